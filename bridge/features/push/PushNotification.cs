/*
 * Connects callers to push messaging: Connect makes the shared proxy on first use, a handler is
 * stored in CorvaneMono, and Hand turns the JSON it receives into a Token or Message for the
 * caller. Tokens are requested through the proxy, while messages come without a request.
 */
using Corvane.Proxy;

namespace Corvane;

/// <summary>Push messaging. Each callback stays until it is replaced, and hears every later answer.</summary>
public static class PushNotification
{
    private const string logName = "[PushNotification]";

    private static ProxyPushNotification? proxyPushNotification;

    public static void GetToken(Action<string>? callback)
    {
        var proxy = Connect();
        CorvaneMono.onFcmTokenReceived = json =>
        {
            Log.Info($"{logName} FcmNewToken: {Secrets.MaskJson(json)}");
            Hand<Token>(json, answer => callback?.Invoke(answer.token));
        };
        proxy.GetFirebaseToken();
    }

    public static void SetMessageReceivedCallback(Action<Message>? callback)
    {
        // Called for its effect alone: making the proxy collects the Java messaging object.
        Connect();
        CorvaneMono.onFcmMessageReceived = json =>
        {
            Log.Info($"{logName} FcmMessageReceived: {json}");
            Hand<Message>(json, message => callback?.Invoke(message));
        };
    }

    private static ProxyPushNotification Connect() => proxyPushNotification ??= new ProxyPushNotification();
    /// <summary>
    /// Reading and calling back both happen inside Wire.Try, so neither bad JSON nor a throwing
    /// callback disturbs whoever delivered the answer.
    /// </summary>
    private static void Hand<T>(string json, Action<T> callback) => Wire.Try(() => callback(Json.Read<T>(json)));

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => proxyPushNotification = null;

    public sealed class Token
    {
        public string success = "";
        public string token = "";
    }

    public sealed class Message
    {
        public string title = "";
        public string body = "";

        public override string ToString() => $"title:{title} body:{body}";
    }
}
