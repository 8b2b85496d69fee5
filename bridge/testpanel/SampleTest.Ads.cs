/*
 * Draws the panel's Ad section and logs what the ad facade reports. AdTest shows the buttons,
 * InitializeAds configures the four ad formats with sample units and subscribes to revenue
 * reports, and SayResult and SayRevenue turn results into log lines. The drawing code keeps no
 * state of its own and asks Ad for it on each draw.
 */
namespace Corvane;

public sealed partial class SampleTest
{
    /// <summary>The ad network's public account of sample units.</summary>
    private const string SampleAccount = "ca-app-pub-3940256099942544";

    private static void AdTest()
    {
        Gui.Label($"[Ad] is online :{Ad.IsOnline}");
        Button("Initialize", InitializeAds);
        // Until Ad reports that it is initialized, the section ends here, with the Initialize
        // button alone. The others appear on the first draw after that.
        if (!Ad.IsInitialized)
            return;
        Button("Show Top Banner", () => Ad.Banner.ShowAtTop("top"));
        Button("Show Bottom Banner", () => Ad.Banner.ShowAtBottom("bottom"));
        Button("Hide Banner", Ad.Banner.Hide);
        // The caption is rebuilt on each draw, so it follows IsLoaded as ads load and are used up.
        // The button works either way, which lets a tester see what Show does without a loaded ad.
        Button($"Show Interstitial\nis ready: {Ad.Interstitial.IsLoaded}", () =>
            Ad.Interstitial.Show(displayed => Say($"[Ad] Interstitial result displayed:{displayed}"), "interstitial"));
        Button($"Show Rewarded is\nready: {Ad.Rewarded.IsLoaded}", () => Ad.Rewarded.Show(SayResult("Rewarded"), "rewarded"));
        Button($"Show RewardedInterstitial is\nready: {Ad.RewardedInterstitial.IsLoaded}", () =>
            Ad.RewardedInterstitial.Show(SayResult("RewardedInterstitial"), "rewarded interstitial"));
        Button("Test AdMob Mediation", Ad.OpenAdMobDebugger);
        Button("Test AppLovin Mediation", Ad.OpenAppLovinMaxDebugger);
        Button("Test LevelPlay Mediation", Ad.OpenLevelPlayDebugger);
        Button("Get Android Ad ID", () => Say($"[Ad] Android Ad ID: {Ad.GetAndroidAdId()}"));
    }

    /// <summary>
    /// Builds the callback for both rewarded formats. The kind is captured in it, so the log tells
    /// which of them answered.
    /// </summary>
    private static Action<bool, bool> SayResult(string kind) =>
        (displayed, rewarded) => Say($"[Ad] {kind} result displayed:{displayed} rewarded:{rewarded}");

    private static void InitializeAds()
    {
        // A unit id is the sample account, a slash and the number of the unit; the four numbers
        // differ by format, so they can't be swapped between the calls.
        var builder = new Ad.Builder()
            .SetBanner(Ad.Provider.Admob, $"{SampleAccount}/9214589741", adaptive: true)
            .SetInterstitial(Ad.Provider.Admob, $"{SampleAccount}/1033173712")
            .SetRewarded(Ad.Provider.Admob, $"{SampleAccount}/5224354917")
            .SetRewardedInterstitial(Ad.Provider.Admob, $"{SampleAccount}/5354046379");
        Ad.Initialize(builder, () => Log.Info("[Ad] initialized."));

        // Written out in full because it logs fields such as currencyCode and responseId that the
        // shared SayRevenue line lacks. The two mediated reports below differ only in the version
        // field, so they share that method.
        Ad.OnAdMobImpressionRevenue += data => Say(
            $"[Ad] OnAdMobImpressionRevenue: adType={data.adType}, networkName={data.networkName}, adUnitId={data.adUnitId}, "
            + $"currencyCode={data.currencyCode}, precision={data.precision}, revenue={data.revenue}, "
            + $"adMobSdkVersion={data.adMobSdkVersion}, responseId={data.responseId}");
        Ad.OnAppLovinMaxImpressionRevenue += data =>
            SayRevenue("OnAppLovinMaxImpressionRevenue", data, $"appLovinSdkVersion={data.appLovinSdkVersion}");
        Ad.OnLevelPlayImpressionRevenue += data =>
            SayRevenue("OnLevelPlayImpressionRevenue", data, $"ironSourceSdkVersion={data.ironSourceSdkVersion}");
    }

    /// <summary>
    /// The version comes as finished text, such as "appLovinSdkVersion=" and its value, since each
    /// network keeps it under a different name.
    /// </summary>
    private static void SayRevenue(string name, Ad.MediatedImpressionRevenue data, string version) => Say(
        $"[Ad] {name}: adType={data.adType}, networkName={data.networkName}, adUnitId={data.adUnitId}, country={data.country}, "
        + $"precision={data.precision}, creativeId={data.creativeId}, revenue={data.revenue}, {version}, "
        + $"placement={data.placement}");
}
