namespace Model;

/// <summary>What a new player starts with, and the levels at which the shops introduce themselves.</summary>
public sealed class ProfilePreset
{
    public int level = 1;
    public int coins = 30;
    public List<UpgradeItem> equippedWeapons = [];

    /// <summary>Grenade, turret and adrenaline, in that order.</summary>
    public List<UpgradeItem> powerUps = [];

    public int weaponTutorialLevel = 1;
    public int equipmentTutorialLevel = 2;
    public int upgradeTutorialLevel = 3;
}
