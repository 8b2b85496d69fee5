namespace Mervix.Services;

/// <summary>A product as the store describes it.</summary>
public sealed class SkuDetails
{
    public string sku = "";
    public string title = "";
    public string description = "";
    public string priceFormatted = "";
    public string priceCurrency = "";
    public float priceAmount;

    public override string ToString() =>
        $"sku:{sku}, title:{title}, priceAmount:{priceAmount}, priceFormatted:{priceFormatted}, "
        + $"priceCurrency:{priceCurrency}, description:{description}";
}
