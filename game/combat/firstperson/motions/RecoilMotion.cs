/*
 * Picks the recoil curves for aiming or standing from the equipped item's data and targets their
 * value at the current shot count.
 */
namespace Brannock.Kestavo;

/// <summary>Follows the weapon's recoil curves shot by shot through a burst.</summary>
public sealed class RecoilMotion : SpringMotion
{
    public InventoryBehaviour inventoryBehaviour = null!;
    public CharacterBehaviour characterBehaviour = null!;
    public MotionType motionType;

    private ACurves? recoilCurves;

    protected override (SpringSettings Location, SpringSettings Rotation)? Springs => SpringsOf(recoilCurves);

    public override void Tick()
    {
        if (this.Lacks(inventoryBehaviour, characterBehaviour))
            return;
        if (AnimationDataOf(inventoryBehaviour)?.GetRecoilData(motionType) is not { } data)
            return;

        (recoilCurves, var multiplier) = characterBehaviour.IsAiming()
            ? (data.aimingState, data.aimingStateMultiplier)
            : (data.standingState, data.standingStateMultiplier);
        // The shot count takes the place of time: after three shots the curves are read at 3. The
        // result is scaled by the curves' own multipliers and by the state's.
        SetScaledTarget(recoilCurves, characterBehaviour.GetShotsFired(), multiplier);
    }
}
