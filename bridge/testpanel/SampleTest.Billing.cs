/*
 * Draws the Billing section and keeps marketModel.purchased, the list of tokens that still have to
 * be finished. OnPurchases and OnPurchase feed the list through Remember, BillingTest draws a
 * button for each token, and Finish takes a token off once the store confirms. The rest logs
 * answers, with tokens masked in the purchase and finish lines.
 */
namespace Corvane;

public sealed partial class SampleTest
{
    private const string BillingTag = $"[Billing] {Billing.StoreName}";
    private const int ShownTokenLength = 12;

    private void BillingTest()
    {
        Gui.Label($"{logName} {BillingTag}");
        Button("Initialize", () => Billing.Initialize(success => Say($"{BillingTag} initialization result:{success}")));
        Button("Get Purchases", () => Billing.GetPurchases(OnPurchases));
        Button("Get Sku Details", () => Billing.GetSkuDetails(OnSkuDetails, marketModel.skus));
        // FindAll returns a new list, which matters because a click may change purchased while the
        // loop still runs; looping over purchased itself would then throw. It also leaves out
        // empty tokens.
        foreach (var token in marketModel.purchased.FindAll(token => !string.IsNullOrEmpty(token)))
        {
            // Min keeps the range inside the token: one of 30 characters shows its first 12, one
            // of 5 is shown whole.
            var shown = token[..Math.Min(token.Length, ShownTokenLength)];
            Button($"ConsumeOrAcknowledge\nOrFinishTransaction\ntoken:{shown}...", () => Finish(token));
        }
        foreach (var sku in marketModel.skus)
            Button($"Purchase\n{sku}", () =>
                Billing.StartPurchase(sku, OnPurchase, $"test_accountId_{sku}", $"test_profileId_{sku}"));
    }

    private static void OnSkuDetails(bool success, List<Billing.Detail> details)
    {
        Say($"{BillingTag} GetSkuDetails success:{success}, count:{details.Count}");
        foreach (var detail in details)
        {
            Say($"{BillingTag} procudt: sku={detail.sku}, title={detail.title}, desc={detail.description}, "
                + $"formatted price={detail.priceFormatted}, currency={detail.priceCurrency}, price value={detail.priceAmount}");
        }
    }

    private void OnPurchases(bool success, List<Billing.History> history)
    {
        Say($"{BillingTag} GetPurchases result:{success} count:{history.Count}");
        foreach (var entry in history)
        {
            Say($"{BillingTag} procudt: sku={entry.sku}, status={entry.status}");
            Remember(entry.status, entry.token);
        }
    }

    private void OnPurchase(Billing.PurchaseStatus status, string token)
    {
        Say($"{BillingTag} Purchase result:{status} token:{Secrets.Mask(token)}");
        Remember(status, token);
    }

    /// <summary>
    /// Ignores other statuses, and tokens already in the list, since Get Purchases can report the
    /// same purchase on each press.
    /// </summary>
    private void Remember(Billing.PurchaseStatus status, string token)
    {
        if (status == Billing.PurchaseStatus.Purchased && !marketModel.purchased.Contains(token))
            marketModel.purchased.Add(token);
    }

    private void Finish(string token) => Billing.FinishPurchase(token, isAndroidConsumable: true, callback: (success, finished) =>
    {
        Say($"{BillingTag} Finish result:{success} token:{Secrets.Mask(finished)}");
        // A failed finish keeps the token, so its button stays and can be pressed again.
        if (success)
            marketModel.purchased.Remove(token);
    });
}
