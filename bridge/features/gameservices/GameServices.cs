/*
 * Signs the player in and out and loads and saves text through ProxyGameServices, with IsSignedIn
 * as the shared state that decides whether a load or save reaches the SDK. Each operation first
 * puts a handler into its own CorvaneMono callback, then calls the proxy, and the answer arrives
 * later through that handler. A sign-in result sets IsSignedIn, and a successful sign-out clears
 * it.
 */
using Corvane.Proxy;

namespace Corvane;

/// <summary>Sign-in, and cloud saves for whoever is signed in.</summary>
public static class GameServices
{
    private const string logName = "[Corvane] [GameServices]";
    private const string DefaultDescription = "Automated saved data";

    private static ProxyGameServices? proxyGameServices;

    public static bool IsSignedIn { get; set; }

    /// <summary>Made on the facade's first use, so that its lines come before the facade's own.</summary>
    private static ProxyGameServices Sdk => proxyGameServices ??= new ProxyGameServices();

    public static void SignIn(
        Action<SignResult>? callback, bool androidForceInteractive = false, string androidServerClientId = "")
    {
        var sdk = Sdk;
        Log.Info($"{logName} Signing in play services!");
        // The assignment replaces an earlier handler, so a second SignIn made before the first is
        // answered takes over the answer. It must come before sdk.SignIn, or a quick answer could
        // be missed.
        CorvaneMono.onPlayServiceSignInResult = json =>
        {
            var result = Read(json);
            // An answer that can't be read leaves IsSignedIn as it was, and the caller gets a
            // fresh SignResult, whose success is false.
            if (result != null)
            {
                IsSignedIn = result.success;
                Log.Info($"{logName} Signing in play services result: success:{result.success} user_id:{result.user_id} "
                    + $"email:{result.email} displayName:{result.displayName}");
            }
            callback?.Invoke(result ?? new SignResult());
        };
        sdk.SignIn(androidForceInteractive, androidServerClientId);
    }

    /// <summary>A sign-out that fails leaves the player as they were.</summary>
    public static void SignOut(Action<bool>? callback)
    {
        var sdk = Sdk;
        Log.Info($"{logName} Signing out play services!");
        CorvaneMono.onPlayServiceSignOutResult = json =>
        {
            var result = Read(json);
            if (result is { success: true })
                IsSignedIn = false;
            if (result != null)
                Log.Info($"{logName} Signing out play services result: {Secrets.MaskJson(json)}");
            // True needs a readable answer that reports success; an unreadable one counts as a
            // failed sign-out.
            callback?.Invoke(result is { success: true });
        };
        sdk.SignOut();
    }

    /// <param name="onCompleted">Gets the saved text. If it throws on that, it is called once more, with null.</param>
    public static void Load(string fileName, Action<string?>? onCompleted)
    {
        var sdk = Sdk;
        Log.Info($"{logName} Loading from play services...");
        CorvaneMono.onPlayServiceLoadData = data =>
        {
            Log.Info($"{logName} Data loaded from play services. json: {data}");
            if (!Wire.Try(() => onCompleted?.Invoke(data)))
                onCompleted?.Invoke(null);
        };
        // A signed-out player is answered at once with an empty string and the SDK is not asked,
        // so a caller can tell this from the null that follows a failed callback.
        if (IsSignedIn)
            sdk.Load(fileName);
        else
            onCompleted?.Invoke("");
    }

    public static void Save(string fileName, string data, string? description, Action<bool>? callback)
    {
        var sdk = Sdk;
        Log.Info($"{logName} Save data to play services. signedIn = {IsSignedIn}");
        CorvaneMono.onPlayServiceSaveResult = success =>
        {
            Log.Info($"{logName} Save data to play services result = {success}");
            callback?.Invoke(success);
        };
        // Signed out, the save is answered with false straight away. A null or empty description
        // is replaced by DefaultDescription before it goes to the SDK.
        if (IsSignedIn)
            sdk.Save(fileName, data, string.IsNullOrEmpty(description) ? DefaultDescription : description);
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// The null passed as fallback is what the handlers test for when the JSON can't be read.
    /// </summary>
    private static SignResult? Read(string json) => Utils.Jsoner.FromJson<SignResult?>(json, null);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (proxyGameServices, IsSignedIn) = (null, false);

    /// <summary>
    /// Filled from the SDK's JSON by Read. Its defaults, false and empty strings, also serve as the
    /// answer for a sign-in whose result was unreadable.
    /// </summary>
    public sealed class SignResult
    {
        public bool success;
        public string token = "";
        public string serverAuthCode = "";
        public string user_id = "";
        public string email = "";
        public string displayName = "";
        public string iosPublicKeyUrl = "";
        public string iosSignature = "";
        public string iosSalt = "";
        public long iosTimestamp;
    }
}
