namespace Mervix.Services;

/// <summary>A store. It calls back on the main thread.</summary>
public interface IBilling
{
    bool IsSupported { get; }

    void Initialize(string rsaKey, Action? callback);

    /// <summary>The callback learns of the success and the purchase token.</summary>
    void StartPurchase(string sku, string payload, Action<bool, string> callback);

    /// <summary>Consumes a purchase.</summary>
    void FinishPurchase(string sku, string token, Action<bool> callback);

    void GetSkuDetails(string[] skus, Action<List<SkuDetails>> callback);
    void GetPurchases(Action<bool, List<PurchaseData>> callback);
}
