/*
 * Plays campaign levels through the whole shell and checks what each way out of them leaves
 * behind: coins, reached level, open screen, time scale and pointer capture. Play opens the menu
 * with a chosen progress and starts a level, Die brings up the revive offer, and Arrive and
 * OpenAdOffer lead to other starting points. From there the tests click, run time and read
 * Profile, Clock and the calls recorded by Services. Launch simulates a restart, so Services must
 * be saved before it if the calls of the closing run are still needed.
 */
using Mervix;
using Qel;

namespace Ravok.Tests;

public sealed class CampaignTests : ShellRun
{
    private static HealthController Health => GameInfo.player.controller.healthController;

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1)]
    public void AWinPaysAndAdvancesOnlyFromTheCurrentLevel(int reached, int played, int afterwards)
    {
        // Winning level 0 with progress 0 moves it to 1, while replaying level 0 with progress 1
        // leaves it at 1.
        Play(played, reached);
        var coins = Profile.Coins;
        (GameInfo.stats.killCount, GameInfo.stats.headShotCount) = (3, 1);
        var total = GameInfo.level.controller.StatsController.TotalCoinReward;
        GameInfo.level.controller.EndLevel(true);
        var win = Front<State_Win>();
        Assert.Equal($"LEVEL {played}\nCOMPLETED", win.levelLabel.Value);
        // Going back as soon as the win screen appears must not leave it.
        win.Back();
        Assert.Same(win, GameManager.CurrentState);

        // The kill added after the win must not raise the payout, which is compared with the total
        // read before it.
        GameInfo.stats.killCount++;
        Click(win.adButton);
        Services.FinishAd(earned: true);
        // The ad answers twice but pays once: the level's total plus one equal ad reward make 2 *
        // total. The doubled Back below likewise leaves the screen only once.
        Services.FinishAd(earned: true);
        RunUntil(() => Services.CallsOf("earned").Count == 2);
        win.Back();
        win.Back();
        Front<State_Main>();
        Assert.Equal((afterwards, coins + 2 * total), (Profile.Level, Profile.Coins));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheInterstitialGoesByTheLevelBeforeItsAdvance(int aboveThreshold, bool isShown)
    {
        // At exactly the threshold no ad shows, although the win has already moved the profile one
        // level past it. The level just played decides, not the new one.
        var level = Config.InterstitialLevel + aboveThreshold;
        Play(level, reached: level).GameFinished(winner: true);
        RunUntil(() => Services.CallsOf("earned").Count > 0);
        Front<State_Win>().Back();
        Assert.Equal((level + 1, isShown), (Profile.Level, Qelvarn.AdLogic.IsAdShowing));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AQuitOnAResultScreenPaysOnceAndKeepsAWin(bool isWon, bool isPaid)
    {
        Play();
        (GameInfo.stats.killCount, GameInfo.stats.headShotCount) = (3, 1);
        var stats = GameInfo.level.controller.StatsController;
        // The mission part is paid only for a win, so a loss expects the smaller total.
        var total = isWon ? stats.TotalCoinReward : stats.TotalCoinRewardWithoutMission;
        var coins = Profile.Coins;
        if (isWon)
            GameInfo.level.controller.EndLevel(true);
        else
            Click(Die().noThankButton!);
        var screen = Front<ResultScreen>();
        // Launch starts a new run, so the services of this one are held here to read its recorded
        // calls afterwards.
        var quitRun = Services;
        // One case quits after the payment has run its course, the others 0.3 seconds into the
        // screen. Both must end with exactly one payment, whether made before the quit or because
        // of it.
        if (isPaid)
            RunUntil(() => screen.noButton.CanBeClicked);
        else
            RunFor(0.3f);

        Launch();
        Assert.Single(quitRun.CallsOf("earned"));
        Assert.Equal((coins + total, isWon ? 1 : 0), (Profile.Coins, Profile.Level));
    }

    [Theory]
    [InlineData("supply drop", "counting")]
    [InlineData("supply drop", "earned")]
    [InlineData("supply drop", "collected")]
    [InlineData("win", "counting")]
    [InlineData("win", "earned")]
    [InlineData("win", "collected")]
    [InlineData("loss", "counting")]
    [InlineData("loss", "earned")]
    [InlineData("loss", "collected")]
    public void AQuitWithAnAdOpenPaysItsRewardOnceIfItWasEarned(string where, string card)
    {
        var (adButton, reward, coins) = OpenAdOffer(where);
        Click(adButton);
        RunUntil(() => Scene.Find<Device.AdCard>() != null);
        var ad = Scene.Find<Device.AdCard>()!;
        // After two seconds the ad has not yet earned its reward, so this quit pays nothing for
        // it.
        if (card == "counting")
            RunFor(2);
        else
            RunUntil(() => ad.HasEarnedReward);
        // The answer to a click in the last frame is still on its way when the game closes.
        if (card == "collected")
            Click(ad.earned.GetInChildren<Button>()!);
        var quitRun = Services;

        Launch();
        var isPaid = card != "counting";
        // The filter leaves out the level's own payment, which is also recorded as "earned" but
        // without "ad_".
        Assert.Equal(isPaid ? 1 : 0, quitRun.CallsOf("earned").Count(call => call.Contains("ad_")));
        // The coins from OpenAdOffer already include the level's payment, so only the ad reward is
        // added, and only when earned. Progress moves just for the win.
        Assert.Equal((coins + (isPaid ? reward : 0), where == "win" ? 1 : 0), (Profile.Coins, Profile.Level));
    }

    /// <summary>
    /// The button that asks for the ad, what the ad pays, and the coins that the player will have without it. A result
    /// screen offers its ad as it pays the level, and its own quit then only keeps a win.
    /// </summary>
    private (Component Button, int Reward, int Coins) OpenAdOffer(string where)
    {
        if (where == "supply drop")
        {
            OpenMenu();
            // The tests that look for an AdCard in the scene call this first; the others answer
            // the request through Services.FinishAd.
            Qelvarn.AdLogic.OnInitialize();
            Click(Scene.Find("More coins")!.Require<Button>());
            Front<Popup_Shop>();
            var offer = Scene.Find<UiCoinWithAdButton>()!;
            return (offer.button!, offer.rewardCoins, Profile.Coins);
        }
        Play();
        Qelvarn.AdLogic.OnInitialize();
        (GameInfo.stats.killCount, GameInfo.stats.headShotCount) = (3, 1);
        var stats = GameInfo.level.controller.StatsController;
        // Read before the level ends, while its controller is still the current one, and added to
        // the coins because the level pays with or without the ad.
        var total = where == "win" ? stats.TotalCoinReward : stats.TotalCoinRewardWithoutMission;
        var coins = Profile.Coins + total;
        if (where == "win")
            GameInfo.level.controller.EndLevel(true);
        else
            Click(Die().noThankButton!);
        return (Front<ResultScreen>().adButton, total, coins);
    }

    [Fact]
    public void ADeathJustAfterAWinInSlowMotionDoesNotLeaveTimeSlow()
    {
        var screen = Play();
        Playground.BeParent(new SceneObject("Adrenaline").Add<AdrenalineController>().Transform);
        RunFor(1);
        screen.GameFinished(winner: true);
        // The death follows the win with no frame between them, so both outcomes meet while the
        // win is still being handled.
        Health.Kill();
        RunFor(1);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void ALossPaysForTheKillsAndDoesNotAdvance()
    {
        Play();
        (GameInfo.stats.killCount, GameInfo.stats.headShotCount) = (3, 1);
        var total = GameInfo.level.controller.StatsController.TotalCoinRewardWithoutMission;
        Click(Die().noThankButton!);
        // The offer slows time to 0.1; declining it has to restore normal speed before the loss
        // screen is used.
        Assert.Equal(1, Clock.TimeScale);
        var lose = Front<State_Lose>();
        RunUntil(() => Services.CallsOf("earned").Count > 0);
        Click(lose.noButton);
        Front<State_Main>();
        // Comparing the whole list shows that the loss paid once, with the exact amount and
        // reason.
        Assert.Equal([$"earned coins {total} Campaign lose"], Services.CallsOf("earned"));
        Assert.Equal(0, Profile.Level);
    }

    [Fact]
    public void AnAdIsOfferedEvenWithNoCoinsToDoubleAndPaysNothing()
    {
        Play();
        // No kills were set, so this loss has nothing to pay, and no "earned" call may be recorded
        // even after the ad.
        Click(Die().noThankButton!);
        var lose = Front<State_Lose>();
        RunUntil(() => lose.noButton.CanBeClicked);
        var coins = Profile.Coins;
        Click(lose.adButton);
        Services.FinishAd(earned: true);
        // The next button has to become usable although no coins were added, or the player would
        // be stuck on this screen.
        RunUntil(() => lose.nextButton.CanBeClicked);
        Assert.Equal((coins, 0), (Profile.Coins, Services.CallsOf("earned").Count));
        Click(lose.nextButton);
        Front<State_Main>();
    }

    [Fact]
    public void OnlyAWatchedAdRevivesAndTheHudComesBack()
    {
        var game = Play();
        var offer = Die();
        Click(offer.adButton);
        // An ad left early keeps the offer open and time at 0.1, so the same button can be clicked
        // again.
        Services.FinishAd(earned: false);
        Assert.Equal(0.1f, Clock.TimeScale);
        Click(offer.adButton);
        Services.FinishAd(earned: true);
        // Gives the HUD time to return to full alpha before it is checked.
        RunFor(1.5f);
        Assert.Same(game, Front<State_Game>());
        Assert.Equal((1, false), (Clock.TimeScale, Health.IsDead));
        Assert.Equal(1, game.playerHudRoot.Require<CanvasGroup>().Alpha);
        Assert.True(GameInfo.player.controller.cameraLook.Enabled);
    }

    [Fact]
    public void AWinClosesTheReviveOfferAndALateAdChangesNothing()
    {
        Play();
        Click(Die().adButton);
        // The win arrives while the ad request is unanswered. The reward that follows must neither
        // revive the player nor pay: the single "earned" call belongs to the win.
        GameInfo.level.controller.EndLevel(true);
        Services.FinishAd(earned: true);
        RunFor(10);
        Front<State_Win>();
        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal(["end True level 0 campaign"], Services.CallsOf("end"));
        Assert.Single(Services.CallsOf("earned"));
    }

    [Fact]
    public void AWinInTheFrameOfTheAdRequestDoesNotLeaveTimeSlowed()
    {
        Play();
        Qelvarn.AdLogic.OnInitialize();
        Click(Die().adButton);
        // The ad counts as showing from the click on, before its card is waited for, and the win
        // is placed in that gap. Closing the card afterwards must not bring back the slowed time
        // of the offer.
        Assert.True(Qelvarn.AdLogic.IsAdShowing);
        GameInfo.level.controller.EndLevel(true);
        RunUntil(() => Scene.Find<Device.AdCard>() != null);
        Scene.Find<Device.AdCard>()!.Close();
        RunUntil(() => !Qelvarn.AdLogic.IsAdShowing);

        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void AHintThatShowsAtDeathIsStillThereAfterARevive()
    {
        var game = Play();
        RunUntil(() => game.dragTutorial.ActiveSelf);
        // Lets the hint finish appearing, so that the death meets it fully shown and the revive
        // has to restore alpha 1.
        RunFor(1.5f);
        var offer = Die();
        RunFor(1.5f);
        offer.Close(keepmove: true);
        RunFor(1.5f);

        Assert.Equal((true, 1), (game.dragTutorial.IsActive, game.dragTutorial.Require<CanvasGroup>().Alpha));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstOutcomeStands(bool isWon)
    {
        var game = Play();
        game.GameFinished(isWon);
        // The opposite outcome comes in the same frame, a death one frame later and another win
        // after ten seconds. The first call must decide the screen, and "end" is recorded once.
        game.GameFinished(!isWon);
        Step();
        Health.Kill();
        RunFor(10);
        GameInfo.level.controller.EndLevel(true);
        Assert.IsType(isWon ? typeof(State_Win) : typeof(State_Lose), Front<ResultScreen>());
        Assert.Single(Services.CallsOf("end"));
    }

    [Fact]
    public void ADeathInTheFrameOfAPauseLeavesOnlyTheOffer()
    {
        // No frame passes between the pause request and the death, so both popups compete for the
        // same moment. Closing the offer must reveal the game, with no pause left underneath.
        Play().Back();
        Die().Close(keepmove: true);
        Front<State_Game>();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void HammeringEscapeNeverStacksPopupsOrLeavesTimeStopped()
    {
        var game = Play();
        // The fixed seed repeats the same sequence on every run, so a failure can be reproduced.
        var random = new Random(3);
        for (var round = 0; round < 200; round++)
        {
            // Each round presses Escape zero to two times and then runs 1 to 11 frames, which
            // lands presses in the middle of opening and closing.
            for (var press = random.Next(3); press > 0; press--)
                Gestures.Press(Key.Escape);
            Step(random.Next(1, 12));
            var isPaused = GameManager.CurrentPopup != null;
            // Time may stand still only while a popup is open, whichever frame the round stops in.
            Assert.Equal(isPaused ? 0 : 1, Clock.TimeScale);
        }
        // The last round may end paused. One Back must be enough to reach the game, which would
        // fail if popups had stacked.
        GameManager.CurrentPopup?.Back();
        Assert.Same(game, Front<State_Game>());
    }

    [Fact]
    public void ComingBackToAFightFindsItPausedAndResumeCapturesTheMouseAgain()
    {
        var game = Play();
        Assert.True(Input.IsPointerCaptured);
        LoseAndRegainTheFocus();
        var pause = Front<Popup_Pause>();
        // The pointer is checked one frame after the popup is found, not in the same one.
        Step();
        Assert.Equal((0, false), (Clock.TimeScale, Input.IsPointerCaptured));

        Click(pause.resumeButton);
        RunFor(1);
        Assert.Same(game, Front<State_Game>());
        Assert.Equal((1, true), (Clock.TimeScale, Input.IsPointerCaptured));
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("pause")]
    [InlineData("revive offer")]
    [InlineData("revive ad")]
    [InlineData("cutscene")]
    [InlineData("win screen")]
    public void ComingBackOutsideTheFightOpensNothing(string where)
    {
        var front = Arrive(where);
        LoseAndRegainTheFocus();
        Step();
        // The popup is compared first because it lies over the state; Arrive picks its result in
        // the same way.
        Assert.Same(front, GameManager.CurrentPopup ?? GameManager.CurrentState);
        // Also finds a pause popup hidden behind the front one, which the check above would miss.
        Assert.True(Scene.FindAll<Popup_Pause>().Count <= (where == "pause" ? 1 : 0));
    }

    /// <summary>
    /// Leads to one of the places where regaining focus must not pause, and returns what is in
    /// front there. All but the menu start from a running level.
    /// </summary>
    private GameState Arrive(string where)
    {
        if (where == "menu")
            return OpenMenu();
        var game = Play();
        switch (where)
        {
            case "pause":
                Gestures.Press(Key.Escape);
                Step();
                break;
            case "revive offer":
                Die();
                break;
            case "revive ad":
                Qelvarn.AdLogic.OnInitialize();
                Click(Die().adButton);
                RunUntil(() => Scene.Find<Device.AdCard>() != null);
                break;
            case "cutscene":
                // A hidden HUD is all that marks the cutscene here; no other screen is opened for
                // it.
                game.HidePlayerHud();
                RunFor(1);
                break;
            case "win screen":
                GameInfo.level.controller.EndLevel(true);
                RunFor(1);
                break;
        }
        return GameManager.CurrentPopup ?? GameManager.CurrentState!;
    }

    private static void LoseAndRegainTheFocus()
    {
        Application.SetPaused(true);
        // Frames go by while the application is paused, so the loss and the return of focus are
        // not seen as one event.
        Application.Step(5);
        Application.SetPaused(false);
    }

    [Fact]
    public void ADoubleClickStartsOneLevel()
    {
        var menu = OpenMenu();
        Gestures.Click(menu.playButton);
        // Both clicks are made before a frame runs, and a third follows one frame later. The
        // listener is added before that first frame, so it hears every opening they cause.
        Gestures.Click(menu.playButton);
        var opened = new List<GameState>();
        GameManager.OnOpenState += opened.Add;
        Step();
        Gestures.Click(menu.playButton);
        Step();
        Assert.Single(opened);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.2f)]
    public void ClicksThatBeganOnPlayFireNothingInTheLevel(float gap)
    {
        // The position is taken while the menu is open, because the burst goes on clicking the
        // same spot after the level has replaced it.
        var play = OpenMenu().playButton.RectTransform.ScreenCenter();
        Gestures.Click(play);
        // The next click of the burst is still held down when the level takes the pointer.
        Input.Post(InputEvent.Down(Key.MouseLeft));
        for (var click = 0; click < 4; click++)
        {
            RunFor(gap);
            Input.Post(InputEvent.Up(Key.MouseLeft));
            Gestures.Click(play);
        }
        RunFor(1);
        var weapon = Scene.Find<Brannock.Kestavo.Weapon>()!;
        // Full ammunition means that no click of the burst reached the weapon.
        Assert.Equal(weapon.GetAmmunitionTotal(), weapon.GetAmmunitionCurrent());

        // A fresh press must fire one round. Without this check the test would also pass with a
        // weapon that cannot shoot at all.
        Gestures.Press(Key.MouseLeft);
        RunFor(0.5f);
        Assert.Equal(weapon.GetAmmunitionTotal() - 1, weapon.GetAmmunitionCurrent());
    }

    [Theory]
    [InlineData(2, 0.3f)]
    [InlineData(3, 0.08f)]
    public void ARunOfClicksOnResumeFiresNothingInTheLevel(int presses, float gap)
    {
        Play();
        Gestures.Press(Key.Escape);
        Step();
        var resume = Front<Popup_Pause>().resumeButton;
        // The button does not accept clicks right after the popup opens, so presses sent sooner
        // would not test the resume.
        RunUntil(() => resume.CanBeClicked, limit: 10);
        Gestures.MoveTo(resume.RectTransform.ScreenCenter());
        for (var press = 1; press <= presses; press++)
        {
            // Clicks rises by one with each press, so the run arrives as a double or triple click
            // instead of separate single ones.
            Input.Post(InputEvent.Down(Key.MouseLeft) with { Clicks = press });
            Input.Post(InputEvent.Up(Key.MouseLeft));
            RunFor(gap);
        }
        RunFor(0.5f);
        Front<State_Game>();
        var weapon = Scene.Find<Brannock.Kestavo.Weapon>()!;
        Assert.Equal(weapon.GetAmmunitionTotal(), weapon.GetAmmunitionCurrent());

        // As above, one deliberate shot shows that the weapon works and that only the run of
        // clicks was ignored.
        Gestures.Press(Key.MouseLeft);
        RunFor(0.5f);
        Assert.Equal(weapon.GetAmmunitionTotal() - 1, weapon.GetAmmunitionCurrent());
    }

    [Fact]
    public void TheTutorialGoesStepByStep()
    {
        var game = Play();
        RunUntil(() => game.dragTutorial.ActiveSelf);
        GameInfo.onPlayerDrag.Invoke();
        RunFor(3.1f);
        Assert.Equal((false, true), (game.dragTutorial.ActiveSelf, game.shootTutorial.ActiveSelf));
        GameInfo.onPlayerShoot.Invoke();
        // The shooting step is given a shot and two kills before the reload hint is expected.
        GameInfo.stats.killCount = 2;
        RunFor(1.3f);
        Assert.Equal((false, true), (game.shootTutorial.ActiveSelf, game.reloadTutorial.ActiveSelf));
        GameInfo.onPlayerReload.Invoke();
        RunFor(1.1f);
        Assert.False(game.reloadTutorial.ActiveSelf);
    }

    [Fact]
    public void GoingHomeTakesTheTutorialsListenersAlong()
    {
        var game = Play();
        RunUntil(() => game.dragTutorial.ActiveSelf);
        Gestures.Press(Key.Escape);
        Step();
        Click(Front<Popup_Pause>().homeButton);
        RunFor(1);
        Front<State_Main>();
        // The hub events outlive the level, so listeners left on them would answer in the next
        // one. Time must also run again after the pause popup had stopped it.
        Assert.Equal((0, 0, 1), (GameInfo.onPlayerDrag.ListenerCount, GameInfo.onShowAimTutorial.ListenerCount, Clock.TimeScale));
    }

    [Fact]
    public void AnIndexPastTheEndMeansTheLastLevelAndANegativeOneNothing()
    {
        OpenMenu();
        // 999 is held to the last level, while -1 is reported as an error and leaves the menu
        // open.
        Assert.Same(GameInfo.levelManager.Levels[^1], CampaignLogic.LoadLevel(999));
        CampaignLogic.StartGame(-1);
        Assert.Equal(["Level -1 not found!"], TakeErrors());
        Front<State_Main>();
    }

    /// <summary>
    /// Kills the player and runs two frames for the revive offer to open. Needs a level in play,
    /// and fails if another screen is in front.
    /// </summary>
    private static Popup_Prelose Die()
    {
        Health.Kill();
        Step(2);
        return Front<Popup_Prelose>();
    }

    private State_Game Play(int level = 0, int reached = 0)
    {
        // Progress is set in the callback given to OpenMenu instead of after the menu has opened.
        OpenMenu(() => Profile.Level = reached);
        CampaignLogic.StartGame(level);
        (GameManager.CurrentState as State_LevelIntro)?.Back();
        Step(5);
        return Front<State_Game>();
    }
}
