/*
 * Moves the weapon to its lowered pose while LowerWeapon reports it lowered, and back to no offset
 * otherwise.
 */
namespace Brannock.Kestavo;

public sealed class LoweredMotion : SpringMotion
{
    public LowerWeapon lowerWeapon = null!;
    public CharacterBehaviour characterBehaviour = null!;
    public InventoryBehaviour inventoryBehaviour = null!;

    private LowerData? lowerData;

    /// <summary>
    /// One setting serves both springs. It is there while the weapon is raised too, so the way back
    /// is eased as well; an item without lower data gets no offset at all.
    /// </summary>
    protected override (SpringSettings Location, SpringSettings Rotation)? Springs =>
        this.Lacks(lowerData) ? null : (lowerData!.interpolation, lowerData.interpolation);

    public override void Tick()
    {
        if (this.Lacks(lowerWeapon, characterBehaviour, inventoryBehaviour))
            return;
        if (AnimationDataOf(inventoryBehaviour) is not { } data)
            return;

        lowerData = data.GetLowerData();
        if (lowerData != null && lowerWeapon.IsLowered())
            SetTarget(lowerData.locationOffset, lowerData.rotationOffset);
        else
            SetTarget(Vector3.Zero, Vector3.Zero);
    }
}
