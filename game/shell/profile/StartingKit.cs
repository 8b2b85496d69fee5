using Model;
using Qel;

namespace Ravok;

/// <summary>Hands out the configured preset: whole to a new player, and in parts to a record that could not be played.</summary>
public static class StartingKit
{
    public static void Grant()
    {
        var preset = Config.ProfilePreset;
        Profile.EarnCoins(preset.coins, "init", "coin");
        Profile.Level = preset.level;
        Profile.EquipedWeapons.Clear();
        Profile.EquipedWeapons.AddRange(Copies(preset.equippedWeapons));
        Profile.Weapons.AddRange(Copies(preset.equippedWeapons));
        Profile.Powerups.Clear();
        Profile.Powerups.AddRange(Copies(preset.powerUps));
    }

    /// <summary>Mends the level, the weapons and the power-ups of a stored record, and keeps all that is sound.</summary>
    public static void Repair()
    {
        Profile.Level = Maths.Clamp(Profile.Level, 0, GameInfo.levelManager.Levels.Count - 1);
        RepairWeapons();
        RepairPowerUps();
    }

    private static void RepairWeapons()
    {
        var equipped = Sound(Profile.EquipedWeapons);
        if (equipped.Count == 0)
            equipped = [.. Config.ProfilePreset.equippedWeapons];
        Profile.Weapons = Sound([.. Profile.Weapons, .. equipped]);
        Profile.EquipedWeapons = [.. equipped.Select(weapon => Profile.Weapons.First(owned => owned.id == weapon.id) with { })];

        static List<UpgradeItem> Sound(List<UpgradeItem> weapons) =>
        [
            .. Copies(weapons)
                .Where(weapon => Factory.Weapon.AllVehicleConfigs.Exists(file => file.Id == weapon.id))
                .DistinctBy(weapon => weapon.id),
        ];
    }

    private static void RepairPowerUps()
    {
        var powerUps =
            Config.ProfilePreset.powerUps.ConvertAll(preset => Profile.Powerups.Find(owned => owned.id == preset.id) ?? preset);
        Profile.Powerups.Clear();
        Profile.Powerups.AddRange(Copies(powerUps));
    }

    private static IEnumerable<UpgradeItem> Copies(IEnumerable<UpgradeItem> items) =>
        items.Select(item => item with { levelIndex = Math.Max(item.levelIndex, 0) });
}
