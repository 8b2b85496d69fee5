/*
 * Checks buying, upgrading and equipping in the shop screens, along with the ways into and out of
 * them. Open prepares a saved session with an exact sum of coins and then opens the wanted screen,
 * and Dismiss confirms and closes the message that a refused action brings up. Several tests start
 * one coin short, see the refusal, earn that coin and try again, so both sides of the price limit
 * are covered.
 */
using Mervix;
using Mervix.Widgets;
using Qel;
using Ravok.Content;

namespace Ravok.Tests;

public sealed class ShopTests : ShellRun
{
    private static IEnumerable<int> Equipped => Profile.EquipedWeapons.Select(weapon => weapon.id);

    [Fact]
    public void ExactlyThePriceBuysAndTheNewWeaponGoesFirst()
    {
        var price = Factory.Weapon.LoadWeaponUpgrades(1)!.purchaseCost;
        var shop = Open<State_Weapons>(coins: price - 1);
        Click(shop.modelViewData[1].UiWeaponItem.button);
        Click(shop.buyButton);
        Dismiss("Not Enough Coins");

        Profile.EarnCoins(1, "test", "gift");
        // Two clicks with no frame between them: the second arrives before the screen can refresh,
        // and must not buy or charge again.
        Gestures.Click(shop.buyButton);
        Gestures.Click(shop.buyButton);
        Step();
        Assert.Equal([$"spent coins {price} State_Weapons WeaponBuy_1_0"], Services.CallsOf("spent"));
        // Weapon 0 was equipped before; the new one is placed ahead of it.
        Assert.Equal([1, 0], Equipped);
    }

    [Fact]
    public void UpgradesStopAtTheLastLevelAndKeepTheEquippedEntryInStep()
    {
        var shop = Open<State_Weapons>(coins: 1_000_000);
        var costs = Factory.Weapon.LoadWeaponUpgrades(0)!.upgradeCost;
        RunUntil(() => shop.upgradeButton.CanBeClicked);
        // More clicks than there are upgrades, so the surplus ones must cost nothing and bring up
        // the message instead.
        for (var click = 0; click < 12; click++)
            Gestures.Click(shop.upgradeButton);
        Step();
        // Each cost pays for one step, so the last level equals the number of costs. The equipped
        // entry is a separate object and has to be raised along with the owned one.
        Assert.Equal((costs.Count, costs.Count), (Profile.Weapons[0].levelIndex, Profile.EquipedWeapons[0].levelIndex));
        Assert.Equal(1_000_000 - costs.Sum(), Profile.Coins);
        Dismiss("Already Maxed!");
        Front<State_Weapons>();
    }

    /// <summary>
    /// Weapons 0 and 1 are equipped and 2 is offered. The left button gives up 0 and the right one
    /// gives up 1, with 2 placed last either way; cancelling leaves 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2 })]
    [InlineData(1, new[] { 0, 2 })]
    [InlineData(2, new[] { 0, 1 })]
    public void AThirdWeaponReplacesTheChosenOne(int choice, int[] expected)
    {
        var shop = Open<State_Weapons>(coins: 0);
        Profile.Weapons.AddRange([new() { id = 1 }, new() { id = 2 }]);
        Profile.EquipedWeapons.Add(new() { id = 1 });
        Click(shop.modelViewData[2].UiWeaponItem.button);
        Click(shop.equipButton);
        var popup = Front<Popup_Equip>();
        Click(new[] { popup.leftButton, popup.rightButton, popup.cancelButton }[choice]);
        Front<State_Weapons>();
        Assert.Equal(expected, Equipped);
    }

    [Fact]
    public void APowerUpUpgradeIsAnsweredWhetherItIsPaidOrRefused()
    {
        var cost = Factory.PowerUp.LoadPowerupUpgrades(0)!.getCost(0);
        var shop = Open<State_Powerups>(coins: cost - 1);
        var answers = 0;
        shop.upgradeEvent.AddListener(() => answers++);
        Click(shop.upgradeButton);
        Dismiss("Not Enough Coins");
        // The refusal raises the event too, so a listener waiting for an answer is not left
        // hanging; level and coins stay as they were.
        Assert.Equal((1, 0, cost - 1), (answers, Profile.Powerups[0].levelIndex, Profile.Coins));

        Profile.EarnCoins(1, "test", "gift");
        Click(shop.upgradeButton);
        Assert.Equal((2, 1, 0), (answers, Profile.Powerups[0].levelIndex, Profile.Coins));
    }

