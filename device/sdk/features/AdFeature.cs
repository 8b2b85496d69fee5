/*
 * Plays cards in place of ads and reports the outcome to the game over the link. Show sorts a
 * request by its kind into a banner, a full-screen card or, when no ad is ready, an immediate
 * close. A card that closes leads to Finish, which reports an impression and then the close, while
 * a banner sends no message. The configuration from Initialize decides which provider's message is
 * used.
 */
using System.Text.Json.Nodes;

namespace Ravok.Device;

/// <summary>Shows play tips where a phone would show ads.</summary>
internal sealed class AdFeature : SdkFeature
{
    private const string Network = "sandbox";

    private JsonNode? config;
    private SceneObject? banner;
    private int shown;

    public void Initialize(string json)
    {
        config = JsonNode.Parse(json);
        Link.Answer("OnAdInitialized");
    }

    public bool IsReady(string kind) => Sandbox.Fault != SdkFault.NoAd && Resources.Paths.Contains(AdCard.TemplatePath);
    public bool IsOnline() => true;

    /// <summary>The identifier of a device that has opted out of tracking.</summary>
    public string GetAndroidAdId() => Guid.Empty.ToString();

    public void Show(string kind, string placement)
    {
        if (kind is "banner_top" or "banner_bottom")
            ShowBanner(atTop: kind == "banner_top");
        else if (!IsReady(kind))
            Close(displayed: false, earned: false);
        else
            ShowCard(kind, placement);
    }

    public void Hide(string kind)
    {
        // The kind is ignored, since at most one strip is kept. Without one this does nothing.
        banner?.DestroyNow();
        banner = null;
    }

    public void ShowAdMobDebugger() => ShowDebugger("AdMob");
    public void ShowMaxDebugger() => ShowDebugger("AppLovin");
    public void ShowLevelPlayDebugger() => ShowDebugger("LevelPlay");

    private static void ShowDebugger(string network) =>
        ChoiceCard.Tell($"{network} mediation", "The sandbox serves its own cards. No ad network is connected.");

    /// <summary>
    /// Show has checked IsReady first, which is why the card is taken to exist. The counter makes
    /// the tips take turns: with three tips the cards use 0, 1, 2 and then 0 again.
    /// </summary>
    private void ShowCard(string kind, string placement) => SdkCards.Show<AdCard>(AdCard.TemplatePath)!
        .Play(shown++, isRewarded: kind != "interstitial", earned => Finish(kind, placement, earned));

    private void ShowBanner(bool atTop)
    {
        // The old strip goes even if no new one can be shown.
        Hide("banner");
        if (Sandbox.Fault == SdkFault.NoAd || SdkCards.Show<BannerStrip>(BannerStrip.TemplatePath) is not { } strip)
            return;
        strip.Dock(atTop);
        banner = strip.SceneObject;
    }

    private void Close(bool displayed, bool earned) =>
        Link.Answer("OnAdClosed", ToJson(new { displayed = Word(displayed), reward_earned = Word(earned) }));

    private void Finish(string adType, string placement, bool earned)
    {
        // The configuration spells this kind differently, as in "rewardedInterstitialZoneId";
        // other kinds are used as they are. Before Initialize the identifier is null and the AdMob
        // form is chosen.
        var setting = adType == "rewarded_interstitial" ? "rewardedInterstitial" : adType;
        var adUnitId = (string?)config?[$"{setting}ZoneId"];
        var mediated = ToJson(new { adUnitId, adType, networkName = Network, placement, revenue = 0 });
        var (method, revenue) = (string?)config?[$"{setting}Provider"] switch
        {
            "applovin" => ("OnAppLovinMaxImpressionRevenue", mediated),
            "levelplay" => ("OnLevelPlayImpressionRevenue", mediated),
            _ => ("OnAdMobImpressionRevenue",
                ToJson(new { adUnitId, adType, networkName = Network, currencyCode = "USD", revenue = 0 })),
        };
        Link.Answer(method, revenue);
        Close(displayed: true, earned);
    }
}
