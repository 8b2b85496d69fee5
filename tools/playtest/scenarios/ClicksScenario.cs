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
/// have done its one thing, and nothing more. Needs a window.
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
        DoubleClickWhatOpens();
        DoubleClickIntoALevel();
        visitor.ReturnRichAt(() => 0);
        PlayWinAndContinue();
    }

    /// <summary>Clicks with the real pointer, then lets the game run for as long as a copy of the click could take.</summary>
    private void Click(Component control) => Use(control, hands => hands.Click(control));

    /// <summary>Double-clicks with the real pointer: answers with what opened, and with the clicks that its controls got.</summary>
    private (List<GameState> Opened, int Clicks) DoubleClick(Component control)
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
        Use(control, hands => hands.DoubleClick(control));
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
    /// A hand that double-clicks by habit: the second click lands on what the first one opened, which the player had not
    /// seen yet, and does nothing there. On a switch, which stays where it is, a double click is two clicks.
    /// </summary>
    private void DoubleClickWhatOpens()
    {
        var coins = Profile.Coins;
        OpensQuietly<Popup_Settings>(Find("Settings"));
        var toggle = visitor.See<Popup_Settings>().musicToggle;
        var flips = 0;
        toggle.onValueChanged.AddListener(_ => flips++);
        DoubleClick(toggle);
        host.Check(flips == 2, $"a double click on a switch flips it twice, not {flips} times");
        host.Hands.Press(Key.Escape);

        var asked = 0;
        AdLogic.OnRewardedRequested += () => asked++;
        OpensQuietly<Popup_Shop>(Find("More coins"));
        host.Check(asked == 0, $"the double click on More coins asks for no ad, not {asked}");
        host.Hands.Press(Key.Escape);

        OpensQuietly<State_Weapons>(visitor.See<State_Main>().weaponButton);
        host.Hands.Click(visitor.See<State_Weapons>().backButton!);
        host.Check(Profile.Coins == coins, $"the double clicks spend nothing, not {coins - Profile.Coins}");
    }

    /// <summary>
    /// The chapter opens its missions, under a card of which the second click lands, and starts none; Play starts one
    /// level, and its film is not skipped by the second click.
    /// </summary>
    private void DoubleClickIntoALevel()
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
        OpensQuietly<State_ChapterLevels>(Find("Chapter 1"));
        host.Check(starts() == 0, $"the double click on the chapter starts no level, not {starts()}");
        host.Hands.Press(Key.Escape);
        visitor.See<State_Chapters>();
        host.Hands.Press(Key.Escape);

        var (opened, clicks) = DoubleClick(visitor.See<State_Main>().playButton);
        host.Check(opened is [State_LevelIntro] && clicks == 0 && Visitor.Front is State_LevelIntro,
            $"a double click on Play opens the film once and does not skip it: {string.Join(", ", opened)}, {clicks} clicks");
        visitor.EnterLevel();
        host.Check(starts() == 1, $"a double click on Play starts one level, not {starts()}");
        visitor.WalkToTheMenu();
    }

    /// <summary>A double click on what opens a screen or popup opens it once, and nothing in it acts.</summary>
    private void OpensQuietly<T>(Component control) where T : GameState
    {
        var (opened, clicks) = DoubleClick(control);
        host.Check(opened is [T] && clicks == 0 && Visitor.Front is T,
            $"a double click on {control.Name} opens one {typeof(T).Name} and nothing in it acts: opened "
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
