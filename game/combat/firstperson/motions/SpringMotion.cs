namespace Brannock.Kestavo;

/// <summary>A motion that names a target offset in each tick and lets two springs ease towards it.</summary>
public abstract class SpringMotion : Motion
{
    private readonly Spring springLocation = new();
    private readonly Spring springRotation = new();

    /// <summary>Null while the motion has no data, and so gives no offset.</summary>
    protected abstract (SpringSettings Location, SpringSettings Rotation)? Springs { get; }

    public override Vector3 GetLocation() => Springs is { } springs ? springLocation.Evaluate(springs.Location) : Vector3.Zero;

    public override Vector3 GetEulerAngles() => Springs is { } springs ? springRotation.Evaluate(springs.Rotation) : Vector3.Zero;

    protected static (SpringSettings, SpringSettings)? SpringsOf(ACurves? curves) =>
        curves == null ? null : (curves.LocationSpring, curves.RotationSpring);

    protected static ItemAnimationDataBehaviour? AnimationDataOf(InventoryBehaviour inventory) =>
        inventory.GetEquipped().OrNull()?.Get<ItemAnimationDataBehaviour>();

    protected static ScopeBehaviour? ScopeOf(InventoryBehaviour inventory) =>
        inventory.GetEquipped().OrNull()?.GetAttachmentManager().OrNull()?.GetEquippedScope().OrNull();

    protected void SetTarget(Vector3 location, Vector3 rotation)
    {
        springLocation.UpdateEndValue(location);
        springRotation.UpdateEndValue(rotation);
    }

    /// <summary>Targets the curves' bare values at a time, or no offset without curves.</summary>
    protected void SetTarget(ACurves? curves, float time) =>
        SetTarget((curves?.LocationCurves).EvaluateCurves(time), (curves?.RotationCurves).EvaluateCurves(time));

    /// <summary>The same, times the curves' own multipliers and <paramref name="scale"/>.</summary>
    protected void SetScaledTarget(ACurves? curves, float time, float scale = 1) => SetTarget(
        (curves?.LocationCurves).EvaluateCurves(time) * (curves?.LocationMultiplier ?? 0) * scale,
        (curves?.RotationCurves).EvaluateCurves(time) * (curves?.RotationMultiplier ?? 0) * scale);
}
