/*
 * Turns the profile's coins into purchases through the shop screens. Spend first lets
 * FollowPointers serve the tutorials, then buys the next weapon, raises the newest one to
 * sufficient firepower, and last spends what need not be saved. Each purchase opens a shop from
 * the main menu, goes through Pay, which checks that coins were taken, and returns to the menu, so
 * the steps can follow one another in any number. Prices and equipment are read afresh from the
 * profile each time.
 */
using Mervix;
using Model;

namespace Ravok.Playtest;

/// <summary>
/// Spends coins between levels as a sensible player does, by clicking: follows the onboarding pointers, buys each new
/// weapon, upgrades it to the recommended power, and spreads the rest without eating into the price of the next weapon.
/// </summary>
public sealed class Shopper(Host host, Visitor visitor)
{
    /// <summary>The share of the last level's pay that the next is counted on for.</summary>
    private const float Caution = 0.9f;

    private readonly List<string> purchases = [];

    /// <summary>The equipped weapon that came on sale last.</summary>
    private static UpgradeItem Newest => Profile.EquipedWeapons.MaxBy(weapon => weapon.id)!;

    /// <summary>
    /// Relies on weapon ids that rise by one in order of sale; null when no weapon has the
    /// following id.
    /// </summary>
    private static UpgradeController? NextWeapon =>
        Factory.Weapon.LoadAllWeaponUpgradeControllers().Find(weapon => weapon.Id == Newest.id + 1);

    private static int NewestUpgradeCost => Factory.Weapon.LoadWeaponUpgrades(Newest.id)!.getCost(Newest.levelIndex);

    /// <summary>Starts and ends at the main menu.</summary>
    /// <returns>What was bought.</returns>
    public List<string> FollowPointers()
    {
        purchases.Clear();
        var menu = visitor.SeeMenu();
        var preset = Config.ProfilePreset;
        // The second case has no pointer on the menu, so the shop is entered by the ordinary
        // weapon button.
        if (menu.weaponTutorial.IsActive || (Profile.Level == preset.upgradeTutorialLevel && Profile.UpgradeWeaponTutorial))
        {
            var shop = Open<State_Weapons>(menu.weaponTutorial.IsActive ? menu.weaponTutorialBtn : menu.weaponButton);
            host.Hands.Click(shop.clickWeaponBtn);
            Follow(shop.clickBuyBtn, shop.clickUpgradeBtn, shop.click1UpgradeBtn, shop.click2UpgradeBtn);
            Leave(shop);
        }
        else if (menu.powerUpTutorial.IsActive)
        {
            var shop = Open<State_Powerups>(menu.powerUpTutorialBtn);
            Follow(shop.clickUpgradeBtn);
            Leave(shop);
        }
        // A copy, since the next call clears the field.
        return [.. purchases];
    }

    /// <inheritdoc cref="FollowPointers"/>
    /// <param name="income">What the last level paid.</param>
    public List<string> Spend(int income)
    {
        FollowPointers();
        if (Profile.Level < Config.ProfilePreset.weaponTutorialLevel)
            return [];
        if (NextWeapon is { } next && next.UnlockLevel <= Profile.Level && next.PurchaseCost <= Profile.Coins)
            BuyWeapon(next.Id);
        // This step ignores the price of the next weapon; it stops at enough power, at the last
        // upgrade, or when the coins run short.
        while (!Firepower.Measure().IsEnough && CanPay(NewestUpgradeCost, Profile.Coins))
            UpgradeWeapon();

        // Holds back what the next level's pay is not expected to cover. With a price of 1000 and
        // an income of 800, 720 is counted on and 280 stays unspent. Nothing is held back if the
        // weapon unlocks later than the next level.
        var nextPrice = NextWeapon is { } wish && wish.UnlockLevel <= Profile.Level + 1 ? wish.PurchaseCost : 0;
        var savings = Math.Max(nextPrice - (int)(income * Caution), 0);
        while (BuyCheapestUpgrade(Profile.Coins - savings))
            continue;
        return [.. purchases];
    }

