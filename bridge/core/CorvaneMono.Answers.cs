/*
 * Turns the SDK's answers into calls on static delegates that the facades fill in. An answer is
 * logged on the thread it arrives on and queued; HandOverQueued runs it later on the main thread,
 * and there the slot is read. Slots handed over through Once are emptied by the answer, so a
 * facade fills one before each request, whereas slots invoked directly keep their listener, as do
 * the events. EmptySlots, called from Reset, clears them all.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Proxy;

// The SDK calls the public methods by name. Each logs its answer and queues the hand-over to a facade's slot.
public sealed partial class CorvaneMono
{
    private const string logName = "[Corvane] [Callback]";

    /// <summary>
    /// Plain fields, so an assignment replaces the callback that was there. While a slot is null,
    /// answers for it are dropped.
    /// </summary>
    public static Action? onAdInitialized;
    public static Action<string>? onAdClosed;
    public static Action<string>? onRemoteConfigFetched;
    public static Action? onRemoteConfigFailed;
    public static Action<string>? onPlayServiceSignInResult;
    public static Action<string>? onPlayServiceSignOutResult;
    public static Action<bool>? onPlayServiceSaveResult;
    public static Action<string>? onPlayServiceLoadData;
    public static Action<bool>? onRateAppResult;
    public static Action<string>? onPurchaseResult;
    public static Action<string>? onSkuDetailsResult;
    public static Action<string>? onPurchaseHistoryResult;
    public static Action? onGameAnalyticsInitialized;
    public static Action<string>? onBillingInitializationResult;
    public static Action<string>? onConsumeOrAcknowledgeResult;
    public static Action<string>? onRequestConsentInfoUpdateResult;
    public static Action<string>? onConsentFormDismissed;
    public static Action<string>? onRestorePurchasesSuccess;
    public static Action<string>? onFcmTokenReceived;
    public static Action<string>? onFcmMessageReceived;
    public static Action<string>? onATTAuthorizationResult;

    /// <summary>
    /// Events, so several listeners can add themselves. Code outside this class can only subscribe
    /// or unsubscribe, which is why the clearing has to be done in here.
    /// </summary>
    public static event Action<string>? OnAdMobImpressionRevenueEvent;
    public static event Action<string>? OnAppLovinMaxImpressionRevenueEvent;
    public static event Action<string>? OnLevelPlayImpressionRevenueEvent;

    public void OnAdInitialized() => Receive(() => Once(ref onAdInitialized));

    public void OnAdClosed(string json)
    {
        // An answer that came before an ad was asked for, such as a repeat of the last one, must not pay for that ad.
        var awaiting = onAdClosed;
        Receive(json, () =>
        {
            // Say an answer for request A comes twice: the first hand-over empties the slot, and
            // if B has filled it since, the second finds B where it expects A and is dropped.
            if (ReferenceEquals(onAdClosed, awaiting))
                Once(ref onAdClosed, json);
        });
    }

    public void OnRemoteConfigFetched(string json) => Receive(json, () => Once(ref onRemoteConfigFetched, json));
    /// <summary>
    /// The argument is only logged; the callback learns no more than that the fetch failed.
    /// </summary>
    public void OnRemoteConfigFetchFailed(string empty) => Receive(empty, () => Once(ref onRemoteConfigFailed));
    /// <summary>
    /// Passes no text to show, so the log gets the method's name without the answer.
    /// </summary>
    public void OnSignInResult(string json) => Receive(() => Once(ref onPlayServiceSignInResult, json));
    public void OnSignOutResult(string json) => Receive(Secrets.MaskJson(json), () => Once(ref onPlayServiceSignOutResult, json));
    /// <summary>
    /// Only "true", in any mix of cases, counts as true: "TRUE" passes, "1" does not.
    /// </summary>
    public void OnSaveResult(string boolean) => Receive(boolean, () => Once(ref onPlayServiceSaveResult, Wire.IsTrue(boolean)));
    public void OnLoadResult(string data) => Receive(data, () => Once(ref onPlayServiceLoadData, data));
    public void OnRateAppResult(string boolean) => Receive(boolean, () => Once(ref onRateAppResult, Wire.IsTrue(boolean)));
    public void OnPurchaseResult(string json) => Receive(Secrets.MaskJson(json), () => Once(ref onPurchaseResult, json));
    public void OnSkuDetailsResult(string json) => Receive(json, () => Once(ref onSkuDetailsResult, json));

    /// <summary>
    /// The last argument replaces the caller's name, so the log says OnPurchaseHistoryResult
    /// although the SDK calls OnPurchasesResult.
    /// </summary>
    public void OnPurchasesResult(string json) =>
        Receive(Secrets.MaskJson(json), () => Once(ref onPurchaseHistoryResult, json), "OnPurchaseHistoryResult");

    /// <summary>
    /// Neither logs nor queues: the text is dropped here.
    /// </summary>
    public void OnLogReceived(string log) { }
    public void OnGameAnalyticsInitialized() => Receive(() => Once(ref onGameAnalyticsInitialized));
    public void OnBillingInitializationResult(string json) => Receive(json, () => Once(ref onBillingInitializationResult, json));

    public void OnConsumeOrAcknowledgeResult(string json) =>
        Receive(Secrets.MaskJson(json), () => Once(ref onConsumeOrAcknowledgeResult, json));

    public void OnRequestConsentInfoUpdateResult(string json) =>
        Receive(json, () => Once(ref onRequestConsentInfoUpdateResult, json));

    public void OnConsentFormDismissed(string json) => Receive(json, () => Once(ref onConsentFormDismissed, json));

    /// <summary>
    /// Invoked without Once, so the listener stays in its slot and hears further answers until it
    /// is replaced or EmptySlots runs. The token, message and ATT answers below work alike.
    /// </summary>
    public void OnRestorePurchasesSuccess(string json) =>
        Receive(Secrets.MaskJson(json), () => onRestorePurchasesSuccess?.Invoke(json));

    public void OnFcmTokenReceived(string json) => Receive(Secrets.MaskJson(json), () => onFcmTokenReceived?.Invoke(json));
    public void OnFcmMessageReceived(string json) => Receive(json, () => onFcmMessageReceived?.Invoke(json));
    public void OnATTAuthorizationResult(string json) => Receive(json, () => onATTAuthorizationResult?.Invoke(json));
    public void OnAdMobImpressionRevenue(string json) => Receive(json, () => OnAdMobImpressionRevenueEvent?.Invoke(json));
    public void OnAppLovinMaxImpressionRevenue(string json) =>
        Receive(json, () => OnAppLovinMaxImpressionRevenueEvent?.Invoke(json));
    public void OnLevelPlayImpressionRevenue(string json) => Receive(json, () => OnLevelPlayImpressionRevenueEvent?.Invoke(json));

    /// <summary>
    /// The name is captured here and passed on inside the line, since the other overload would
    /// otherwise record "Receive" as its caller. OnSaveResult("true") logs "OnSaveResult : true".
    /// </summary>
    private static void Receive(string shown, Action handOver, [CallerMemberName] string method = "") =>
        Receive(handOver, $"{method} : {shown}");

    private static void Receive(Action handOver, [CallerMemberName] string line = "")
    {
        // Logged before queueing, so an answer leaves a trace even if its slot turns out to be
        // empty.
        Log.Info($"{logName} {line}");
        CallInZantorThread(handOver);
    }

    /// <summary>
    /// Takes the slot by reference so that HandOver can empty the static field itself. As this runs
    /// inside the queued action, a callback set after the answer arrived can still receive it.
    /// </summary>
    private static void Once(ref Action? slot) => HandOver(ref slot, static callback => callback());
    private static void Once<T>(ref Action<T>? slot, T answer) => HandOver(ref slot, callback => callback(answer));

    // The slot is free while its callback runs, so that a request made from there keeps its own answer.
    private static void HandOver<T>(ref T? slot, Action<T> call) where T : Delegate
    {
        // Nobody is waiting, or the answer repeats one already handed over: it is dropped.
        if (slot is not { } callback)
            return;
        slot = null;
        try
        {
            call(callback);
        }
        catch
        {
            // A callback that threw goes back, so a repeated answer can reach it, unless a new
            // request has filled the slot meanwhile. The exception travels on to HandOverQueued,
            // which continues with the next action.
            slot ??= callback;
            throw;
        }
    }

    /// <summary>
    /// Statics keep their values until something clears them, so a slot left out here would still
    /// hold its callback after Reset. Each chain joins slots of one delegate type, because an
    /// assignment passes on a value of its target's type.
    /// </summary>
    private static void EmptySlots()
    {
        onAdInitialized = onRemoteConfigFailed = onGameAnalyticsInitialized = null;
        onPlayServiceSaveResult = onRateAppResult = null;
        onAdClosed = onRemoteConfigFetched = onPlayServiceSignInResult = onPlayServiceSignOutResult = null;
        onPlayServiceLoadData = onRestorePurchasesSuccess = null;
        onPurchaseResult = onSkuDetailsResult = onPurchaseHistoryResult = onBillingInitializationResult = null;
        onConsumeOrAcknowledgeResult = onRequestConsentInfoUpdateResult = onConsentFormDismissed = null;
        onFcmTokenReceived = onFcmMessageReceived = onATTAuthorizationResult = null;
        OnAdMobImpressionRevenueEvent = OnAppLovinMaxImpressionRevenueEvent = OnLevelPlayImpressionRevenueEvent = null;
    }
}
