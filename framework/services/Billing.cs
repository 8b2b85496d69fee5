/*
 * Passes store calls to the injected IBilling, so InjectService must come before Initialize.
 * Except in Initialize, the caller's callback may be null but the interface's may not, so the
 * service gets a lambda around it.
 */
namespace Mervix.Services;

/// <summary>The installed store. Without one nothing happens and no callback is called.</summary>
public static class Billing
{
    private static IBilling? billing;

    public static bool IsSupported => billing?.IsSupported ?? false;

    public static void InjectService(IBilling? instance) => billing = instance;
    public static void Initialize(string rsaKey, Action? callback) => billing?.Initialize(rsaKey, callback);

    /// <summary>
    /// The token goes on only with a success: if the store answers (false, "abc"), the caller gets
    /// (false, ""), and can't take a failed purchase's token for a valid one.
    /// </summary>
    public static void StartPurchase(string sku, string payload, Action<bool, string>? callback) =>
        billing?.StartPurchase(sku, payload, (success, token) => callback.SafeInvoke(success, success ? token : ""));

    public static void FinishPurchase(string sku, string token, Action<bool>? callback) =>
        billing?.FinishPurchase(sku, token, success => callback.SafeInvoke(success));

    public static void GetSkuDetails(string[] skus, Action<List<SkuDetails>>? callback) =>
        billing?.GetSkuDetails(skus, details => callback.SafeInvoke(details));

    public static void GetPurchases(Action<bool, List<PurchaseData>>? callback) =>
        billing?.GetPurchases((success, purchases) => callback.SafeInvoke(success, purchases));

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => billing = null;
}
