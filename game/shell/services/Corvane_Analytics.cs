/*
 * Starts the SDK's game analytics in the constructor and then maps the framework's calls onto its
 * design, progression and resource events. Level starts and ends meet in Progress, which checks
 * and pads their parts. Remote values fall back to the caller's default when the SDK has none to
 * give.
 */
using Mervix.Services;
using Qelvarn;
using Ravok;
using static Corvane.GameAnalytics;

namespace ThirdParty.Services.Corvane;

/// <summary>The framework's analytics service on the SDK's game analytics, which making one starts.</summary>
public sealed class Corvane_Analytics : IAnalytics
{
    private const string logName = "[Analytics] [Corvane]";
    private const int MostProgressionParts = 3;

    public Corvane_Analytics()
    {
        var keys = InfrastructureConfig.ApiKeys.gameAnalytic;
        var builder = new Builder(keys.gameKey, keys.secretKey)
            .SetUserId(Mervix.Core.DeviceId)
            .ConfigureCustomDimensions01(nameof(AppConstants.Stores.GooglePlay))
            .ConfigureResourceCurrencies(Enum.GetNames<AppConstants.Currencies>());
        Initialize(builder, static () =>
        {
            Log.Info($"{logName} Initialized.");
            // Done in the callback so that the subscription is made only after the SDK has
            // started.
            SubscribeAdMobImpressions();
            Log.Info($"{logName} SubscribeAdMobImpressions called.");
        });
    }

    /// <summary>Only the event's name is sent.</summary>
    public void Event(params string[] args)
    {
        // The pattern needs at least one element; an empty or null array sends nothing.
        if (args is [var eventId, ..])
            AddDesignEvent(eventId);
    }

    public void LevelStart(params string[] args) => Progress(ProgressionStatus.Start, args);

    public void LevelEnd(bool isWinner, params string[] args) =>
        Progress(isWinner ? ProgressionStatus.Complete : ProgressionStatus.Fail, args);

    /// <summary>
    /// Source is money coming in and Sink is money going out; the amount stays positive in both.
    /// </summary>
    public void Earned(string currency, int amount, string gate, string item) =>
        AddResourceEvent(ResourceFlowType.Source, currency, amount, gate, item);

    public void Spent(string currency, int amount, string gate, string item) =>
        AddResourceEvent(ResourceFlowType.Sink, currency, amount, gate, item);

    public void Purchased(string currency, int amount, string itemType, string itemId, string cartType) { }
    public void GameAnalyticsEvent(string eventId, float value) { }

    /// <summary>
    /// The default is returned until the remote configs are ready, and also when the SDK answers
    /// null.
    /// </summary>
    public string GetRemoteConfig(string key, string defaultValue) =>
        IsRemoteConfigsReady() ? GetRemoteConfigsValueAsString(key, defaultValue) ?? defaultValue : defaultValue;

    /// <summary>
    /// A null or empty id counts as no variant.
    /// </summary>
    public string GetAbTestVariantId(string defaultValue) => GetABTestingVariantId() is { Length: > 0 } id ? id : defaultValue;

    private static void Progress(ProgressionStatus status, string[] parts)
    {
        // None or more than three parts is a caller's mistake and throws before anything is sent.
        if (parts.Length is 0 or > MostProgressionParts)
            throw new NotImplementedException($"A progression event has 1 to {MostProgressionParts} parts, not {parts.Length}.");
        // Missing or null later parts become empty text: ["world1"] is sent as "world1", "", "".
        AddProgressionEvent(status, parts[0], parts.ElementAtOrDefault(1) ?? "", parts.ElementAtOrDefault(2) ?? "");
    }
}
