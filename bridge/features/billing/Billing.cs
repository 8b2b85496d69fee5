/*
 * Lets the app buy, finish and list purchases through ProxyBilling, with answers coming back as
 * JSON to handlers stored on CorvaneMono. Initialize has to come first, and requests are refused
 * until its answer has set initialized. A request stores its handler and then calls the proxy
 * inside Send; if it is refused or the call fails, the callback gets a failure straight away.
 * Handlers are assigned, not added, so a newer request of the same kind takes over the answer.
 */
using Corvane.Proxy;

namespace Corvane;

/// <summary>The store. No request throws: one that is refused, or cannot be sent, is answered at once as failed.</summary>
public static partial class Billing
{
    public const string StoreName = "GooglePlay";

    private const string logName = "[Billing]";

    /// <summary>Whether the screen goes black behind a purchase.</summary>
    public static bool blackBackground;

    private static ProxyBilling? proxyBilling;
    /// <summary>
    /// Set from the SDK's answer, not by creating the proxy, so proxyBilling can exist while this
    /// is still false.
    /// </summary>
    private static bool initialized;
    private static string androidCustomRsaKey = "";

    /// <summary>
    /// Call it before Initialize: the key is read once, when the proxy is constructed.
    /// </summary>
    public static void SetRsaKey(string rsaKey) => androidCustomRsaKey = rsaKey;

    public static void Initialize(Action<bool>? callback)
    {
        if (initialized)
        {
            Wire.LogAlreadyInitialized(logName);
            callback?.Invoke(true);
            return;
        }
        // Stored before the proxy is made, because its constructor already starts the billing
        // feature and the answer needs a handler to arrive at.
        CorvaneMono.onBillingInitializationResult = json =>
        {
            initialized = Wire.IsTrue(Read<InitializationResult>(json).success);
            callback?.Invoke(initialized);
        };
        // A constructor that fails will bring no answer, so the callback is told here.
        if (!Wire.Try(() => { proxyBilling = new ProxyBilling(StoreName, androidCustomRsaKey); }))
            callback?.Invoke(false);
    }

    /// <param name="callback">Gets the status and the purchase token.</param>
    public static void StartPurchase(
        string sku, Action<PurchaseStatus, string>? callback, string androidObfuscatedAccountId = "",
        string androidObfuscatedProfiledId = "", bool androidAutoAck = false, bool androidAutoConsume = false)
    {
        if (IsNotInitialized())
        {
            callback?.Invoke(PurchaseStatus.Failed, "");
            return;
        }
        Log.Info($"{logName} Start purchase {sku} obfuscatedAccountId:{androidObfuscatedAccountId} "
            + $"obfuscatedProfiledId:{androidObfuscatedProfiledId} autoAck:{androidAutoAck} autoConsume:{androidAutoConsume}");
        // Both the box and the handler are in place before the request goes out, so that an answer
        // finds them ready.
        CorvaneMono.fullscreenBox = blackBackground;
        CorvaneMono.onPurchaseResult = json => Finish(Read<PurchaseResult>(json));
        var isSent = Send(proxy =>
            proxy.Purchase(sku, androidAutoAck, androidAutoConsume, androidObfuscatedAccountId, androidObfuscatedProfiledId));
        // Goes through Finish as a real answer would, so that the box is switched off here too and
        // the callback gets Failed.
        if (!isSent)
            Finish(new PurchaseResult());

        void Finish(PurchaseResult result)
        {
            // Switched off before the callback runs: a callback that starts another purchase sets
            // the box again, and clearing it afterwards would undo that.
            CorvaneMono.fullscreenBox = false;
            callback?.Invoke(ConvertPurchaseStatus(result.status), result.token);
        }
    }

