/*
 * Reports ad impressions to the analytics proxy in two ways. The Add methods take the values from
 * the caller, and Impression logs them and builds the JSON. The Subscribe methods attach a
 * listener to a CorvaneMono event, whose JSON goes to the same proxy methods without being
 * rebuilt. Subscribing needs GameAnalytics to be initialized first.
 */
using Corvane.Proxy;

namespace Corvane;

public static partial class GameAnalytics
{
    /// <summary>
    /// One flag for each network, because the events are joined with +=: a second subscription
    /// would report every impression twice.
    /// </summary>
    private static bool subscribedAdMobImpressions;
    private static bool subscribedMaxImpressions;
    private static bool subscribedIronSourceImpressions;

    /// <summary>
    /// The revenue is a whole number here and a double for the other networks; it is passed on
    /// without conversion, so the caller must supply the unit that the SDK expects.
    /// </summary>
    public static void AddImpressionAdMobEvent(
        string? adUnitId, string? adType, string? currencyCode, AdMobImpressionPrecision precision, string? networkName,
        long revenue, string? adMobSdkVersion) => Tell(proxy => proxy.AddImpressionAdMobEvent(Impression(
            nameof(AddImpressionAdMobEvent), ("adUnitId", adUnitId), ("adType", adType), ("currencyCode", currencyCode),
            ("precision", precision), ("networkName", networkName), ("revenue", revenue), ("adMobSdkVersion", adMobSdkVersion))));

    public static void AddImpressionMaxEvent(
        string? adUnitId, string? adType, string? networkName, string? country, string? placement, string? creativeId,
        double revenue, string? appLovinSdkVersion) => Tell(proxy => proxy.AddImpressionMaxEvent(Impression(
            nameof(AddImpressionMaxEvent), ("adUnitId", adUnitId), ("adType", adType), ("networkName", networkName),
            ("country", country), ("placement", placement), ("creativeId", creativeId), ("revenue", revenue),
            ("appLovinSdkVersion", appLovinSdkVersion))));

    public static void AddImpressionIronSourceEvent(
        string? adUnitId, string? adType, string? networkName, string? country, string? placement, string? creativeId,
        double revenue, string? precision, string? ironSourceSdkVersion) =>
        Tell(proxy => proxy.AddImpressionIronSourceEvent(Impression(
            nameof(AddImpressionIronSourceEvent), ("adUnitId", adUnitId), ("adType", adType), ("networkName", networkName),
            ("country", country), ("placement", placement), ("creativeId", creativeId), ("revenue", revenue),
            ("precision", precision), ("ironSourceSdkVersion", ironSourceSdkVersion))));

    /// <summary>
    /// Sends the network's data as one text under "allData" instead of separate keys, through the
    /// same proxy method as the longer overload.
    /// </summary>
    public static void AddImpressionIronSourceEvent(string? allData, string? ironSourceSdkVersion) =>
        Tell(proxy => proxy.AddImpressionIronSourceEvent(Impression(
            nameof(AddImpressionIronSourceEvent), ("allData", allData), ("ironSourceSdkVersion", ironSourceSdkVersion))));

    /// <summary>
    /// The listener holds on to the proxy that was current when it subscribed; it does not look up
    /// proxyGameAnalytics for each impression.
    /// </summary>
    public static void SubscribeAdMobImpressions() => Subscribe(ref subscribedAdMobImpressions, "AdMob", proxy =>
        CorvaneMono.OnAdMobImpressionRevenueEvent += json => Guard.Run(json, proxy.AddImpressionAdMobEvent));

    public static void SubscribeMaxImpressions() => Subscribe(ref subscribedMaxImpressions, "ApplovinMax", proxy =>
        CorvaneMono.OnAppLovinMaxImpressionRevenueEvent += json => Guard.Run(json, proxy.AddImpressionMaxEvent));

    public static void SubscribeIronSourceImpressions() =>
        Subscribe(ref subscribedIronSourceImpressions, "LevelPlay (ironSource) mediation", proxy =>
            CorvaneMono.OnLevelPlayImpressionRevenueEvent += json => Guard.Run(json, proxy.AddImpressionIronSourceEvent));

    /// <summary>Logs an impression and answers with its JSON, in which an enumeration is a number.</summary>
    private static string Impression(string operation, params (string Key, object? Value)[] pairs)
    {
        // The log gets the raw values, so an enumeration appears by name here and as a number in
        // the JSON below. A null shows as nothing after the colon.
        Log.Info($"{logName} {operation} {string.Join(' ', pairs.Select(pair => $"{pair.Key}:{pair.Value}"))}");
        // Flattens the pairs into the alternating list that Build takes: ("adType", "banner") and
        // ("revenue", 5) become "adType", "banner", "revenue", 5. The cast unboxes, so it works
        // for enumerations based on int and throws for another underlying type.
        return Utils.Jsoner.Build(
            [.. pairs.SelectMany(pair => new[] { pair.Key, pair.Value is Enum ? (int)pair.Value : pair.Value })]);
    }

    /// <summary>
    /// The flag comes by reference so that one method can serve the three networks and still mark
    /// the right one.
    /// </summary>
    private static void Subscribe(ref bool subscribed, string network, Action<ProxyGameAnalytics> listen)
    {
        // A refused call leaves the flag false, so subscribing can be tried again after
        // initialization. A repeated call ends here without adding a listener.
        if (IsNotInitialized() || subscribed)
            return;
        subscribed = true;
        listen(proxyGameAnalytics!);
        Log.Info($"{logName} Subscribed for {network} impressions");
    }
}
