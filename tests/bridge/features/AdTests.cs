/*
 * Drives the ad feature from its set-up to the close answer and watches what a full-screen ad does
 * to the game: time and sound stop while it is open and come back with its one answer. Ads need
 * Initialize and its confirmation, which arrives some frames later, so most tests begin with
 * Start. Show then leaves a rewarded ad pending, and Answer plays the SDK closing it. The answers
 * list tells how often and with what result the game's callback was called.
 */
using Corvane;
using Corvane.Proxy;
using Ravok.Device;

namespace Ravok.Tests;

public sealed class AdTests : BridgeRun
{
    /// <summary>
    /// The values are quoted, since bare JSON booleans in this answer count as false.
    /// </summary>
    private const string Paid = """{"displayed":"true","reward_earned":"true"}""";

    private readonly List<(bool Displayed, bool Rewarded)> answers = [];

    [Fact]
    public void StartsOnceAndIsLoadedOnlyAfterTheConfirmation()
    {
        var confirmations = 0;
        // The provider value 3 ends up as empty text in the config, while ads that were not set
        // get admob and an empty zone.
        Ad.Initialize(new Ad.Builder().SetBanner(Ad.Provider.LevelPlay, null, false).SetRewarded((Ad.Provider)3, "r"), () =>
            confirmations++);
        // A second start is ignored together with its callback, which would otherwise raise the
        // count by 10.
        Ad.Initialize(new Ad.Builder(), () => confirmations += 10);
        Assert.False(Ad.Rewarded.IsLoaded);
        Settle();

        Assert.True(Ad.Rewarded.IsLoaded && confirmations == 1);
        var config = """
            {"adaptiveBanner":false,"bannerProvider":"levelplay","interstitialProvider":"admob","interstitialZoneId":"",
            "rewardedProvider":"","rewardedZoneId":"r","rewardedInterstitialProvider":"admob","rewardedInterstitialZoneId":"",
            "extras":{"admobTestDeviceIds":""}}
            """.ReplaceLineEndings("");
        Assert.Equal($"initialize({config})", Assert.Single(Calls, call => call.StartsWith("initialize")));
    }

    [Fact]
    public void TheBannerStripFollowsTheBannerAndItsSwitch()
    {
        // Set by hand to show that hiding clears the strip even before the start, without a call
        // to the SDK.
        CorvaneMono.bannerBox = CorvaneMono.BottomBanner;
        Ad.Banner.Hide();
        Ad.Banner.ShowAtBottom("early");
        Assert.True(CorvaneMono.bannerBox == CorvaneMono.NoBanner && Calls.Count == 0);
        Assert.Single(Messages, "[Ad] Feature needs to be initialized first!");

        Start();
        var strips = new List<int>();
        foreach (var show in new Action[] { () => Ad.Banner.ShowAtBottom("b"), () => Ad.Banner.ShowAtTop("t"), Ad.Banner.Hide })
        {
            show();
            strips.Add(CorvaneMono.bannerBox);
        }
        // Switches off only the strip: the banner is still shown over the wire, but bannerBox
        // stays at NoBanner.
        Ad.Banner.SetBlackBackground(false);
        Ad.Banner.ShowAtBottom("b");
        strips.Add(CorvaneMono.bannerBox);

        Assert.Equal([CorvaneMono.BottomBanner, CorvaneMono.TopBanner, CorvaneMono.NoBanner, CorvaneMono.NoBanner], strips);
        Assert.Equal(["show(banner_bottom, b)", "show(banner_top, t)", "hide(banner)", "show(banner_bottom, b)"],
            Calls.FindAll(call => call.StartsWith("show") || call.StartsWith("hide")));
    }

