/*
 * Sets up the ad service before the first scene and gives the game one call for each placement.
 * Rewarded ads go through the injected service, which answers the callback, and
 * OnRewardedRequested is raised for each request. End-of-level interstitials depend on the
 * player's level and go straight to the SDK.
 */
using Mervix.Services;
using Ravok;
using ThirdParty.Services.Corvane;

namespace Qelvarn;

/// <summary>The game's ad placements. A rewarded ad answers whether its reward was earned.</summary>
public static class AdLogic
{
    public const string FreeCoinAdPlace = "free_coin";
    public const string FreeGrenadeAdPlace = "free_grenade";
    public const string FreeAdrenalineAdPlace = "free_adrenaline";
    public const string FreeTurretAdPlace = "free_turret";
    public const string WinStateAdPlace = "win_state";
    public const string LoseStateAdPlace = "lose_state";
    public const string PreloseAdPlace = "prelose_popup";

    private const string logName = "[AdLogic]";

    public static event Action? OnRewardedRequested;

    /// <summary>From the request on, which is frames before there is anything to see. Only an ad pauses all sound.</summary>
    public static bool IsAdShowing => SoundListener.Paused;

    [StartUp(StartUpPhase.BeforeFirstScene)]
    public static void OnInitialize()
    {
        // The service must be in place before Ad.Initialize, which has nothing else here to work
        // with.
        Ad.InjectService(new Corvane_Ad());
        Ad.Initialize();
    }

    public static void ShowRewarded(string place, Action<bool>? callback)
    {
        // The wrapper lets callers pass null when they do not need the answer.
        Ad.ShowRewarded(place, earned => callback?.Invoke(earned));
        // Raised once the request has been handed over, whatever its outcome; listeners learn of a
        // request, not of a reward.
        OnRewardedRequested?.Invoke();
    }

    public static void ShowRewarded_FreeCoin(Action<bool>? callback) => ShowRewarded(FreeCoinAdPlace, callback);
    public static void ShowRewarded_FreeGrenade(Action<bool>? callback) => ShowRewarded(FreeGrenadeAdPlace, callback);
    public static void ShowRewarded_FreeAdrenaline(Action<bool>? callback) => ShowRewarded(FreeAdrenalineAdPlace, callback);
    public static void ShowRewarded_FreeTurret(Action<bool>? callback) => ShowRewarded(FreeTurretAdPlace, callback);
    public static void ShowRewarded_WinState(Action<bool>? callback) => ShowRewarded(WinStateAdPlace, callback);
    public static void ShowRewarded_LoseState(Action<bool>? callback) => ShowRewarded(LoseStateAdPlace, callback);
    public static void ShowRewarded_PrelosePopup(Action<bool>? callback) => ShowRewarded(PreloseAdPlace, callback);

    [Mervix.Console("testad", "rewarded", "")]
    public static void ShowRewardedAd() =>
        ShowRewarded("test_place", earned => Log.Info($"{logName}ShowRewardedAd Callback, result{earned}"));

    /// <summary>
    /// The threshold comes from the config, and winning and losing have one each.
    /// </summary>
    public static void ShowInterstitial_EndLevel_Win() =>
        ShowInterstitialAbove(Config.Instance.winEndLevelInterstitialLevel, "end_level_win");

    public static void ShowInterstitial_EndLevel_Lose() =>
        ShowInterstitialAbove(Config.Instance.loseEndLevelInterstitialLevel, "end_level_lose");

    public static void SetBanner(bool active) => Ad.SetBanner(active);

    private static void ShowInterstitialAbove(int level, string placement)
    {
        // Strictly above: with a threshold of 3, level index 3 shows nothing and 4 is the first to
        // show an ad. The result is ignored, so callers cannot wait for the ad to close.
        if (Profile.Level > level)
            Corvane.Ad.Interstitial.Show(_ => { }, placement);
    }
}
