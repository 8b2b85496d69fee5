using System.Diagnostics;
using Mervix;
using Model;
using Qel;
using Qelvarn;
using Ravok.Device;

namespace Ravok.Playtest;

/// <summary>
/// Clicks once, through the display's own pointer, on each control that spends, earns, starts or switches something,
/// and waits after each click for as long as a window manager has been seen to hold a click back: every click must
/// have done its one thing, and nothing more; so must every run of quick clicks, on the control where its first click
/// went. Needs a window.
/// </summary>
public sealed class ClicksScenario : Scenario
{
    /// <summary>Real seconds. A window manager was seen to hand a click over a second time up to 1.8 s after the first.</summary>
    private static readonly TimeSpan Echo = TimeSpan.FromSeconds(2.5);

    private Host host = null!;
    private Visitor visitor = null!;

    public override string Name => "clicks";

    private static int LastLevel => GameInfo.levelManager.Levels.Count - 1;

    private static int LevelWithFilm => GameInfo.levelManager.Levels.FindIndex(level => level.IntroClip != null);

    public override void Run(Host host)
    {
        (this.host, visitor) = (host, new Visitor(host));
        host.Check(host.Window != null && OperatingSystem.IsLinux() && VirtualDisplay.HasWindowManager,
            "a window on a display with a window manager: run it with --window");
        visitor.ReturnRichAt(() => LastLevel);
        FlipTheSwitches();
        WatchForCoins();
        BuyAndUpgradeAWeapon();
        UpgradeAPowerUp();
        ClickRunsOnWhatOpens(presses: 2);
        ClickRunsOnWhatOpens(presses: 3);
        ClickRunsIntoALevel(presses: 2);
        ClickRunsIntoALevel(presses: 3);
        visitor.ReturnRichAt(() => 0);
        PlayWinAndContinue();
    }

    /// <summary>Clicks with the real pointer, then lets the game run for as long as a copy of the click could take.</summary>
    private void Click(Component control) => Use(control, hands => hands.Click(control));

    /// <summary>
    /// Clicks quickly a few times with the real pointer, 80 ms apart unless told otherwise: answers with what opened, and
    /// with the clicks that its controls got.
    /// </summary>
    private (List<GameState> Opened, int Clicks) ClickRun(Component control, int presses, int delay = 80)
    {
        var (opened, clicks) = (new List<GameState>(), 0);
        void Watch(GameState state)
        {
            opened.Add(state);
            foreach (var feedback in state.GetAllInChildren<ControlFeedback>(includeInactive: true))
            {
                feedback.onClick.AddListener(() => clicks++);
                feedback.onRefused.AddListener(() => clicks++);
            }
        }
        GameManager.OnOpenState += Watch;
        Use(control, hands => hands.Click(control, presses, delay));
        GameManager.OnOpenState -= Watch;
        return (opened, clicks);
    }

    private void Use(Component control, Action<RealHands> gesture)
    {
        host.RunUntil(() => control is not Control { CanBeClicked: false }, limit: 10, $"{control} to become clickable");
        host.RunFor(0.3f);
        using (var hands = RealHands.For(host)!)
        {
            gesture(hands);
            for (var since = Stopwatch.StartNew(); since.Elapsed < Echo; Thread.Sleep(10))
                host.Step();
        }
    }

    private void Click(string nameOrCaption) => Click(Find(nameOrCaption));

    private Control Find(string nameOrCaption)
    {
        host.RunUntil(() => Hands.FindControl(nameOrCaption) != null, limit: 10, $"\"{nameOrCaption}\" to be clickable");
        return Hands.FindControl(nameOrCaption)!;
    }

    /// <summary>A switch that is flipped twice looks dead.</summary>
    private void FlipTheSwitches()
    {
        Click("Settings");
        var settings = visitor.See<Popup_Settings>();
        foreach (var toggle in new[] { settings.musicToggle, settings.vibraToggle })
        {
            var wasOn = toggle.IsOn;
            Click(toggle);
            host.Check(toggle.IsOn != wasOn, $"one click flips {toggle.Name} once");
        }
        host.Hands.Press(Key.Escape);
        visitor.See<State_Main>();
    }

