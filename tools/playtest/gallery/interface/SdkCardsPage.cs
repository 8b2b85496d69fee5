/*
 * Brings up the rewarded ad, banner and rating cards, dismisses them and checks what the callbacks
 * report.
 */
using Corvane;

namespace Ravok.Playtest;

/// <summary>What the desktop SDK shows in place of ads and the phone's own dialogs.</summary>
public sealed class SdkCardsPage : GalleryPage
{
    public override string Name => "sdk-cards";

    public override void Show(Host host)
    {
        host.Step(5);
        // Null means that the callback has not run. As null == false is false, the check below
        // fails on a missing answer as well as on a paid reward.
        bool? earned = null;
        Ad.Rewarded.Show((_, rewarded) => earned = rewarded, "gallery");
        host.RunFor(1.5f);
        host.Screenshot($"{Name}-rewarded");
        host.Hands.Click("CloseAd");
        host.Step(3);
        host.Check(earned == false, "a card closed early pays nothing");

        bool? rated = null;
        Ad.Banner.ShowAtTop("gallery");
        Corvane.Utils.ShowRateUs(answer => rated = answer);
        host.RunFor(0.6f);
        host.Screenshot($"{Name}-banner-and-rating");
        host.Hands.Click("Decline");
        Ad.Banner.Hide();
        host.Step(3);
        host.Check(rated == false);
    }
}
