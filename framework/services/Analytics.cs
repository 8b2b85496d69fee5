/*
 * Hands events and questions to the one service held in a static field, which InjectService sets
 * and Reset clears at start-up. Nothing is queued: an event sent before the service is injected is
 * lost, so injection has to come before the first event that matters.
 */
namespace Mervix.Services;

/// <summary>The installed analytics service. Without one events are dropped and questions get their default.</summary>
public static class Analytics
{
    private static IAnalytics? analytics;

    public static void InjectService(IAnalytics? instance) => analytics = instance;

    public static void Event(params string[] args) => analytics?.Event(args);
    public static void LevelStart(params string[] args) => analytics?.LevelStart(args);
    public static void LevelEnd(bool isWinner, params string[] args) => analytics?.LevelEnd(isWinner, args);

    public static void Earned(string currency, int amount, string gate, string item) =>
        analytics?.Earned(currency, amount, gate, item);

    public static void Spent(string currency, int amount, string gate, string item) =>
        analytics?.Spent(currency, amount, gate, item);

    public static void Purchased(string currency, int amount, string itemType, string itemId, string cartType) =>
        analytics?.Purchased(currency, amount, itemType, itemId, cartType);

    public static void GameAnalyticsEvent(string eventId, float value) => analytics?.GameAnalyticsEvent(eventId, value);

    /// <summary>
    /// The default stands in only for null. With no service, a default of "5" comes back as "5",
    /// while an empty string from the service is returned as it is.
    /// </summary>
    public static string GetRemoteConfig(string key, string defaultValue) =>
        analytics?.GetRemoteConfig(key, defaultValue) ?? defaultValue;

    public static string GetAbTestVariantId(string defaultValue) => analytics?.GetAbTestVariantId(defaultValue) ?? defaultValue;

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => analytics = null;
}