    /// <summary>
    /// The marker for no further upgrade is not a price, so it is ruled out before the comparison.
    /// </summary>
    private static bool CanPay(int cost, int budget) => cost != UpgradeController.NoFurtherUpgrade && cost <= budget;

    private static UpgradeController OfferOf(UpgradeItem powerUp) => Factory.PowerUp.LoadPowerupUpgrades(powerUp.id)!;

    private static int CostOf(UpgradeItem powerUp) => OfferOf(powerUp).getCost(powerUp.levelIndex);

    private bool BuyCheapestUpgrade(int budget)
    {
        var powerUp = Profile.Level < Config.ProfilePreset.equipmentTutorialLevel ? null : Profile.Powerups
            .Where(item => OfferOf(item).UnlockLevel <= Profile.Level && CanPay(CostOf(item), budget))
            .MinBy(CostOf);
        // The weapon wins when it costs no more than the cheapest affordable power-up: at 300
        // against 300 the weapon is upgraded, at 300 against 250 the power-up.
        if (CanPay(NewestUpgradeCost, powerUp == null ? budget : CostOf(powerUp)))
            UpgradeWeapon();
        else if (powerUp != null)
            UpgradePowerUp(powerUp.id);
        else
            return false;
        return true;
    }

    private void Follow(params Button[] pointers)
    {
        host.RunFor(0.3f);
        // The search restarts after each payment, so an earlier button goes first whenever it can
        // be clicked, and ends when none can.
        while (Array.Find(pointers, pointer => pointer.CanBeClicked) is { } pointer)
            Pay(pointer, "as pointed");
    }

    private void BuyWeapon(int id)
    {
        var shop = ShowWeapon(id);
        // Read before paying, because the purchase may change what is equipped. The older weapon
        // gives way, so the newest so far stays in hand.
        var replacesLeft = Profile.EquipedWeapons[0] != Newest;
        Pay(shop.buyButton, shop.weaponName.Value);
        if (!State_Weapons.IsEquipped(id))
        {
            host.Hands.Click(shop.equipButton);
            var question = visitor.See<Popup_Equip>();
            host.Hands.Click(replacesLeft ? question.leftButton : question.rightButton);
        }
        Leave(shop);
    }

    private void UpgradeWeapon()
    {
        var shop = ShowWeapon(Newest.id);
        Pay(shop.upgradeButton, $"{shop.weaponName.Value} +{Newest.levelIndex + 1}");
        Leave(shop);
    }

    private void UpgradePowerUp(int id)
    {
        var shop = Open<State_Powerups>(visitor.SeeMenu().powerUpButton);
        host.Hands.Click(shop.modelViewData.Find(view => view.id == id)!.UiWeaponItem.button);
        Pay(shop.upgradeButton, $"{shop.powerupName!.Value} +1");
        Leave(shop);
    }

    private State_Weapons ShowWeapon(int id)
    {
        var shop = Open<State_Weapons>(visitor.SeeMenu().weaponButton);
        host.Hands.Click(shop.modelViewData.Find(view => view.id == id)!.UiWeaponItem.button);
        return shop;
    }

    private TShop Open<TShop>(Button button) where TShop : GameState
    {
        host.Hands.Click(button);
        return visitor.See<TShop>();
    }

    private void Pay(Button button, string item)
    {
        var coins = Profile.Coins;
        host.Hands.Click(button);
        host.RunFor(0.3f);
        // The comparison is strict, so an item that costs nothing would not pass.
        host.Check(Profile.Coins < coins, $"{coins} coins pay for \"{item}\" before level {Profile.Level}");
        purchases.Add(item);
    }

    private void Leave(ShopScreen shop)
    {
        host.Hands.Click(shop.backButton!);
        visitor.SeeMenu();
    }
}
