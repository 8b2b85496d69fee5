/*
 * Runs the game against a sandboxed ad SDK and drives a rewarded ad, an interstitial, a banner and
 * a rating prompt to their ends, then three SDK faults. The ad callbacks append to one shared
 * list, which Expect compares with the single answer due and then empties, so each request needs
 * its own Expect before the next. The first launch serves every case up to the throwing SDK, with
 * the fault switched in the running game; only the absent SDK gets a second launch.
 */
using Corvane;
using Ravok.Device;

namespace Ravok.Playtest;

/// <summary>
/// Every way in which an ad can end, asked for in slow motion: each must answer once, and give time and sound back.
/// </summary>
public sealed class AdsScenario : Scenario
{
    /// <summary>
    /// Neither 0 nor 1, so Expect can tell a time scale that was given back from one merely reset
    /// to normal speed.
    /// </summary>
    private const float SlowMotion = 0.1f;

    /// <summary>
    /// A list and not a single value, so that a second answer shows up instead of overwriting the
    /// first.
    /// </summary>
    private readonly List<(bool Displayed, bool Rewarded)> answers = [];
    private Host host = null!;
    /// <summary>
    /// Counted by Expect alone, so a full run reports 6; the banner and rating step adds nothing.
    /// </summary>
    private int endings;

    public override string Name => "ads";

    public override void Run(Host host)
    {
        this.host = host;
        Launch(SdkFault.None);
        Watch();
        CloseEarly();
        ShowInterstitial();
        ShowBannerAndRating();

        Sandbox.Fault = SdkFault.NoAd;
        Request();
        host.Step(3);
        Expect(displayed: false, rewarded: false);

        host.ExpectError("The SDK was told to fail");
        Sandbox.Fault = SdkFault.Throwing;
        Request();
        // No frame is stepped in between, so the answer must have come by the time Show returns.
        Expect(displayed: false, rewarded: false);

        host.ExpectError("The SDK is not installed");
        Launch(SdkFault.Absent);
        Request();
        Expect(displayed: false, rewarded: false);
        host.Report("endings", endings);
    }

    private void Launch(SdkFault fault)
    {
        host.Launch(scene: null, () => Sandbox.Fault = fault);
        host.Step(5);
        Clock.TimeScale = SlowMotion;
    }

    private void Watch()
    {
        var hud = new SceneObject("Hud");
        hud.Add<PointerCapture>();
        host.Step(2);
        // Proves that the probe gets through without an ad, or its failure under the card would
        // mean nothing.
        host.Check(Input.IsPointerCaptured && ReachesTheGame(), "the fight hears its keys and clicks");

        Request();
        host.RunFor(2);
        host.Check(Clock.TimeScale == 0 && SoundListener.Paused && !Input.IsPointerCaptured && answers.Count == 0);
        host.Check(!ReachesTheGame(), "the card takes every key and click");
        host.Screenshot("ad-countdown");
        host.RunFor(3.1f);
        host.Screenshot("ad-earned");
        host.Hands.Click("CloseAd");
        host.Step(3);
        Expect(displayed: true, rewarded: true);
        host.Check(Input.IsPointerCaptured);
        hud.DestroyNow();
    }

    private void CloseEarly()
    {
        Request();
        // Closing after 4.7 s earns nothing, while Watch waits at least 2 + 3.1 = 5.1 s and is
        // rewarded.
        host.RunFor(4.7f);
        host.Hands.Press(Key.Escape);
        host.Step(3);
        Expect(displayed: true, rewarded: false);
    }

    private void ShowInterstitial()
    {
        Ad.Interstitial.Show(displayed => answers.Add((displayed, false)), "playtest");
        host.RunFor(0.6f);
        host.Screenshot("ad-interstitial");
        host.Hands.Click("CloseAd", limit: 0);
        host.Step(3);
        Expect(displayed: true, rewarded: false);
    }

    private void ShowBannerAndRating()
    {
        // Stays null until answered, so the last check fails on silence as well as on a refusal.
        bool? rated = null;
        Ad.Banner.ShowAtBottom("playtest");
        Corvane.Utils.ShowRateUs(answer => rated = answer);
        host.RunFor(0.6f);
        host.Check(Scene.FindAll<BannerStrip>().Count == 1);
        host.Screenshot("ad-banner-and-rating");
        host.Hands.Click("Accept");
        Ad.Banner.Hide();
        host.Step(3);
        host.Check(rated == true && Scene.FindAll<BannerStrip>().Count == 0);
    }

    /// <summary>Whether a key and a click that the fight would take still get through.</summary>
    private bool ReachesTheGame()
    {
        // Either input alone sets the flag, so false means that both were blocked, but true only
        // that one got through.
        var (fire, isPerformed) = (new InputAction { name = "fire", keys = [Key.R, Key.MouseLeft] }, false);
        fire.Performed += _ => isPerformed = true;
        fire.Enable();
        host.Hands.Press(Key.R);
        host.Hands.Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        fire.Disable();
        return isPerformed;
    }

    private void Request() => Ad.Rewarded.Show((displayed, rewarded) => answers.Add((displayed, rewarded)), "playtest");

    private void Expect(bool displayed, bool rewarded)
    {
        host.Check(answers.SequenceEqual([(displayed, rewarded)]),
            $"one answer {(displayed, rewarded)}, not [{string.Join(", ", answers)}]");
        host.Check(Clock.TimeScale == SlowMotion && !SoundListener.Paused && Scene.FindAll<AdCard>().Count == 0);
        answers.Clear();
        endings++;
    }
}
