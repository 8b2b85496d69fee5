/*
 * Translates the framework's ad calls into SDK calls. Initialize passes the configured units to
 * the SDK, and each show method then reports the request, hands the SDK a local OnResult and
 * reports what came back. Rewarded ads always answer their callback and explain a missing reward
 * in a toast.
 */
using Mervix.Services;
using Qelvarn;
using Ravok;
using static Corvane.GameAnalytics;
using SdkAd = Corvane.Ad;

namespace ThirdParty.Services.Corvane;

/// <summary>The framework's ad service on the SDK's ads, with analytics events and toasts around them.</summary>
public sealed class Corvane_Ad : IAd
{
    private const string logName = "[Ad] [Corvane]";
    private const string adNotAvailableText = "Ad not available!, try later.";
    private const string adNotCompletedText = "Ad not completed!.";
    private const string Network = "admob";

    public bool IsRewardedLoaded => false;

    public void Initialize(Action? callback)
    {
        // Read directly from the googleplay set, so units entered for the other stores have no
        // effect here.
        var units = InfrastructureConfig.ApiKeys.googleplay;
        var builder = new SdkAd.Builder()
            .SetBanner(units.bannerProvider, units.bannerZoneId, adaptive: true)
            .SetRewarded(units.rewardedProvider, units.rewardedZoneId)
            .SetInterstitial(units.interstitialProvider, units.interstitialZoneId);
        SdkAd.Initialize(builder, () =>
        {
            // Runs when the SDK reports back, so the caller's callback marks the end of its
            // set-up, not the return of this method.
            Log.Info($"{logName} Ad Initialized.");
            callback?.Invoke();
        });
    }

    public void SetBanner(bool banner)
    {
        if (banner)
            SdkAd.Banner.ShowAtBottom("bottom");
        else
            SdkAd.Banner.Hide();
    }

    public void ShowRewarded(string place, Action<bool>? callback)
    {
        // Sent on the request, before it is known whether an ad can be shown.
        Report(AdAction.Clicked);
        SdkAd.Rewarded.Show(OnResult, place);

        void OnResult(bool displayed, bool rewardEarned)
        {
            // Both are needed. Displayed but not earned reports Show, toasts "not completed" and
            // answers false; not displayed reports FailedShow, toasts "not available" and also
            // answers false.
            var earned = displayed && rewardEarned;
            Report(displayed ? AdAction.Show : AdAction.FailedShow);
            if (earned)
                Report(AdAction.RewardReceived);
            else
                UiToastMessage.Show(UiToastMessage.ToastPlace.Center, displayed ? adNotCompletedText : adNotAvailableText);
            callback?.Invoke(earned);
        }

        void Report(AdAction action) => AddAdEvent(action, AdType.RewardedVideo, Network, place);
    }

    /// <summary>Calls back only after an ad that was displayed.</summary>
    public void ShowInterstitial(string place, Action? callback)
    {
        Report(AdAction.Clicked);
        SdkAd.Interstitial.Show(OnResult, place);

        void OnResult(bool displayed)
        {
            Report(displayed ? AdAction.Show : AdAction.FailedShow);
            if (displayed)
                callback?.Invoke();
        }

        void Report(AdAction action) => AddAdEvent(action, AdType.Interstitial, Network, place);
    }
}
