/*
 * Spawns the weapons of the player's profile as children, switches them all off and then lets
 * Equip turn on one at a time. Init must run before anything else, since until then there are no
 * weapons and Equip ignores every index.
 */
using Ravok;

namespace Brannock.Kestavo;

/// <summary>The weapons that the player took into the level, one of them switched on.</summary>
public sealed class Inventory : InventoryBehaviour
{
    private WeaponBehaviour[] weapons = [];
    private WeaponBehaviour? equipped;
    /// <summary>
    /// Starts at -1, which matches no weapon, so that the first Equip(0) is not taken for a repeat.
    /// </summary>
    private int equippedIndex = -1;

    public override void Init(int equippedAtStart = 0)
    {
        SpawnWeapons();
        // Inactive children are included, so a weapon that spawns switched off is not missed. The
        // order found here defines the indexes.
        weapons = [.. GetAllInChildren<WeaponBehaviour>(includeInactive: true)];
        foreach (var weapon in weapons)
            weapon.SceneObject.SetActive(false);
        Equip(equippedAtStart);
    }

    public override WeaponBehaviour? Equip(int index)
    {
        // Equipping the current weapon again is ignored too, which spares it being switched off
        // and on.
        if (index < 0 || index >= weapons.Length || index == equippedIndex)
            return equipped;

        equipped.OrNull()?.SceneObject.SetActive(false);
        (equippedIndex, equipped) = (index, weapons[index]);
        equipped.SceneObject.SetActive(true);
        return equipped;
    }

    /// <summary>
    /// With three weapons, index 0 leads to 2. An empty inventory gives -1, which Equip ignores.
    /// </summary>
    public override int GetLastIndex() => equippedIndex > 0 ? equippedIndex - 1 : weapons.Length - 1;

    public override int GetNextIndex() => equippedIndex + 1 < weapons.Length ? equippedIndex + 1 : 0;

    public override WeaponBehaviour? GetEquipped() => equipped;

    public override int GetEquippedIndex() => equippedIndex;

    private void SpawnWeapons()
    {
        foreach (var item in Profile.EquipedWeapons)
            Factory.Weapon.CreateWeapon(item.id, item.levelIndex, Transform);
    }
}
