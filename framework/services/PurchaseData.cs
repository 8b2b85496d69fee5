namespace Mervix.Services;

/// <summary>A purchase that has not been consumed.</summary>
public sealed class PurchaseData
{
    public string sku = "";
    public int price;
    public string token = "";
    public string payload = "";

    public override string ToString() => $"sku:{sku}, price:{price}, token:{token}, payload:{payload}";
}