    /// <summary>One click on Watch shows one ad, and one on Collect pays once into the balance seen and shows no other.</summary>
    private void WatchForCoins()
    {
        Click("More coins");
        visitor.See<Popup_Shop>();
        var (coins, asked) = (Profile.Coins, 0);
        AdLogic.OnRewardedRequested += () => asked++;
        var watch = Hands.FindControl("Watch")!;
        Click(watch);
        host.Check(asked == 1 && Scene.FindAll<AdCard>().Count == 1, $"one click on Watch shows one ad, not {asked}");
        host.RunUntil(() => Scene.FindAll<AdCard>() is [{ HasEarnedReward: true }], limit: 10, "the reward to be earned");
        Click("CloseAd");
        host.Check(asked == 1 && Scene.FindAll<AdCard>().Count == 0, "Collect closes the ad, and no other opens");
        var reward = watch.Require<UiCoinWithAdButton>().rewardCoins;
        host.Check(Profile.Coins == coins + reward, $"one ad's {reward} coins, not {Profile.Coins - coins}");
        host.Check(Visitor.Balances is [var seen] && seen.StartsWith($"{Profile.Coins} "),
            $"the coins fly into the one balance that is seen, not {string.Join(" and ", Visitor.Balances)}");
        host.Hands.Press(Key.Escape);
        visitor.See<State_Main>();
    }

    private void BuyAndUpgradeAWeapon()
    {
        Click(visitor.See<State_Main>().weaponButton);
        var shop = visitor.See<State_Weapons>();
        var item = shop.modelViewData.First(view => !State_Weapons.IsBought(view.id) && view.UiWeaponItem.button.CanBeClicked);
        var costs = Factory.Weapon.LoadWeaponUpgrades(item.id)!;
        Click(item.UiWeaponItem.button);

        var coins = Profile.Coins;
        Click(shop.buyButton);
        host.Check(State_Weapons.IsBought(item.id) && Profile.Coins == coins - costs.purchaseCost,
            $"one click on Buy buys once, for {costs.purchaseCost}, not {coins - Profile.Coins}");

        coins = Profile.Coins;
        Click(shop.upgradeButton);
        var owned = Profile.Weapons.Find(weapon => weapon.id == item.id)!;
        host.Check(owned.levelIndex == 1 && Profile.Coins == coins - costs.getCost(0),
            $"one click on Upgrade upgrades once, not to level {owned.levelIndex} for {coins - Profile.Coins}");
        host.Hands.Click(shop.backButton!);
    }

    private void UpgradeAPowerUp()
    {
        Click(visitor.See<State_Main>().powerUpButton);
        var shop = visitor.See<State_Powerups>();
        var first = Profile.Powerups[0];
        var (level, coins) = (first.levelIndex, Profile.Coins);
        var cost = Factory.PowerUp.LoadPowerupUpgrades(first.id)!.getCost(level);
        Click(shop.upgradeButton);
        host.Check(first.levelIndex == level + 1 && Profile.Coins == coins - cost,
            $"one click on a power-up's Upgrade upgrades it once, not {first.levelIndex - level} times");
        host.Hands.Click(shop.backButton!);
    }

    /// <summary>
    /// A hand that double-clicks by habit, or taps again at a screen that seems slow: the later clicks land on what the
    /// first one opened, which the player had not seen yet, and do nothing there. On a switch, which stays where it is,
    /// each click of the run flips it.
    /// </summary>
    private void ClickRunsOnWhatOpens(int presses)
    {
        var coins = Profile.Coins;
        OpensQuietly<Popup_Settings>(Find("Settings"), presses);
        var toggle = visitor.See<Popup_Settings>().musicToggle;
        var flips = 0;
        toggle.onValueChanged.AddListener(_ => flips++);
        ClickRun(toggle, presses);
        host.Check(flips == presses, $"a run of {presses} clicks on a switch flips it {presses} times, not {flips}");
        host.Hands.Press(Key.Escape);

        var asked = 0;
        AdLogic.OnRewardedRequested += () => asked++;
        OpensQuietly<Popup_Shop>(Find("More coins"), presses);
        host.Check(asked == 0, $"the run of {presses} clicks on More coins asks for no ad, not {asked}");
        host.Hands.Press(Key.Escape);

        OpensQuietly<State_Weapons>(visitor.See<State_Main>().weaponButton, presses);
        host.Hands.Click(visitor.See<State_Weapons>().backButton!);
        host.Check(Profile.Coins == coins, $"the runs of {presses} clicks spend nothing, not {coins - Profile.Coins}");
    }