    [Theory]
    [InlineData("power-up upgrade")]
    [InlineData("weapon upgrade")]
    [InlineData("weapon purchase")]
    public void OnlyWhatCoinsPayForFlashesAndChimes(string offer)
    {
        var cost = offer switch
        {
            "power-up upgrade" => Factory.PowerUp.LoadPowerupUpgrades(0)!.getCost(0),
            "weapon upgrade" => Factory.Weapon.LoadWeaponUpgrades(0)!.getCost(0),
            _ => Factory.Weapon.LoadWeaponUpgrades(1)!.purchaseCost,
        };
        // One coin short of the offer's cost, so the first click is refused and the second, after
        // the gift, pays exactly.
        ShopScreen shop = offer == "power-up upgrade"
            ? Open<State_Powerups>(coins: cost - 1)
            : Open<State_Weapons>(coins: cost - 1);
        var button = shop.upgradeButton;
        // A purchase needs the unowned weapon selected first and has a button of its own.
        if (offer == "weapon purchase" && shop is State_Weapons weapons)
        {
            Click(weapons.modelViewData[1].UiWeaponItem.button);
            button = weapons.buyButton;
        }
        var flash = shop.GetAllInChildren<UiColorAnimation>().Single(glow => glow.SceneObject.Name == "Flash");
        var chimes = 0;
        // Only the upgrade sound counts, since clicks and popups may play others.
        SoundSystem.Started += (_, clip) => chimes += clip == Sounds.Ui.Upgrade ? 1 : 0;
        Click(button);
        Dismiss("Not Enough Coins");
        Assert.Equal((false, 0), (flash.IsPlaying, chimes));

        Profile.EarnCoins(1, "test", "gift");
        Click(button);
        Assert.Equal((true, 1, 0), (flash.IsPlaying, chimes, Profile.Coins));
    }

    [Fact]
    public void APointerDoesNotTrapAPlayerWithoutCoins()
    {
        var shop = Open<State_Weapons>(coins: 0, Config.ProfilePreset.weaponTutorialLevel);
        // The pointer's two steps are followed as far as the refusal; the back button must then
        // still work, or a player without coins could not leave.
        Click(shop.clickWeaponBtn);
        Click(shop.clickBuyBtn);
        Dismiss("Not Enough Coins");
        Click(shop.backButton!);
        Front<State_Main>();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void PlayLeadsToTheShopOnlyBelowTheRecommendedPower(int shortfall, bool shops)
    {
        OpenMenu();
        // With a shortfall of 0 the player's power equals the recommended one and play starts; at
        // 1 it lies just below, and the shop opens instead.
        GameInfo.levelManager.Levels[0].StatsController.missionRecommendedPower = Firepower.Measure().PlayerPower + shortfall;
        Click(GameManager.OpenState<State_Main>(true)!.playButton);
        Assert.Equal(shops, GameManager.CurrentState is State_Weapons);
    }

    [Fact]
    public void AFlingSpinsThePreviewOnUntilItDiesAway()
    {
        var preview = Open<State_Weapons>(coins: 0).rotatableImage!;
        var middle = preview.RectTransform.ScreenCenter();
        Gestures.Drag(middle, middle + new Vector2(40, 0));
        Step();
        // Taken just after release, so the angle measured later is only what the spin added by
        // itself. The ten further frames show that it has come to a full stop.
        var released = preview.target!.Rotation;
        RunFor(2);
        var rested = preview.target.Rotation;
        Step(10);
        Assert.InRange(Quaternion.Angle(released, rested), 20, 120);
        Assert.Equal(rested, preview.target.Rotation);
    }

    private static void Dismiss(string message)
    {
        var popup = Front<Popup_Confirm>();
        Assert.Equal(message, popup.description.Value);
        Assert.False(popup.cancelButton.SceneObject.ActiveSelf);
        Click(popup.okButton);
    }

    private TShop Open<TShop>(int coins, int? level = null) where TShop : ShopScreen
    {
        OpenMenu(() =>
        {
            RateUs.CurrentRate = 5;
            Profile.Level = level ?? GameInfo.levelManager.Levels.Count - 1;
            // Set directly on the record, because EarnCoins would add to the starting kit and the
            // test needs an exact sum.
            Profile.Data!.coins = coins;
            Profile.UpgradeWeaponTutorial = Profile.EquipmentTutorial = false;
        });
        var shop = GameManager.OpenState<TShop>(false)!;
        RunFor(1);
        return shop;
    }
}
