/*
 * What an analytics service must offer for Analytics to forward to it. The two questions return
 * their answer directly, with no callback, so an implementation needs a value at hand when asked.
 */
namespace Mervix.Services;

public interface IAnalytics
{
    /// <summary>A design event: its name, then keys and values.</summary>
    void Event(params string[] args);

    void LevelStart(params string[] args);
    void LevelEnd(bool isWinner, params string[] args);
    void Earned(string currency, int amount, string gate, string item);
    void Spent(string currency, int amount, string gate, string item);
    void Purchased(string currency, int amount, string itemType, string itemId, string cartType);
    void GameAnalyticsEvent(string eventId, float value);
    string GetRemoteConfig(string key, string defaultValue);
    string GetAbTestVariantId(string defaultValue);
}
