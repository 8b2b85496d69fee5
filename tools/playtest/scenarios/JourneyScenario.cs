using Qel;

namespace Ravok.Playtest;

/// <summary>A new player's first two sessions, by input alone.</summary>
public sealed class JourneyScenario : Scenario
{
    private Host host = null!;
    private Visitor visitor = null!;

    public override string Name => "journey";

    private static HealthController Health => GameInfo.player.controller.healthController;

    public override void Run(Host host)
    {
        // The window is closed on the win screen: the win must be kept as Continue would keep it.
        BeginAndWin(host, closesTheGame: true);
        var coins = Profile.Coins;

        host.Launch();
        visitor.See<State_Main>("second-launch");
        host.Check(Profile.Sessions == 2 && Profile.Level == 1 && Profile.Coins == coins, "the win kept after a close");
        DieTwice();
        GoHomeFromThePause();
        host.Report("coins", Profile.Coins);
        visitor.WalkToTheMenu();
        visitor.See<State_Main>("menu");
        Quit();
    }

    /// <summary>The same without the second launch, for a machine that keeps nothing.</summary>
    public void RunInOneSitting(Host host)
    {
        BeginAndWin(host);
        DieTwice();
        GoHomeFromThePause();
        visitor.WalkToTheMenu();
        Quit();
    }

    private void BeginAndWin(Host host, bool closesTheGame = false)
    {
        (this.host, visitor) = (host, new Visitor(host));
        FirstLaunch();
        Tutorial();
        WinAndDoubleTheReward(closesTheGame);
    }

    private void FirstLaunch()
    {
        host.Launch();
        host.Screenshot("splash");
        visitor.See<Popup_Intro>("intro");
        host.Hands.Press(Key.Escape);
        visitor.See<Popup_Loading>("loading");
    }

    private void Tutorial()
    {
        var screen = visitor.EnterLevel();
        host.Check(GameInfo.level.number == 0 && Input.IsPointerCaptured);
        host.RunUntil(() => screen.dragTutorial.IsActive);
        host.RunFor(0.5f);
        host.Screenshot("tutorial-look");
        PauseAndResume();

        var fighter = new Fighter(host) { HoldsFire = true };
        fighter.FightUntil(() => screen.shootTutorial.IsActive);
        fighter.FightFor(0.5f);
        host.Screenshot("tutorial-fire");
        fighter.HoldsFire = false;
        fighter.FightUntil(() => screen.reloadTutorial.IsActive);
        fighter.FightFor(0.5f);
        host.Screenshot("tutorial-reload");
        host.Check(fighter.FightToTheEnd());
        host.Report("kills", GameInfo.stats.killCount);
    }

    private void PauseAndResume()
    {
        visitor.Pause("pause");
        var stoppedAt = Clock.Time;
        host.RunFor(1);
        host.Check(Clock.Time == stoppedAt && !Input.IsPointerCaptured);
        host.Hands.Press(Key.Escape);
        host.Check(Clock.TimeScale == 1 && Input.IsPointerCaptured);
    }

    private void WinAndDoubleTheReward(bool closesTheGame)
    {
        var (before, reward) = (Profile.Coins, GameInfo.level.controller.StatsController.TotalCoinReward);
        var win = visitor.See<State_Win>();
        host.RunUntil(() => Profile.Coins == before + reward);
        host.RunFor(0.8f);
        host.Screenshot("win");
        visitor.WatchAd(win.adButton);
        host.RunUntil(() => Profile.Coins == before + 2 * reward);
        host.RunFor(2);
        host.Screenshot("win-doubled");
        if (closesTheGame)
        {
            host.Quit();
            return;
        }
        host.Hands.Click(win.nextButton);
        visitor.See<State_Main>("menu");
        host.Check(Profile.Level == 1);
    }

    private void Quit()
    {
        host.Hands.Press(Key.Escape);
        var question = visitor.See<Popup_Confirm>("quit");
        host.Check(!Application.WantsToQuit);
        host.Hands.Click(question.okButton);
        host.Check(Application.WantsToQuit);
    }

    private void DieTwice()
    {
        PickLevel(1);
        var offer = visitor.See<Popup_Prelose>(limit: 240);
        host.RunFor(0.5f);
        host.Screenshot("revive");
        visitor.WatchAd(offer.adButton);
        var screen = visitor.See<State_Game>("revived");
        host.Check(!Health.IsDead && Clock.TimeScale == 1 && screen.playerHudRoot.Require<CanvasGroup>().Alpha > 0.9f);

        host.Hands.Click(visitor.See<Popup_Prelose>(limit: 120).noThankButton!);
        var lose = visitor.See<State_Lose>();
        host.RunFor(2);
        host.Screenshot("lose");
        host.Hands.Click(lose.noButton);
        visitor.See<State_Main>();
        host.Check(Profile.Level == 1 && Clock.TimeScale == 1);
    }

    private void GoHomeFromThePause()
    {
        PickLevel(0);
        host.Hands.Click(visitor.Pause().homeButton);
        visitor.See<State_ChapterLevels>();
        host.Check(Profile.Level == 1 && Clock.TimeScale == 1 && !GameInfo.player.controller.Exists());
    }

    private void PickLevel(int number)
    {
        host.Hands.Click("Missions");
        visitor.See<State_Chapters>();
        host.Hands.Press(Key.Enter);
        visitor.See<State_ChapterLevels>("missions");
        host.Hands.Click($"Level {number}");
        visitor.EnterLevel();
        host.Check(GameInfo.level.number == number);
    }
}
