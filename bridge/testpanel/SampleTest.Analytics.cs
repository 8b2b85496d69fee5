/*
 * Draws the General Analytics and Game Analytics sections, whose buttons send fixed test values
 * through the two facades. Both facades are imported statically, so most calls appear without a
 * class name. GameAnalyticsTest draws its own buttons and those of EventButtons and
 * ImpressionButtons, and InitializeGameAnalytics supplies the configuration that several test
 * values have to agree with. Answers and callbacks are logged through Say.
 */
using static Corvane.GameAnalytics;
using static Corvane.GeneralAnalytics;

namespace Corvane;

public sealed partial class SampleTest
{
    /// <summary>
    /// The providers are combined as flags, so one call addresses all three. Set User Property
    /// names a smaller set of its own, without Appsflyer.
    /// </summary>
    private const Provider TestProviders = Provider.Firebase | Provider.Yandex | Provider.Appsflyer;
    private const string RemoteKey = "midgame_interstitial_interval";

    private static readonly Dictionary<string, string> TestParameters = new()
    {
        ["test_param1"] = "test_value1",
        ["test_param2"] = "test_value2",
        ["test_param3"] = "test_value3",
    };

    private static void GeneralAnalyticsTest()
    {
        Gui.Label("General Analytics");
        // The class name is needed because the statically imported GameAnalytics has an Initialize
        // as well.
        Button("Initialize", GeneralAnalytics.Initialize);
        Button("Set User Property", () => SetUserProperty(Provider.Firebase | Provider.Yandex, "tester", "yes"));
        Button("Log Event", () => LogEvent(TestProviders, "test_event"));
        Button("Log Event With Params", () => LogEvent(TestProviders, "test_event", TestParameters));
        Button("Track Revenue", () => TrackRevenue(TestProviders, "test_revenue", 1.0, "USD"));
        Button("Remote Config Set Interval", () => RemoteConfig.SetMinimumFetchInterval(300));
        // Fetch takes two callbacks: the first receives the fetched keys, the second takes nothing
        // and reports a failure.
        Button("Remote Config Fetch", () => RemoteConfig.Fetch(
            keys => Say($"[GeneralAnalytics] Remote Config fetched. Keys:[{keys}]"),
            () => Say("[GeneralAnalytics] Remote Config fetch FAILED!")));
        Button("Remote Config Get", () =>
            Say($"[GeneralAnalytics] Remote Config get value for key ({RemoteKey}) is:"
                + RemoteConfig.Get(RemoteKey, "default_value")));
    }

    /// <summary>
    /// Not static, unlike the other drawing methods here, because its Initialize button reads the
    /// keys held by this panel instance.
    /// </summary>
    private void GameAnalyticsTest()
    {
        Gui.Label("Game Analytics");
        Button("Initialize", InitializeGameAnalytics);
        // This value and the two below are among those InitializeGameAnalytics lists for their
        // dimensions; change both places together.
        Button("Set Custom Dimension01", () => SetCustomDimension01("tester"));
        Button("Set Custom Dimension02", () => SetCustomDimension02("group1"));
        Button("Set Custom Dimension03", () => SetCustomDimension03("Archer"));
        EventButtons();
        ImpressionButtons();
        // Pressed before the SDK confirms its start, this and the three buttons below log the
        // facade's fallbacks: False, "default value" and two empty strings.
        Button("Is RemoteConfigs Ready", () => Say($"[GameAnalytics] IsRemoteConfigsReady result:{IsRemoteConfigsReady()}"));
        Button("Remote Configs Get", () =>
            Say($"[GameAnalytics] Remote Config Get result:{GetRemoteConfigsValueAsString("test_key", "default value")}"));
        Button("AB Testing Id", () => Say($"[GameAnalytics] GetABTestingId result:{GetABTestingId()}"));
        Button("AB Variant Id", () => Say($"[GameAnalytics] GetABTestingVariantId result:{GetABTestingVariantId()}"));
    }

    private static void EventButtons()
    {
        Button("Business Event", () => AddBusinessEvent("USD", 1, "shop", "stone_pack", "shop_01"));
        // Repeats the plain event's first five values and adds three more for the receipt, so the
        // two can be compared.
        Button("Business Event + Receipt", () =>
            AddBusinessEventWithReceipt(
                "USD", 1, "shop", "stone_pack", "shop_01", "test_receipt", "google_play", "test_signature"));
        // "stone" and "shop" match the resource currency and item type configured in
        // InitializeGameAnalytics, and must stay in step with them.
        Button("Resource Event", () => AddResourceEvent(ResourceFlowType.Source, "stone", 125, "shop", "stone_pack"));
        Button("Progression Event", () => AddProgressionEvent(ProgressionStatus.Start, "world_0", "zone_1", "boos_2"));
        // The same progression as the button above, with 20 as the score.
        Button("Progression Event + Score", () =>
            AddProgressionEventWithScore(ProgressionStatus.Start, "world_0", "zone_1", "boos_2", 20));
        Button("Design Event", () => AddDesignEvent("test_event"));
        Button("Design Event + Value", () => AddDesignEventWithValue("test_event", 1.5f));
        Button("Error Event", () => AddErrorEvent(ErrorSeverity.Error, "test error message"));
        // nameof yields the text "Admob" and keeps it tied to the enum member if that is renamed.
        Button("Ad Event", () => AddAdEvent(AdAction.Clicked, AdType.RewardedVideo, nameof(Ad.Provider.Admob), "test_placement"));
    }

    /// <summary>
    /// Offers two ways to test impressions: the Subscribe buttons switch on the facade's own
    /// subscriptions, while the others each send one made-up impression and need no ad to be shown.
    /// </summary>
    private static void ImpressionButtons()
    {
        Button("Subscribe AdMob\nImpressions", SubscribeAdMobImpressions);
        Button("Subscribe Max\nImpressions", SubscribeMaxImpressions);
        Button("Subscribe LevelPlay\nImpressions", SubscribeIronSourceImpressions);
        Button("Impression\nAdMob Event", () =>
            AddImpressionAdMobEvent("test_unit_id", "banner", "US", AdMobImpressionPrecision.Estimated, "ZantorAds", 0, "1.2.3"));
        Button("Impression\nMax Event", () =>
            AddImpressionMaxEvent("test_unit_id", "interstitial", "AppLovin", "US", "win", "test_creative_id", 0.0, "2.3.4"));
        Button("Impression\nLevelPlay Event", () =>
            AddImpressionIronSourceEvent(
                "test_unit_id", "rewarded", "ironsource", "US", "win", "test_creative_id", 0.0, "BID", "3.4.5"));
    }

    private void InitializeGameAnalytics()
    {
        // The keys come from the panel's gameAnalytics model. The lists name the values that the
        // buttons above send, plus spare ones such as "player" and "Warrior".
        var builder = new Builder(gameAnalytics.gameKey, gameAnalytics.secretKey)
            .SetUserId("test_user_id")
            .ConfigureResourceCurrencies("stone")
            .ConfigureItemTypes("shop")
            .ConfigureCustomDimensions01("tester", "player")
            .ConfigureCustomDimensions02("group1", "group2")
            .ConfigureCustomDimensions03("Warrior", "Archer");
        // Pressing again keeps the first configuration: Initialize finds its proxy already made,
        // runs the callback and returns, so the line is logged once more.
        GameAnalytics.Initialize(builder, () => Say("[GameAnalytics] initialized."));
    }
}
