/*
 * Shows and hides banners through the ad proxy and tells CorvaneMono, through bannerBox, which
 * backdrop goes with them.
 */
using Corvane.Proxy;

namespace Corvane;

public static partial class Ad
{
    public static class Banner
    {
        private const string AnyBanner = "banner";

        private static bool blackBackground = true;

        public static void SetBlackBackground(bool enabled) => blackBackground = enabled;
        public static void ShowAtBottom(string placement) => Show(Type.BannerAtBottom, placement, CorvaneMono.BottomBanner);
        public static void ShowAtTop(string placement) => Show(Type.BannerAtTop, placement, CorvaneMono.TopBanner);

        public static void Hide()
        {
            // Done first and without asking for a started proxy, so the backdrop goes in any case.
            CorvaneMono.bannerBox = CorvaneMono.NoBanner;
            proxyAd?.Hide(AnyBanner);
        }

        private static void Show(string type, string placement, int box)
        {
            if (Started is not { } proxy)
                return;
            proxy.Show(type, placement);
            // Set after the call, so a show that throws leaves the backdrop as it was. With the
            // background off, this also removes the box of an earlier banner.
            CorvaneMono.bannerBox = blackBackground ? box : CorvaneMono.NoBanner;
        }
    }
}
