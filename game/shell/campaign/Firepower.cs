using Qel;

namespace Ravok;

/// <summary>The player's strongest equipped weapon, against what the campaign's current level recommends.</summary>
public readonly record struct Firepower(int PlayerPower, int LevelPower)
{
    public bool IsEnough => PlayerPower >= LevelPower;

    public static Firepower Measure() => new(
        Profile.EquipedWeapons.Select(weapon => Factory.Weapon.LoadWeapon(weapon.id, weapon.levelIndex).statsController.Power)
            .Append(0).Max(),
        GameInfo.levelManager.Levels[Profile.Level].StatsController.MissionRecommendedPower);

    /// <summary>Starts the level, or sends a player who is too weak for it to the weapon shop.</summary>
    public void PlayOrShop()
    {
        if (IsEnough)
            CampaignLogic.StartGame(Profile.Level);
        else
            Mervix.GameManager.OpenState<State_Weapons>(false);
    }
}
