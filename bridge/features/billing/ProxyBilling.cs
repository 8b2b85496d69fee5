/*
 * Passes billing requests to the Android billing object, which the constructor obtains by starting
 * the feature with the store's name and key. Billing owns the instance and receives the results
 * through CorvaneMono, so the methods here return nothing. When the object is null, a request does
 * no more than write its log line.
 */
namespace Corvane.Proxy;

public sealed class ProxyBilling : Proxy
{
    private const string logName = "[Corvane] [Billing]";

    private readonly JavaObject? objectBilling;

    public ProxyBilling(string storeName, string storeKey)
    {
        Log.Info($"{logName} Initializing market:{storeName}");
        // Build takes keys and values that alternate, so a new setting has to be added as a pair.
        var json = Utils.Jsoner.Build("storeName", storeName, "storeKey", storeKey);
        objectBilling = StartFeature("getBilling", json, logName, nameof(objectBilling));
    }

    public void Purchase(string sku, bool autoAck, bool autoConsume, string accountId, string profileId)
    {
        Log.Info($"{logName} Purchase sku:{sku} autoAck:{autoAck} autoConsume:{autoConsume} "
            + $"obfuscatedAccountId:{accountId} obfuscatedProfiledId:{profileId}");
        // Both overloads reach the same Java method with six arguments in this order; the last is
        // the payload, left empty here.
        objectBilling?.Call("purchase", sku, autoAck, autoConsume, accountId, profileId, "");
    }

    public void Purchase(string sku, string payload)
    {
        Log.Info($"{logName} Purchase {sku} Payload {payload}");
        // Without account data or automatic handling, those four arguments are filled with false
        // and empty text to keep the payload in sixth place.
        objectBilling?.Call("purchase", sku, false, false, "", "", payload);
    }

    public void AcknowledgePurchase(string token)
    {
        // The log gets a masked token, while the call below gets the real one.
        Log.Info($"{logName} AcknowledgePurchase token:{Secrets.Mask(token)}");
        objectBilling?.Call("acknowledgePurchase", token);
    }

    public void Consume(string token)
    {
        Log.Info($"{logName} Consume token:{Secrets.Mask(token)}");
        objectBilling?.Call("consume", token);
    }

    public void GetSkuDetails(string skus)
    {
        Log.Info($"{logName} GetSkuDetails {skus}");
        objectBilling?.Call("getSkuDetails", skus);
    }

    public void GetPurchases()
    {
        Log.Info($"{logName} GetPurchases");
        objectBilling?.Call("getPurchases");
    }
}
