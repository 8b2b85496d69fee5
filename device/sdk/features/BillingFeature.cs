/*
 * Answers store requests from a fixed product list and a ledger file of the orders still owned.
 * Purchase asks the player and then books the order, while Consume and AcknowledgePurchase look an
 * order up by its token and change it. The ledger is read and written only in jobs on the SDK's
 * thread, and each job reads it anew, so jobs cannot overwrite one another's changes.
 */
namespace Ravok.Device;

/// <summary>A store of three test products that cost nothing. As in a real one, what is owned cannot be bought again.</summary>
internal sealed class BillingFeature : SdkFeature
{
    private const string LedgerFile = "purchases.json";

    private static readonly (string Sku, string Title, string Price, float Amount)[] Products =
    [
        ("test_coins", "Bag of coins", "$0.99", 0.99f),
        ("test_gems", "Box of gems", "$4.99", 4.99f),
        ("test_no_ads", "No ads", "$2.49", 2.49f),
    ];

    public void Initialize(string json) => Link.Answer("OnBillingInitializationResult", ToJson(new { success = Word(true) }));

    /// <summary>
    /// Names must match exactly, and unknown ones are left out: "test_gems,other" gives one
    /// product. The order is that of the product list.
    /// </summary>
    public void GetSkuDetails(string skus) => Link.Answer("OnSkuDetailsResult", ToJson(new
    {
        success = Word(true),
        result = Products.Where(product => skus.Split(',').Contains(product.Sku)).Select(product => new
        {
            sku = product.Sku,
            title = product.Title,
            description = "Sandbox product",
            priceFormatted = product.Price,
            priceCurrency = "USD",
            priceAmount = product.Amount,
        }),
    }));

    /// <summary>
    /// ToJson skips public fields and would write each order as an empty object, so Json.Write
    /// makes the list and the rest is literal.
    /// </summary>
    public void GetPurchases() =>
        Link.Answer("OnPurchasesResult", () => $$"""{"success":"true","result":{{Json.Write(ReadLedger().owned)}}}""");

    public void Purchase(string sku, bool autoAck, bool autoConsume, string accountId, string profileId, string payload)
    {
        var order =
            new Order { sku = sku, obfuscated_account_id = accountId, obfuscated_profile_id = profileId, payload = payload };
        // For an unknown product Find returns a default tuple, whose Sku is null. It fails without
        // a dialog.
        if (Array.Find(Products, product => product.Sku == sku) is not { Sku: not null } product)
            Conclude(accepted: false);
        else
            ChoiceCard.Ask(product.Title, $"A test purchase for {product.Price}. No store is reached, and nothing is charged.",
                "Buy", "Cancel", Conclude);

        // A failure is answered with a fresh order, because Book may already have put a token and
        // a status into the first one.
        void Conclude(bool accepted) => Link.Answer("OnPurchaseResult", () =>
            Json.Write(accepted && Book(order, autoAck, autoConsume) ? order : new Order { sku = sku, status = "failed" }));
    }

    public void Consume(string token) => Finish(token, (ledger, order) => ledger.owned.Remove(order));
    public void AcknowledgePurchase(string token) => Finish(token, (_, order) => order.status = "acked");

    private static Ledger ReadLedger() => ReadFile<Ledger>(LedgerFile) is { owned: not null } ledger ? ledger : new Ledger();

    private static bool Book(Order order, bool autoAck, bool autoConsume)
    {
        var ledger = ReadLedger();
        if (ledger.owned.Exists(owned => owned.sku == order.sku))
            return false;
        (order.token, order.status) =
            ($"sandbox-{++ledger.sold:0000}-{order.sku}", autoAck || autoConsume ? "acked" : "purchased");
        // A consumed order is not kept, so it can be bought again, but the ledger is still written
        // for its raised counter. The first sale of coins gets the token
        // "sandbox-0001-test_coins".
        if (!autoConsume)
            ledger.owned.Add(order);
        return WriteFile(LedgerFile, ledger);
    }

    /// <summary>
    /// Success needs both a known token and a saved ledger. An unknown token writes nothing.
    /// </summary>
    private void Finish(string token, Action<Ledger, Order> change) => Link.Answer("OnConsumeOrAcknowledgeResult", () =>
    {
        var ledger = ReadLedger();
        var order = ledger.owned.Find(owned => owned.token == token);
        if (order != null)
            change(ledger, order);
        return ToJson(new { success = Word(order != null && WriteFile(LedgerFile, ledger)), token });
    });

    private sealed class Ledger
    {
        /// <summary>
        /// Consuming an order does not lower this, so its number is not given out again.
        /// </summary>
        public int sold;
        public List<Order> owned = [];
    }

    private sealed class Order
    {
        public string sku = "";
        public string token = "";
        public string status = "";
        public string payload = "";
        public string obfuscated_account_id = "";
        public string obfuscated_profile_id = "";
    }
}
