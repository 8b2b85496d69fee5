/*
 * Holds the shapes that billing answers are parsed into and the types handed on to callers. The
 * handlers in Billing read JSON into a result class, turn its textual success into a bool with
 * Wire.IsTrue and its textual status into a PurchaseStatus, and then pass on Detail or History
 * items.
 */
namespace Corvane;

// Field names are the keys of the SDK's JSON.
public static partial class Billing
{
    /// <summary>
    /// ConvertPurchaseStatus does not produce None; text that it does not know becomes Failed.
    /// </summary>
    public enum PurchaseStatus { None, Purchased, Pending, Failed, Acked }

    public sealed class InitializationResult
    {
        public string success = "";
    }

    public class PurchaseResult
    {
        public string status = "";
        public string token = "";
        public string obfuscated_profile_id = "";
        public string obfuscated_account_id = "";
        public string payload = "";
    }

    public sealed class ConsumeOrAckResult
    {
        public string success = "";
        public string token = "";
    }

    public sealed class SkuDetailsResult
    {
        public string success = "";
        /// <summary>
        /// Nullable because the JSON may hold null here; GetSkuDetails then substitutes an empty
        /// list and drops null entries.
        /// </summary>
        public List<Detail>? result = [];
    }

    public sealed class HistoryResult
    {
        public string success = "";
        public List<Item>? result = [];

        public sealed class Item : PurchaseResult
        {
            public string sku = "";
        }
    }

    public sealed class RestorePurchaseResult
    {
        public string sku = "";
        public string token = "";
    }

    public sealed class Detail
    {
        public string sku = "";
        public string title = "";
        public string description = "";
        public string priceFormatted = "";
        public string priceCurrency = "";
        public float priceAmount;
    }

    /// <summary>
    /// Copies one parsed item for callers, with its status text converted, so that "acked" becomes
    /// Acked.
    /// </summary>
    public sealed class History(HistoryResult.Item item)
    {
        public PurchaseStatus status = ConvertPurchaseStatus(item.status);
        public string sku = item.sku;
        public string token = item.token;
        public string payload = item.payload;
        public string obfuscated_account_id = item.obfuscated_account_id;
        public string obfuscated_profile_id = item.obfuscated_profile_id;
    }
}
