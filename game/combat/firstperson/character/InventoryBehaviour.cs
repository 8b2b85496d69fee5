namespace Brannock.Kestavo;

public abstract class InventoryBehaviour : Behaviour
{
    /// <summary>The index before the equipped one, wrapping round.</summary>
    public abstract int GetLastIndex();
    public abstract int GetNextIndex();
    public abstract WeaponBehaviour? GetEquipped();
    public abstract int GetEquippedIndex();
    public abstract void Init(int equippedAtStart = 0);

    /// <summary>Answers with the weapon that is equipped afterwards. An index outside the inventory changes nothing.</summary>
    public abstract WeaponBehaviour? Equip(int index);
}
