/*
 * Checks small parts of the interface: the coin counter, toasts, settings, the rating prompt,
 * sliding numbers and the frame counter. Tests set up a widget, let a chosen time pass and read
 * the text it shows. Several stop or slow Clock.TimeScale first, to prove that the widget follows
 * real time and not game time.
 */
using Mervix;
using Mervix.Audio;
using Qelvarn;

namespace Ravok.Tests;

public sealed class WidgetTests : ShellRun
{
    [Fact]
    public void TheCoinCounterClimbsWithTheIconsEvenWhileTimeIsStopped()
    {
        var menu = OpenMenu();
        var counter = menu.GetInChildren<UiCoinsPresenter>()!;
        var (before, shown) = (Profile.Coins, new List<int>());
        // Reads the label as each icon arrives. The 100 coins travel as 20 icons, so it must climb
        // by 5 at a time, from before + 5 to before + 100.
        counter.OnParticleDead += () => shown.Add(int.Parse(counter.text.Require<Text>().Value));
        Clock.TimeScale = 0;
        Profile.EarnCoins(100, "test", "gift");
        UiCoinsPresenter.Add(menu.playButton.Transform, 100);
        RunFor(5);
        Assert.Equal(Enumerable.Range(1, 20).Select(icon => before + icon * 5), shown);
    }

    [Fact]
    public void EachToastKeepsItsOwnTime()
    {
        OpenMenu();
        UiToastMessage.Show(UiToastMessage.ToastPlace.Top, "brief", overrideDelay: 0.5f);
        UiToastMessage.Show(UiToastMessage.ToastPlace.Top, "usual");
        UiToastMessage.Show(UiToastMessage.ToastPlace.Bottom, "lasting", autoHide: false);
        // A place outside the defined ones must show nothing and leave the other toasts alone.
        UiToastMessage.Show((UiToastMessage.ToastPlace)3, "nowhere");
        // At 1.5 seconds the brief toast of 0.5 is gone; 3 seconds later the usual one is too, and
        // only the one without auto-hide is left.
        RunFor(1.5f);
        Assert.Equal(["usual", "lasting"], Texts());
        RunFor(3);
        Assert.Equal(["lasting"], Texts());

        static IEnumerable<string> Texts() => Scene.FindAll<UiToastMessage>().Select(toast => toast.uiText!.Value);
    }

    [Fact]
    public void SettingsAreStoredAndOnlyTheWholeCodeUnlocksTheTestControls()
    {
        var menu = OpenMenu();
        var settings = GameManager.OpenPopup<Popup_Settings>()!;
        Click(settings.musicToggle);
        Assert.Equal(-80, AudioPlayer.GetVolume(AudioPlayer.Channel.Music));

        // Contains the whole code plus one character, so a check for the beginning alone would
        // wrongly unlock.
        settings.codeInput.Value = Config.Instance.debugUnlockCode + "0";
        Step();
        Assert.Equal((false, false), (InfrastructureConfig.DebugMode, menu.earnCoinButton.SceneObject.IsActive));
        settings.codeInput.Value = Config.Instance.debugUnlockCode;
        Step();
        Assert.Equal((true, true), (InfrastructureConfig.DebugMode, menu.earnCoinButton.SceneObject.IsActive));

        // The unlocking has to be stored, as the console is still enabled after a new launch.
        Launch();
        Assert.True(Mervix.Console.Enabled);
    }

    /// <summary>
    /// Two stars close the matter for this level only, so the next level asks again; three are
    /// enough to end the prompts.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheRatingPromptComesOnceALevelUntilTheRatingIsGood(int stars, bool asksAgain)
    {
        var checker = OpenMenu().GetInChildren<UiRateUsChecker>()!;
        Assert.False(AsksAt(RateUs.MinLevel - 1));
        Assert.True(AsksAt(RateUs.MinLevel));
        Step();
        var prompt = Front<Popup_RateUs>();
        prompt.SetRate(stars);
        Assert.Equal(stars, prompt.stars.Count(star => star.ActiveSelf));
        Click(prompt.sendButton);
        Assert.False(AsksAt(RateUs.MinLevel));
        Assert.Equal(asksAgain, AsksAt(RateUs.MinLevel + 1));

        bool AsksAt(int level)
        {
            Profile.Level = level;
            checker.CheckRateUs();
            return GameManager.CurrentPopup is Popup_RateUs;
        }
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(100, 0)]
    public void ANumberSlidesEvenlyInRealTime(int from, int to)
    {
        var label = OpenMenu().GetInChildren<UiCoinsPresenter>()!.text;
        Clock.TimeScale = 0;
        // A duration of 0 sets the starting number at once.
        label.SetSlidingNumber(from, 0);
        label.SetSlidingNumber(to, 1);
        RunFor(0.5f);
        // Halfway through the second the number is near 50 in both directions, with some room for
        // frame steps; after 1.1 seconds it must be exact.
        Assert.InRange(int.Parse(label.Require<Text>().Value), 47, 53);
        RunFor(0.6f);
        Assert.Equal(to.ToString(), label.Require<Text>().Value);
    }

    [Fact]
    public void TheFrameCounterShowsTheRealRateInSlowMotionAndSurvivesAPause()
    {
        var label = Scene.Enter(Template.Create("Rate", rect: true)).Add<Text>();
        label.SceneObject.Add<UiFPSCounter>();
        RunFor(0.3f);
        Clock.TimeScale = 0;
        Step(10, 1 / 20f);
        Clock.TimeScale = 0.1f;
        // At a tenth of the speed, a count based on game time would give 200 instead of 20.
        RunFor(8, 1 / 20f);
        Assert.Equal(("20 FPS", "#FF7602FF"), (label.Value, label.Color.ToString()));

        Clock.TimeScale = 1;
        RunFor(3, 1 / 5f);
        Assert.Equal(("5 FPS", Color.Red), (label.Value, label.Color));
    }
}
