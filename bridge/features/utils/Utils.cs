/*
 * Opens the rating and sharing flows through one ProxyUtils, made on first use and dropped by
 * Reset. Only rating reports a result, through CorvaneMono.
 */
using Corvane.Proxy;

namespace Corvane;

/// <summary>The native rating and sharing flows.</summary>
public static partial class Utils
{
    private const string logName = "[Utils]";

    private static ProxyUtils? proxyUtils;

    private static ProxyUtils Sdk => proxyUtils ??= new ProxyUtils();

    /// <summary>A later request replaces one that is still unanswered.</summary>
    public static void ShowRateUs(Action<bool>? callback)
    {
        var sdk = Sdk;
        Log.Info($"{logName} ShowRateus");
        // The caller's callback is stored as it is, before the flow opens; passing null removes an
        // earlier one.
        CorvaneMono.onRateAppResult = callback;
        Wire.Try(sdk.ShowRateus);
    }

    public static void ShareText(string text)
    {
        var sdk = Sdk;
        Log.Info($"{logName} ShareText '{text}'");
        Wire.Try(() => sdk.ShareText(text));
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => proxyUtils = null;
}
