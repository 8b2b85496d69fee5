/*
 * Turns look and movement input into offsets through the feel state's sway data, adds the two and
 * scales them by the equipped scope's multiplier.
 */
namespace Brannock.Kestavo;

/// <summary>Lets the camera or the weapon trail behind the player's looking and moving.</summary>
public sealed class SwayMotion : SpringMotion
{
    public FeelManager feelManager = null!;
    public Animator characterAnimator = null!;
    public InventoryBehaviour inventoryBehaviour = null!;
    public CharacterBehaviour characterBehaviour = null!;
    public MotionType motionType;

    private FeelState feelState;

    protected override (SpringSettings Location, SpringSettings Rotation)? Springs =>
        feelState.SwayData is { } sway ? (sway.springSettings, sway.springSettings) : null;

    public override void Tick()
    {
        if (this.Lacks(feelManager, characterAnimator, inventoryBehaviour, characterBehaviour))
            return;
        // Without an equipped scope there is no multiplier, so the tick ends and the last target
        // stays.
        if (feelManager.Preset?.GetFeel(motionType) is not { } feel || ScopeOf(inventoryBehaviour) is not { } scope)
            return;

        // Stored before the check for sway data, because Springs reads it: a state without sway
        // drops the offset to zero.
        feelState = feel.GetState(characterAnimator);
        if (feelState.SwayData is not { } sway)
            return;

        // Both inputs are limited before the lookup, so strong input can't push the sway further.
        var look = characterBehaviour.GetInputLook().Limited(1);
        var move = characterBehaviour.GetInputMovement().Limited(1);
        SetTarget(
            (sway.look.LocationAt(look) + sway.movement.LocationAt(move)) * scope.GetSwayMultiplier(),
            (sway.look.RotationAt(look) + sway.movement.RotationAt(move)) * scope.GetSwayMultiplier());
    }
}
