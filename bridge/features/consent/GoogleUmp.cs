/*
 * Runs the consent flow by passing requests to ProxyGoogleUmp and turning the JSON answers into
 * ConsentResults. A request that takes a callback first stores a handler on CorvaneMono and then
 * calls the proxy through Send, which reports an exception to the same callback. The yes-or-no
 * questions are answered directly and fall back to false. The proxy is created on first use and
 * dropped by Reset, so there is no separate initialization call.
 */
using Corvane.Proxy;

namespace Corvane;

/// <summary>The consent flow. Its two forms share one answer, so a second request replaces the first.</summary>
public static class GoogleUmp
{
    private const string logName = "[GoogleUmp]";

    private static ProxyGoogleUmp? proxyGoogleUmp;

    /// <summary>
    /// The lower-cased member names are what the SDK receives, so renaming a member changes the
    /// request.
    /// </summary>
    public enum DebugGeography { Disabled, Eea, Other }

    /// <summary>Made on the facade's first use, so that its lines come before the facade's own.</summary>
    private static ProxyGoogleUmp Sdk => proxyGoogleUmp ??= new ProxyGoogleUmp();

    public static void RequestConsentInfoUpdate(
        Action<ConsentResults>? callback, DebugGeography debugGeography = DebugGeography.Disabled, string testDeviceHashedId = "",
        bool tagForUnderAgeOfConsent = false)
    {
        // Read before the log call on purpose: the first read constructs the proxy, which writes
        // log lines of its own.
        var sdk = Sdk;
        Log.Info($"{logName} RequestConsentInfoUpdate setDebugGeography:{debugGeography} "
            + $"setTagForUnderAgeOfConsent:{tagForUnderAgeOfConsent}, testDeviceHashedId:{testDeviceHashedId}");
        CorvaneMono.onRequestConsentInfoUpdateResult = Handler(callback, nameof(CorvaneMono.onRequestConsentInfoUpdateResult));
        // Eea is sent as "eea". The invariant culture keeps the text the same whatever the
        // device's language.
        var geography = debugGeography.ToString().ToLowerInvariant();
        Send(() => sdk.RequestConsentInfoUpdate(geography, testDeviceHashedId, tagForUnderAgeOfConsent), callback);
    }

    public static void LoadAndShowConsentFormIfRequired(Action<ConsentResults>? callback)
    {
        var sdk = Sdk;
        Log.Info($"{logName} LoadAndShowConsentFormIfRequired");
        // Shares its slot with ShowPrivacyOptionsForm, so an answer goes to whichever of the two
        // was called last.
        CorvaneMono.onConsentFormDismissed = Handler(callback, nameof(CorvaneMono.onConsentFormDismissed));
        Send(sdk.LoadAndShowConsentFormIfRequired, callback);
    }

    public static void ShowPrivacyOptionsForm(Action<ConsentResults>? callback)
    {
        var sdk = Sdk;
        Log.Info($"{logName} ShowPrivacyOptionsForm");
        // The null name keeps Handler from logging this answer.
        CorvaneMono.onConsentFormDismissed = Handler(callback, loggedAs: null);
        Send(sdk.ShowPrivacyOptionsForm, callback);
    }

    public static void ResetConsentInformation()
    {
        var sdk = Sdk;
        Log.Info($"{logName} ResetConsentInformation");
        Wire.Try(sdk.ResetConsentInformation);
    }

    public static bool CanRequestAds()
    {
        // Logged after the call, unlike the other operations, because the line includes the
        // answer. A failed call counts as false, so ads are not reported as allowed.
        var answer = Wire.Try(Sdk.CanRequestAds, false);
        Log.Info($"{logName} CanRequestAds: {answer}");
        return answer;
    }

    public static bool IsPrivacyOptionsRequired()
    {
        var sdk = Sdk;
        Log.Info($"{logName} IsPrivacyOptionsRequired");
        return Wire.Try(sdk.IsPrivacyOptionsRequired, false);
    }

    /// <summary>
    /// Builds the handler that CorvaneMono keeps. The JSON is parsed inside the null-conditional
    /// call, so without a callback it is not parsed at all.
    /// </summary>
    private static Action<string> Handler(Action<ConsentResults>? callback, string? loggedAs) => json =>
    {
        if (loggedAs != null)
            Log.Info($"{logName} {loggedAs} : {json}");
        callback?.Invoke(Json.Read<ConsentResults>(json));
    };

    /// <summary>
    /// Catches for itself instead of using Wire.Try, because the callback needs the exception's
    /// message. The other fields keep their defaults: success is false and error_code is 0.
    /// </summary>
    private static void Send(Action request, Action<ConsentResults>? callback)
    {
        try
        {
            request();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            callback?.Invoke(new ConsentResults { error_message = exception.Message });
        }
    }

    /// <summary>
    /// The next use of Sdk then constructs a new proxy.
    /// </summary>
    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => proxyGoogleUmp = null;

    public sealed class ConsentResults
    {
        public bool success;
        public int error_code;
        public string error_message = "";

        public override string ToString() => $"success:{success}, error_code:{error_code}, error_message:{error_message}";
    }
}
