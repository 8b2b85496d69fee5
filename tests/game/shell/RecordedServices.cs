/*
 * Records the calls made to the ad and analytics services as lines of text that tests can compare.
 * Install puts one object in both roles and returns it, with an empty list each time. Rewarded ads
 * stay open until the test calls FinishAd.
 */
using Mervix.Services;

namespace Ravok.Tests;

/// <summary>Stands in for the ad and analytics services: notes what is asked, and lets the test answer for the ads.</summary>
public sealed class RecordedServices : IAd, IAnalytics
{
    /// <summary>
    /// Holds the answer for the latest rewarded ad only; a new request replaces it.
    /// </summary>
    private Action<bool>? pendingAd;

    /// <summary>One line a call, its parts joined by blanks.</summary>
    public List<string> Calls { get; } = [];

    public bool IsRewardedLoaded => true;

    public static RecordedServices Install()
    {
        var services = new RecordedServices();
        Ad.InjectService(services);
        Analytics.InjectService(services);
        return services;
    }

    /// <summary>
    /// Needs an earlier ShowRewarded with a callback, or it throws.
    /// </summary>
    public void FinishAd(bool earned) => pendingAd!(earned);

    /// <summary>
    /// The added blank makes the whole first word count, so "start" would not match a line
    /// beginning with "started".
    /// </summary>
    public List<string> CallsOf(string kind) => Calls.FindAll(call => call.StartsWith(kind + ' '));

    public void Initialize(Action? callback) => callback?.Invoke();
    public void SetBanner(bool banner) => Note("banner", banner);
    public void ShowInterstitial(string place, Action? callback) => Note("interstitial", place);

    public void ShowRewarded(string place, Action<bool>? callback)
    {
        Note("rewarded", place);
        pendingAd = callback;
    }

    public void Event(params string[] args) => Note(["event", .. args]);
    public void LevelStart(params string[] args) => Note(["start", .. args]);
    /// <summary>
    /// The outcome is written as True or False right after the kind, as in "end True".
    /// </summary>
    public void LevelEnd(bool isWinner, params string[] args) => Note(["end", isWinner, .. args]);
    public void Earned(string currency, int amount, string gate, string item) => Note("earned", currency, amount, gate, item);
    public void Spent(string currency, int amount, string gate, string item) => Note("spent", currency, amount, gate, item);
    /// <summary>
    /// Only the item's id is noted, so tests can't tell purchases apart by price or currency.
    /// </summary>
    public void Purchased(string currency, int amount, string itemType, string itemId, string cartType) =>
        Note("purchased", itemId);
    public void GameAnalyticsEvent(string eventId, float value) => Note("value", eventId, value);
    public string GetRemoteConfig(string key, string defaultValue) => defaultValue;
    public string GetAbTestVariantId(string defaultValue) => defaultValue;

    private void Note(params object[] parts) => Calls.Add(string.Join(' ', parts));
}
