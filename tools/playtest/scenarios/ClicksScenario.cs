using System.Diagnostics;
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
        visitor.ReturnRichAt(() => 0);
        PlayWinAndContinue();
    }

    /// <summary>Clicks with the real pointer, then lets the game run for as long as a copy of the click could take.</summary>
    private void Click(Component control)
    {
        host.RunUntil(() => control is not Control { CanBeClicked: false }, limit: 10, $"{control} to become clickable");
        host.RunFor(0.3f);
        using (var hands = RealHands.For(host)!)
        {
            hands.Click(control);
            for (var since = Stopwatch.StartNew(); since.Elapsed < Echo; Thread.Sleep(10))
                host.Step();
        }
    }

    private void Click(string nameOrCaption)
    {
        host.RunUntil(() => Hands.FindControl(nameOrCaption) != null, limit: 10, $"\"{nameOrCaption}\" to be clickable");
        Click(Hands.FindControl(nameOrCaption)!);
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

    /// <summary>Play starts one level and fires no shot in it, and Continue leaves the win for the menu and no further.</summary>
    private void PlayWinAndContinue()
    {
        var starts = 0;
        Log.Received += (message, _, _) => starts += message.Contains("progressionStatus:Start") ? 1 : 0;
        Click(visitor.See<State_Main>().playButton);
        visitor.EnterLevel();
        host.Check(starts == 1, $"one click on Play starts one level, not {starts}");
        var weapon = GameInfo.player.controller.character.GetInventory().GetEquipped()!;
        host.Check(weapon.IsFull(), "the click on Play fires nothing");

        host.Check(new Fighter(host).FightToTheEnd());
        var win = visitor.See<State_Win>();
        Click(win.noButton);
        host.Check(Visitor.Front is State_Main && Profile.Level == 1 && starts == 1,
            $"one click on Continue comes back to the menu at level 1, not {Visitor.Front} at {Profile.Level}");
    }
}
