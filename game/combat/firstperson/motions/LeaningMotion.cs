namespace Brannock.Kestavo;

public sealed class LeaningMotion : SpringMotion
{
    public InventoryBehaviour inventoryBehaviour = null!;
    public CharacterBehaviour characterBehaviour = null!;
    public Animator characterAnimator = null!;
    public MotionType motionType;

    private ACurves? leaningCurves;

    protected override (SpringSettings Location, SpringSettings Rotation)? Springs => SpringsOf(leaningCurves);

    public override void Tick()
    {
        if (this.Lacks(inventoryBehaviour, characterBehaviour, characterAnimator))
            return;
        if (AnimationDataOf(inventoryBehaviour)?.GetLeaningData() is not { } data)
            return;

        // The last curves stay as the source of the springs, so that the view eases back instead of jumping.
        var curves = data.GetCurves(motionType, characterBehaviour.IsAiming());
        leaningCurves = curves ?? leaningCurves;
        SetScaledTarget(curves, characterAnimator.GetFloat(AHashes.LeaningInput));
    }
}
