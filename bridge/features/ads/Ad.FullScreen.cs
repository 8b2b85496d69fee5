using Corvane.Proxy;

namespace Corvane;

public static partial class Ad
{
    private static Request? pending;

    private static bool IsReady(string type) => IsInitialized && proxyAd?.IsReady(type) == true;

    /// <summary>
    /// Freezes time and sound until the ad is gone. A show that cannot start is answered at once, as not displayed.
    /// </summary>
    private static void ShowFullScreen(string type, string placement, bool blackBackground, Action<bool, bool>? onResult)
    {
        if (Started is not { HasProvider: true } proxy || pending != null)
        {
            onResult?.Invoke(false, false);
            return;
        }
        var request = pending = new Request(Clock.TimeScale, onResult);
        CorvaneMono.onAdClosed = request.Close;
        Clock.TimeScale = 0;
        AudioListenerSetPause(true);
        CorvaneMono.fullscreenBox = blackBackground;
        if (Wire.Try(() => proxy.Show(type, placement)))
            return;
        CorvaneMono.onAdClosed = null;
        request.Close("{}");
    }

    public static class Interstitial
    {
        private const bool blackBackground = false;

        public static bool IsLoaded => IsReady(Type.Interstitial);

        /// <param name="onResult">Learns whether the ad was displayed.</param>
        public static void Show(Action<bool>? onResult, string placement) =>
            ShowFullScreen(Type.Interstitial, placement, blackBackground, (displayed, _) => onResult?.Invoke(displayed));
    }

    public static class Rewarded
    {
        private const bool blackBackground = false;

        public static bool IsLoaded => IsReady(Type.Rewarded);

        /// <param name="onResult">Learns whether the ad was displayed, and whether the reward was earned.</param>
        public static void Show(Action<bool, bool>? onResult, string placement) =>
            ShowFullScreen(Type.Rewarded, placement, blackBackground, onResult);
    }

    public static class RewardedInterstitial
    {
        private const bool blackBackground = false;

        public static bool IsLoaded => IsReady(Type.RewardedInterstitial);

        /// <inheritdoc cref="Rewarded.Show"/>
        public static void Show(Action<bool, bool>? onResult, string placement) =>
            ShowFullScreen(Type.RewardedInterstitial, placement, blackBackground, onResult);
    }

    private sealed class Request(float timeScale, Action<bool, bool>? onResult)
    {
        public void Close(string json)
        {
            // A callback that threw leaves this in the receiver's slot, where a repeated answer would find it.
            if (pending != this)
                return;
            pending = null;
            Clock.TimeScale = timeScale;
            AudioListenerSetPause(false);
            CorvaneMono.fullscreenBox = false;

            var result = Utils.Jsoner.FromJson(json, new AdClosedResult());
            onResult?.Invoke(Wire.IsTrue(result.displayed), Wire.IsTrue(result.reward_earned));
        }
    }
}