    public static void FinishPurchase(string? tokenOrTransactionId, Action<bool, string>? callback, bool isAndroidConsumable)
    {
        // The order matters: when billing is not initialized, Request does not run and the stored
        // handler stays as it was.
        if (IsNotInitialized() || !Request())
            callback?.Invoke(false, "");

        bool Request()
        {
            Log.Info($"{logName} ConsumeOrAcknowledgeOrFinishTransaction isAndroidConsumable:{isAndroidConsumable} "
                + $"token:{Secrets.Mask(tokenOrTransactionId)}");
            CorvaneMono.onConsumeOrAcknowledgeResult = json =>
            {
                var answer = Read<ConsumeOrAckResult>(json);
                callback?.Invoke(Wire.IsTrue(answer.success), answer.token);
            };
            // A null or empty token does not reach the proxy: the pattern fails, Request returns
            // false and the callback is told at once.
            return tokenOrTransactionId is { Length: > 0 } token
                && Send(isAndroidConsumable ? proxy => proxy.Consume(token) : proxy => proxy.AcknowledgePurchase(token));
        }
    }

    public static void GetSkuDetails(Action<bool, List<Detail>>? callback, params string[] skus)
    {
        if (IsNotInitialized() || !Send(Request))
            callback?.Invoke(false, []);

        void Request(ProxyBilling proxy)
        {
            // Two ids "a" and "b" are sent as "a,b". The join happens inside Send, so a null array
            // ends as a failed answer and not as an exception for the caller.
            var ids = string.Join(',', skus);
            Log.Info($"{logName} GetSkuDetails {ids}");
            CorvaneMono.onSkuDetailsResult = json =>
            {
                var answer = Read<SkuDetailsResult>(json);
                // OfType drops null entries, so callers get a list without nulls, and an empty one
                // when the answer holds none.
                callback?.Invoke(Wire.IsTrue(answer.success), [.. (answer.result ?? []).OfType<Detail>()]);
            };
            proxy.GetSkuDetails(ids);
        }
    }

    public static void GetPurchases(Action<bool, List<History>>? callback)
    {
        if (IsNotInitialized() || !Send(Request))
            callback?.Invoke(false, []);

        void Request(ProxyBilling proxy)
        {
            Log.Info($"{logName} GetPurchases");
            CorvaneMono.onPurchaseHistoryResult = json =>
            {
                var answer = Read<HistoryResult>(json);
                var success = Wire.IsTrue(answer.success);
                // Items are taken from a successful answer only; otherwise the callback gets an
                // empty list along with false.
                var items = success ? answer.result ?? [] : [];
                callback?.Invoke(success, [.. items.OfType<HistoryResult.Item>().Select(item => new History(item))]);
            };
            proxy.GetPurchases();
        }
    }

    /// <summary>
    /// Ignores case, so "PENDING" gives Pending. Null and unknown text both end in the last arm as
    /// Failed.
    /// </summary>
    public static PurchaseStatus ConvertPurchaseStatus(string? status) => status?.ToLowerInvariant() switch
    {
        "purchased" => PurchaseStatus.Purchased,
        "pending" => PurchaseStatus.Pending,
        "acked" => PurchaseStatus.Acked,
        _ => PurchaseStatus.Failed,
    };

    /// <summary>
    /// Requires the confirmed answer as well as the proxy, which is what lets Send use proxyBilling
    /// without a null check.
    /// </summary>
    private static bool IsNotInitialized() => Wire.Refuses(initialized && proxyBilling != null, logName);
    /// <summary>
    /// Callers must have passed IsNotInitialized first. The result says whether the request was
    /// made, not whether the store accepted it.
    /// </summary>
    private static bool Send(Action<ProxyBilling> request) => Wire.Try(() => request(proxyBilling!));
    private static T Read<T>(string json) where T : new() => Utils.Jsoner.FromJson(json, new T());

    /// <summary>
    /// Puts the static state back to its starting values, after which Initialize has to be called
    /// again.
    /// </summary>
    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (blackBackground, proxyBilling, initialized, androidCustomRsaKey) = (false, null, false, "");
}
