/*
 * Chooses one pose from the equipped item's offsets by the animator's flags, adds the feel state's
 * own offset and a weighted action offset, and hands the sum to the springs.
 */
namespace Brannock.Kestavo;

/// <summary>Carries the weapon between its poses: at the hip, at the eye, running and crouching.</summary>
public sealed class OffsetMotion : SpringMotion
{
    public FeelManager feelManager = null!;
    public Animator characterAnimator = null!;
    public CharacterBehaviour characterBehaviour = null!;
    public InventoryBehaviour inventoryBehaviour = null!;
    public MotionType motionType;

    private FeelState feelState;

    /// <summary>
    /// A feel state without an offset leaves no springs, and then the item's poses have no effect
    /// either.
    /// </summary>
    protected override (SpringSettings Location, SpringSettings Rotation)? Springs =>
        feelState.Offset is { } offset ? (offset.springSettingsLocation, offset.springSettingsRotation) : null;

    public override void Tick()
    {
        if (this.Lacks(feelManager, characterAnimator, characterBehaviour, inventoryBehaviour))
            return;
        // An item without offsets or a scope ends the tick here, and the springs keep their last
        // targets.
        if (feelManager.Preset?.GetFeel(motionType) is not { } feel
            || AnimationDataOf(inventoryBehaviour)?.GetItemOffsets() is not { } offsets
            || ScopeOf(inventoryBehaviour) is not { } scope)
            return;

        feelState = feel.GetState(characterAnimator);
        var (location, rotation) = PoseOf(offsets, scope);
        var action = characterAnimator.GetFloat(AHashes.AlphaActionOffset);
        // The action offset is a share on top of the pose: at an animator value of 0.5, half of it
        // is added.
        SetTarget(
            (feelState.Offset?.offsetLocation ?? Vector3.Zero) + location + offsets.actionLocation * action,
            (feelState.Offset?.offsetRotation ?? Vector3.Zero) + rotation + offsets.actionRotation * action);
    }

    /// <summary>
    /// The order is the rule: running outranks aiming, and aiming outranks crouching, so a crouched
    /// player who aims gets the aiming pose. The scope shifts the aiming pose alone.
    /// </summary>
    private (Vector3 Location, Vector3 Rotation) PoseOf(ItemOffsets offsets, ScopeBehaviour scope)
    {
        if (characterAnimator.GetBool(AHashes.Running))
            return (offsets.runningLocation, offsets.runningRotation);
        if (characterAnimator.GetBool(AHashes.Aim))
        {
            return (
                offsets.aimingLocation + scope.GetOffsetAimingLocation(),
                offsets.aimingRotation + scope.GetOffsetAimingRotation());
        }
        return characterAnimator.GetBool(AHashes.Crouching)
            ? (offsets.crouchingLocation, offsets.crouchingRotation)
            : (offsets.standingLocation, offsets.standingRotation);
    }
}
