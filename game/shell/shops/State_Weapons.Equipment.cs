using Mervix;
using Model;

namespace Ravok;

// The two weapons that the player takes into a level. Their entries are copies of the owned ones, kept at the same level.
public sealed partial class State_Weapons
{
    private const int Slots = 2;

    public Button equipButton = null!;

    /// <summary>Only marks the weapon as equipped: the player never goes into a level with fewer weapons than before.</summary>
    public Button unequipButton = null!;

    public Text? equipText;

    public static void EnsureLists()
    {
        Profile.Weapons ??= [];
        Profile.EquipedWeapons ??= [];
    }

    public static bool IsBought(int id) => Find(Profile.Weapons, id) != null;
    public static bool IsEquipped(int id) => Find(Profile.EquipedWeapons, id) != null;
    public static int GetBoughtLevelIndex(int id) => Find(Profile.Weapons, id)?.levelIndex ?? 0;

    public static void UpdateEquippedWeapons(int weaponId, int levelIndex) =>
        Find(Profile.EquipedWeapons, weaponId)?.levelIndex = levelIndex;

    /// <summary>Takes the weapon first if a slot is free, and otherwise asks which one it replaces.</summary>
    public void TryEquipWeapon(int weaponId)
    {
        if (IsEquipped(weaponId))
        {
            UnequipWeapon(weaponId);
        }
        else if (Profile.EquipedWeapons.Count < Slots)
        {
            Profile.EquipedWeapons.Insert(0, EntryFor(weaponId));
            ShowWeaponStats(weaponId);
        }
        else
        {
            AskForSlot(weaponId);
        }
    }

    public void ConfirmEquipWeapon(int weaponId, int unequipWeaponId)
    {
        TakeOff(unequipWeaponId);
        if (!IsEquipped(weaponId))
            Profile.EquipedWeapons.Add(EntryFor(weaponId));
        ShowWeaponStats(weaponId);
    }

    public void UnequipWeapon(int weaponId)
    {
        TakeOff(weaponId);
        ShowWeaponStats(weaponId);
    }

    private static UpgradeItem? Find(List<UpgradeItem>? weapons, int id) => weapons?.Find(weapon => weapon.id == id);

    private static UpgradeItem EntryFor(int id) => new() { id = id, levelIndex = GetBoughtLevelIndex(id) };

    private static void TakeOff(int id) => Profile.EquipedWeapons.RemoveAll(weapon => weapon.id == id);

    private void AskForSlot(int weaponId)
    {
        var (left, right) = (Profile.EquipedWeapons[0].id, Profile.EquipedWeapons[1].id);
        var popup =
            GameManager.OpenPopup<Popup_Equip>()?.Setup(ViewOf(left)?.UiWeaponItem.Sprite, ViewOf(right)?.UiWeaponItem.Sprite);
        popup?.LeftOnClick.AddListener(() => ConfirmEquipWeapon(weaponId, left));
        popup?.RightOnClick.AddListener(() => ConfirmEquipWeapon(weaponId, right));
    }
}