    /// <summary>
    /// Quoted values count in any case, bare booleans do not, and an empty, null or missing answer
    /// still closes the ad as not displayed.
    /// </summary>
    [Theory]
    [InlineData("""{"displayed":"True","reward_earned":"TRUE"}""", true, true)]
    [InlineData("""{"displayed":"true"}""", true, false)]
    [InlineData("""{"displayed":true,"reward_earned":true}""", false, false)]
    [InlineData("{}", false, false)]
    [InlineData("null", false, false)]
    [InlineData("", false, false)]
    [InlineData(null, false, false)]
    public void AnyCloseAnswerGivesTimeAndSoundBack(string? json, bool displayed, bool rewarded)
    {
        Start();
        // Not 1, so that giving back the former speed can be told from resetting it.
        Clock.TimeScale = 0.1f;
        Show();
        Assert.True(Clock.TimeScale == 0 && SoundListener.Paused);
        // The second answer arrives in the same frame and must find no ad waiting, or the list
        // would hold two entries.
        Answer("OnAdClosed", json, Paid);
        // Some of these answers log an error and some do not; that is not judged here.
        TakeErrors();

        Assert.Equal([(displayed, rewarded)], answers);
        Assert.True(Clock.TimeScale == 0.1f && !SoundListener.Paused);
    }

    [Fact]
    public void ASecondShowIsRefusedWhileOneIsPending()
    {
        Start();
        Show();
        Show();
        // The refused show is answered at once, so the ad still pending becomes the second entry.
        Assert.Equal([(false, false)], answers);
        Answer("OnAdClosed", Paid);
        Assert.True(answers[1].Rewarded && Clock.TimeScale == 1);
    }

    [Fact]
    public void AnAdShownFromACallbackGetsItsOwnAnswerAndNotARepeatOfTheLast()
    {
        Start();
        // The callback opens a rewarded ad while the close of the interstitial is being handled.
        // The second answer sent with it must not count for the new ad, which therefore stays open
        // with time stopped.
        Ad.Interstitial.Show(_ => Show(), "first");
        Answer("OnAdClosed", Paid, Paid);
        Assert.True(answers.Count == 0 && Clock.TimeScale == 0);

        // The last card is the rewarded ad, closed here without earning its reward.
        Scene.FindAll<AdCard>()[^1].Close();
        Settle();
        Assert.Equal([(true, false)], answers);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void ACallbackThatThrowsIsNotPaidTwice()
    {
        Start();
        Ad.Rewarded.Show(Fail, "place");
        // The callback adds its entry before it throws, so a second payment would show in the
        // list.
        Answer("OnAdClosed", Paid, Paid);
        Assert.Single(answers);

        void Fail(bool displayed, bool rewarded)
        {
            answers.Add((displayed, rewarded));
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void AShowThatThrowsGivesTimeAndSoundBackAndIsAnsweredAsNotDisplayed()
    {
        Start();
        Clock.TimeScale = 0.1f;
        Sandbox.Fault = SdkFault.Throwing;
        Show();
        Assert.Equal([(false, false)], answers);
        Assert.True(Clock.TimeScale == 0.1f && !SoundListener.Paused);
        Assert.Single(TakeErrors());

        Sandbox.Fault = SdkFault.None;
        // A late answer to the failed show must neither reach its callback nor keep the next ad
        // from opening.
        Answer("OnAdClosed", Paid);
        Show();
        Assert.True(answers.Count == 1 && Clock.TimeScale == 0);
    }

    [Fact]
    public void WithoutTheSdkEveryQuestionGetsItsDefault()
    {
        // With the SDK present the id is empty text; without it the result is null.
        Assert.Equal("", Ad.GetAndroidAdId());
        Sandbox.Fault = SdkFault.Absent;
        Start();
        Show();

        Assert.Equal([(false, false)], answers);
        Assert.True(Ad.IsOnline && !Ad.Rewarded.IsLoaded && Ad.GetAndroidAdId() == null && !GoogleUmp.CanRequestAds());
        Assert.Equal(2, TakeErrors().Count);
        Assert.Contains("[Corvane] Error! Can't find field name ->getAd", Messages);
    }

    private static void Start()
    {
        Ad.Initialize(new Ad.Builder(), null);
        // Lets the confirmation arrive, before which shows are refused.
        Settle();
    }

    private void Show() => Ad.Rewarded.Show((displayed, rewarded) => answers.Add((displayed, rewarded)), "place");
}