    /// <summary>
    /// The chapter opens its missions, under a card of which the later clicks land, and starts none; Play starts one
    /// level, and its film is not skipped by the later clicks. In the level, the run that resumes it fires nothing.
    /// </summary>
    private void ClickRunsIntoALevel(int presses)
    {
        visitor.Return(() =>
        {
            // Armed for the level, so that Play starts it rather than sending the player to the shop first.
            var top = Factory.Weapon.LoadWeaponUpgrades(0)!.upgradeCost.Count;
            (Profile.Level, Profile.Weapons, Profile.EquipedWeapons) =
                (LevelWithFilm, [new UpgradeItem { levelIndex = top }], [new UpgradeItem { levelIndex = top }]);
        });
        var starts = CountStarts();
        Click("Missions");
        visitor.See<State_Chapters>();
        OpensQuietly<State_ChapterLevels>(Find("Chapter 1"), presses);
        host.Check(starts() == 0, $"the run of {presses} clicks on the chapter starts no level, not {starts()}");
        host.Hands.Press(Key.Escape);
        visitor.See<State_Chapters>();
        host.Hands.Press(Key.Escape);

        var (opened, clicks) = ClickRun(visitor.See<State_Main>().playButton, presses);
        host.Check(opened is [State_LevelIntro] && clicks == 0 && Visitor.Front is State_LevelIntro,
            $"a run of {presses} clicks on Play opens the film once and does not skip it: {string.Join(", ", opened)}, "
            + $"{clicks} clicks");
        visitor.EnterLevel();
        host.Check(starts() == 1, $"a run of {presses} clicks on Play starts one level, not {starts()}");
        ResumeWithARun(presses, delay: presses == 2 ? 300 : 80);
        visitor.WalkToTheMenu();
    }

    /// <summary>The fight takes none of the clicks of a run that began on Resume, however slow, and the next click fires.</summary>
    private void ResumeWithARun(int presses, int delay)
    {
        var weapon = GameInfo.player.controller.character.GetInventory().GetEquipped()!;
        var resume = visitor.Pause().resumeButton;
        var rounds = weapon.GetAmmunitionCurrent();
        ClickRun(resume, presses, delay);
        host.Check(Visitor.Front is State_Game && weapon.GetAmmunitionCurrent() == rounds,
            $"a run of {presses} clicks {delay} ms apart on Resume resumes and fires nothing: "
            + $"{rounds - weapon.GetAmmunitionCurrent()} rounds fired, {Visitor.Front} in front");
        using (var hands = RealHands.For(host)!)
            hands.ClickInPlace();
        host.RunFor(0.5f);
        host.Check(weapon.GetAmmunitionCurrent() == rounds - 1,
            $"the next click fires one round, not {rounds - weapon.GetAmmunitionCurrent()}");
    }

    /// <summary>A run of quick clicks on what opens a screen or popup opens it once, and nothing in it acts.</summary>
    private void OpensQuietly<T>(Component control, int presses) where T : GameState
    {
        var (opened, clicks) = ClickRun(control, presses);
        host.Check(opened is [T] && clicks == 0 && Visitor.Front is T,
            $"a run of {presses} clicks on {control.Name} opens one {typeof(T).Name} and nothing in it acts: opened "
            + $"{string.Join(", ", opened)}, {clicks} clicks in it, {Visitor.Front} in front");
    }

    /// <summary>Counts the levels that start from now on.</summary>
    private static Func<int> CountStarts()
    {
        var starts = 0;
        Log.Received += (message, _, _) => starts += message.Contains("progressionStatus:Start") ? 1 : 0;
        return () => starts;
    }

    /// <summary>Play starts one level and fires no shot in it, and Continue leaves the win for the menu and no further.</summary>
    private void PlayWinAndContinue()
    {
        var starts = CountStarts();
        Click(visitor.See<State_Main>().playButton);
        visitor.EnterLevel();
        host.Check(starts() == 1, $"one click on Play starts one level, not {starts()}");
        var weapon = GameInfo.player.controller.character.GetInventory().GetEquipped()!;
        host.Check(weapon.IsFull(), "the click on Play fires nothing");

        host.Check(new Fighter(host).FightToTheEnd());
        var win = visitor.See<State_Win>();
        Click(win.noButton);
        host.Check(Visitor.Front is State_Main && Profile.Level == 1 && starts() == 1,
            $"one click on Continue comes back to the menu at level 1, not {Visitor.Front} at {Profile.Level}");
    }
}
