using Model;
using Qel;

namespace Ravok.Playtest;

/// <summary>
/// Buys, upgrades and equips by clicking, and takes every weapon into a level. Only coins and progress are given.
/// </summary>
public sealed class ShopsScenario : Scenario
{
    private Host host = null!;
    private Visitor visitor = null!;

    public override string Name => "shops";

    private static ProfilePreset Preset => Config.ProfilePreset;
    private static int LastLevel => GameInfo.levelManager.Levels.Count - 1;

    public override void Run(Host host)
    {
        (this.host, visitor) = (host, new Visitor(host));
        FollowTheBuyingPointers();
        FollowTheGrenadePointers();
        FollowTheUpgradePointers();
        BuyEverything();
        FindItAllAgain();
        foreach (var weapon in Factory.Weapon.LoadAllWeaponUpgradeControllers())
        {
            TryOut(weapon.Id, 0);
            TryOut(weapon.Id, weapon.upgradeCost.Count);
        }
        host.Report("weapons", Profile.Weapons.Count);
    }

    private static bool IsMaxed(UpgradeItem owned, UpgradeController? item) => owned.levelIndex == item?.upgradeCost.Count;

    private void Follow(Button pointer, string? picture = null)
    {
        host.RunUntil(() => pointer.CanBeClicked, limit: 5, $"{pointer} to show");
        host.RunFor(0.6f);
        if (picture != null)
            host.Screenshot(picture);
        host.Hands.Click(pointer);
    }

    private void FollowTheBuyingPointers()
    {
        Follow(visitor.ReturnRichAt(() => Preset.weaponTutorialLevel).weaponTutorialBtn, "pointer-menu");
        var shop = visitor.See<State_Weapons>();
        Follow(shop.clickWeaponBtn, "pointer-weapon");
        Follow(shop.clickBuyBtn, "pointer-buy");
        host.Check(Profile.EquipedWeapons is [{ id: 1 }, { id: 0 }] && !Profile.EquipWeaponsTutorial);
        host.Check(Profile.Coins == Visitor.Gift - Factory.Weapon.LoadWeaponUpgrades(1)!.purchaseCost);
        Follow(shop.clickPlayBtn, "pointer-play");
        visitor.EnterLevel();
    }

    private void FollowTheGrenadePointers()
    {
        Follow(visitor.ReturnRichAt(() => Preset.equipmentTutorialLevel).powerUpTutorialBtn);
        var shop = visitor.See<State_Powerups>();
        Follow(shop.clickUpgradeBtn, "pointer-grenade");
        host.Check(Profile.Powerups[0].levelIndex == 1 && !Profile.EquipmentTutorial && shop.clickPlay.IsActive);
    }

    private void FollowTheUpgradePointers()
    {
        host.Hands.Click(visitor.ReturnRichAt(() => Preset.upgradeTutorialLevel).weaponButton);
        var shop = visitor.See<State_Weapons>();
        Follow(shop.clickWeaponBtn);
        Follow(shop.click2UpgradeBtn, "pointer-upgrade");
        Follow(shop.click1UpgradeBtn);
        Follow(shop.click2UpgradeBtn);
        host.Check(Profile.EquipedWeapons[0] is { id: 1, levelIndex: 3 } && !Profile.UpgradeWeaponTutorial);
        Follow(shop.clickPlayBtn);
        visitor.EnterLevel();
    }

    private void BuyEverything()
    {
        host.Hands.Click(visitor.ReturnRichAt(() => LastLevel).weaponButton);
        var weapons = visitor.See<State_Weapons>();
        foreach (var view in weapons.modelViewData)
        {
            host.Hands.Click(view.UiWeaponItem.button);
            host.RunFor(0.2f);
            host.Screenshot($"shop-weapon-{view.id}");
            if (!State_Weapons.IsBought(view.id))
                host.Hands.Click(weapons.buyButton);
            UpgradeToTheEnd(weapons, $"shop-weapon-{view.id}-maxed");
        }
        host.Hands.Click(weapons.equipButton);
        host.Hands.Click(visitor.See<Popup_Equip>("replace").leftButton);
        host.Hands.Click(weapons.backButton!);

        host.Hands.Click(visitor.See<State_Main>().powerUpButton);
        var powerUps = visitor.See<State_Powerups>();
        foreach (var view in powerUps.modelViewData)
        {
            host.Hands.Click(view.UiWeaponItem.button);
            host.RunFor(0.2f);
            host.Screenshot($"shop-power-up-{view.id}");
            UpgradeToTheEnd(powerUps, $"shop-power-up-{view.id}-maxed");
        }
    }

    private void UpgradeToTheEnd(ShopScreen shop, string picture)
    {
        for (var clicks = 0; !shop.maxedButton.SceneObject.IsActive; clicks++)
        {
            host.Check(clicks < 10);
            host.Hands.Click(shop.upgradeButton);
        }
        host.RunFor(1);
        host.Screenshot(picture);
    }

    private void FindItAllAgain()
    {
        var coins = Profile.Coins;
        host.Launch();
        visitor.See<State_Main>();
        host.Check(Profile.Coins == coins && coins is > 0 and < Visitor.Gift);
        host.Check(Profile.Weapons.Count == Factory.Weapon.AllVehicleConfigs.Count);
        host.Check(Profile.Weapons.TrueForAll(owned => IsMaxed(owned, Factory.Weapon.LoadWeaponUpgrades(owned.id))));
        host.Check(Profile.Powerups.TrueForAll(owned => IsMaxed(owned, Factory.PowerUp.LoadPowerupUpgrades(owned.id))));
        host.Check(Profile.EquipedWeapons.Select(weapon => weapon.id).SequenceEqual([0, Profile.Weapons[^1].id]));
        host.Hands.Click("Missions");
        host.Hands.Click("Chapter 1");
        visitor.See<State_ChapterLevels>();
    }

    private void TryOut(int id, int level)
    {
        // A bought upgrade cannot be sold, so the weapon's level is set by hand.
        Profile.EquipedWeapons = [new UpgradeItem { id = id, levelIndex = level }];
        host.Hands.MoveTo(Screen.Size / 2);
        host.Hands.Scroll(100);
        host.RunFor(1);
        host.Hands.Click("Level 0");
        visitor.EnterLevel();
        host.RunFor(1);
        var (character, name) = (GameInfo.player.controller.character, $"weapon-{id}-level-{level}");
        var weapon = character.GetInventory().GetEquipped()!;
        host.Screenshot($"{name}-held");

        host.Hands.Hold(Key.MouseRight);
        host.RunFor(0.7f);
        host.Check(character.IsAiming());
        host.Screenshot($"{name}-aimed");
        host.Hands.Release(Key.MouseRight);
        host.Hands.Hold(Key.MouseLeft);
        host.RunUntil(() => !weapon.IsFull(), limit: 1);
        host.Hands.Release(Key.MouseLeft);
        host.RunFor(1.5f);

        host.Hands.Press(Key.R);
        host.RunFor(0.5f);
        host.Check(character.IsReloading());
        host.Screenshot($"{name}-reloading");
        host.RunUntil(() => weapon.IsFull() && !character.IsReloading(), limit: 8);
        host.Hands.Click(visitor.Pause().homeButton);
        visitor.See<State_ChapterLevels>();
    }
}
