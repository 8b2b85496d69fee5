using Mervix;
using Model;
using Qel;

namespace Ravok.Playtest;

/// <summary>Sets a scene up by hand, for scenarios that are about one level and not about the way there.</summary>
public static class Staging
{
    /// <summary>Launches as a returning player, and waits for the main menu.</summary>
    public static void LaunchToMenu(this Host host)
    {
        host.Launch();
        host.RunFor(0.25f);
        if (Profile.IsFirstSession)
            host.Launch();
        host.RunUntil(() => GameManager.CurrentState is State_Main && GameManager.CurrentPopup == null);
    }

    /// <summary>From the menu, starts a level with one weapon and no tutorial, and waits until it can be played.</summary>
    public static void StartLevel(this Host host, int level, int weapon = 0, int upgrades = 0)
    {
        Profile.Level = Math.Max(level, 1);
        Profile.EquipedWeapons = [new UpgradeItem { id = weapon, levelIndex = upgrades }];
        CampaignLogic.StartGame(level);
        host.RunUntil(() => !Fighter.IsOver, what: $"level {level} to start");
    }

    /// <summary>Starts a level with the weakest weapon that has its recommended power.</summary>
    public static void StartLevelAsAdvised(this Host host, int level)
    {
        var advised = GameInfo.levelManager.Levels[level].StatsController.MissionRecommendedPower;
        var choice = Factory.Weapon.LoadAllWeaponUpgradeControllers()
            .Where(weapon => weapon.UnlockLevel <= level)
            .SelectMany(weapon => Enumerable.Range(0, weapon.upgradeCost.Count + 1).Select(upgrades =>
                (weapon.Id, Upgrades: upgrades, Factory.Weapon.LoadWeapon(weapon.Id, upgrades).statsController.Power)))
            .Where(each => each.Power >= advised)
            .MinBy(each => each.Power);
        host.StartLevel(level, choice.Id, choice.Upgrades);
    }

    /// <summary>Blows still land, with all their effects, but the player outlasts any level.</summary>
    public static void MakePlayerTough(this Host host) => Current.Player!.statsController.MultiplyHealth(1000);
}
