/*
 * Starts the ads once and holds the state that banners and full-screen ads share. Initialize fills
 * the slot for the SDK's confirmation, subscribes to the revenue events and creates the proxy.
 * From then on Started yields the proxy, while IsInitialized turns true only when the confirmation
 * is handed over. Revenue travels from CorvaneMono's events through a relay to Raise, which reads
 * the JSON and calls this class's own events.
 */
using Corvane.Proxy;

namespace Corvane;

/// <summary>Banners and full-screen ads from the SDK's mediation, and the revenue that they report.</summary>
public static partial class Ad
{
    private const string logName = "[Ad]";

    /// <summary>
    /// Null until the proxy's constructor has returned; Started and Initialize both take that null
    /// to mean not started.
    /// </summary>
    private static ProxyAd? proxyAd;

    public static event Action<AdMobImpressionRevenue>? OnAdMobImpressionRevenue;
    public static event Action<AppLovinMaxImpressionRevenue>? OnAppLovinMaxImpressionRevenue;
    public static event Action<LevelPlayImpressionRevenue>? OnLevelPlayImpressionRevenue;

    public enum Provider { Admob, AppLovin, LevelPlay }

    /// <summary>Whether the SDK has confirmed its start. Ads may be asked for before that.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>
    /// Presumes a connection while there is no proxy to ask.
    /// </summary>
    public static bool IsOnline => proxyAd?.IsOnline() ?? true;

    /// <summary>The proxy; before <see cref="Initialize"/> there is none, and the log says so.</summary>
    private static ProxyAd? Started => Wire.Refuses(proxyAd != null, logName) ? null : proxyAd;

    public static void Initialize(Builder builder, Action? callback)
    {
        if (proxyAd != null)
        {
            // The callback of this later call is dropped, not invoked.
            Wire.LogAlreadyInitialized(logName);
            return;
        }
        // Filled before the proxy is made, since its constructor starts the SDK and the answer may
        // arrive on another thread at once.
        CorvaneMono.onAdInitialized = () =>
        {
            IsInitialized = true;
            callback?.Invoke();
        };
        ListenForRevenue();
        // If this throws, proxyAd stays null and Initialize can be called again.
        proxyAd = new ProxyAd(builder.ToString());
    }

    public static void OpenAdMobDebugger() => Started?.TestAdMob();
    public static void OpenAppLovinMaxDebugger() => Started?.TestMax();
    public static void OpenLevelPlayDebugger() => Started?.TestLevelPlay();
    /// <summary>
    /// Empty before the start, but null when the SDK gave out no ad object.
    /// </summary>
    public static string? GetAndroidAdId() => Started is { } proxy ? proxy.GetAndroidAdId() : "";
    public static void AudioListenerSetPause(bool value) => SoundListener.Paused = value;

    public static string GetProviderName(Provider provider) => provider switch
    {
        Provider.Admob => "admob",
        Provider.AppLovin => "applovin",
        Provider.LevelPlay => "levelplay",
        _ => "",
    };

    private static void RelayAdMob(string json) => Raise(OnAdMobImpressionRevenue, json);
    private static void RelayMax(string json) => Raise(OnAppLovinMaxImpressionRevenue, json);
    private static void RelayLevelPlay(string json) => Raise(OnLevelPlayImpressionRevenue, json);

    /// <summary>
    /// Text that cannot be read, or a listener that throws, ends in the log and goes no further.
    /// </summary>
    private static void Raise<T>(Action<T>? listeners, string json) => Wire.Try(() =>
    {
        var revenue = Json.Read<T>(json);
        listeners?.Invoke(revenue);
    });

    // Removing first keeps a start that failed and is tried again from reporting everything twice.
    private static void ListenForRevenue()
    {
        CorvaneMono.OnAdMobImpressionRevenueEvent -= RelayAdMob;
        CorvaneMono.OnAdMobImpressionRevenueEvent += RelayAdMob;
        CorvaneMono.OnAppLovinMaxImpressionRevenueEvent -= RelayMax;
        CorvaneMono.OnAppLovinMaxImpressionRevenueEvent += RelayMax;
        CorvaneMono.OnLevelPlayImpressionRevenueEvent -= RelayLevelPlay;
        CorvaneMono.OnLevelPlayImpressionRevenueEvent += RelayLevelPlay;
    }

    /// <summary>
    /// CorvaneMono's own Reset drops the relays from its events, so the next Initialize has to
    /// subscribe them again.
    /// </summary>
    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        (proxyAd, pending, IsInitialized) = (null, null, false);
        (OnAdMobImpressionRevenue, OnAppLovinMaxImpressionRevenue, OnLevelPlayImpressionRevenue) = (null, null, null);
        Banner.SetBlackBackground(true);
    }

    /// <summary>The kinds of ad, as the wire names them.</summary>
    public static class Type
    {
        public const string Interstitial = "interstitial";
        public const string Rewarded = "rewarded";
        public const string RewardedInterstitial = "rewarded_interstitial";
        public const string BannerAtTop = "banner_top";
        public const string BannerAtBottom = "banner_bottom";
    }
}
