/*
 * Asks the Java messaging object for the token, which PushNotification receives through
 * CorvaneMono.onFcmTokenReceived and not as a return value.
 */
namespace Corvane.Proxy;

public sealed class ProxyPushNotification : Proxy
{
    private const string logName = "[Corvane] [PushNotification]";

    private readonly JavaObject? objectPush = CollectFeature("getFirebaseMessaging", logName);

    public void GetFirebaseToken()
    {
        Log.Info($"{logName} calling GetFirebaseToken");
        objectPush?.Call("getToken");
    }
}
