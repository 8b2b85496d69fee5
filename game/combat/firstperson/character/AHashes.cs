/*
 * Turns the names of animator parameters into integer identifiers once, when the class is
 * initialised, so that callers such as Character can set parameters without repeating the strings.
 * Each string has to match the parameter's name in the animator exactly, spaces included, and a
 * rename there has to be repeated here.
 */
namespace Brannock.Kestavo;

/// <summary>The identifiers of the arms' animator parameters.</summary>
public static class AHashes
{
    public static readonly int Leaning = Animator.IdOf("Leaning");
    public static readonly int Aim = Animator.IdOf("Aim");
    public static readonly int Crouching = Animator.IdOf("Crouching");
    public static readonly int LeaningInput = Animator.IdOf("Leaning Input");
    public static readonly int Stop = Animator.IdOf("Stop");
    /// <summary>
    /// PlayReloadAnimation sets this to true right after it starts the reload state.
    /// </summary>
    public static readonly int Reloading = Animator.IdOf("Reloading");
    public static readonly int Inspecting = Animator.IdOf("Inspecting");
    public static readonly int Meleeing = Animator.IdOf("Meleeing");
    public static readonly int Grenading = Animator.IdOf("Grenading");
    /// <summary>
    /// The parameter's name is longer than the field's. UpdateBolt writes it together with the
    /// bolting flag.
    /// </summary>
    public static readonly int Bolt = Animator.IdOf("Bolt Action");
    public static readonly int Holstering = Animator.IdOf("Holstering");
    /// <summary>
    /// SetHolstered writes this together with the holstered flag, so the two change as one.
    /// </summary>
    public static readonly int Holstered = Animator.IdOf("Holstered");
    public static readonly int Running = Animator.IdOf("Running");
    public static readonly int Lowered = Animator.IdOf("Lowered");
    public static readonly int AlphaActionOffset = Animator.IdOf("Alpha Action Offset");
    public static readonly int AlphaIKHandLeft = Animator.IdOf("Alpha IK Hand Left");
    public static readonly int AlphaIKHandRight = Animator.IdOf("Alpha IK Hand Right");
    /// <summary>
    /// Reads the parameter "Aiming", which is a different one from "Aim" above.
    /// </summary>
    public static readonly int AimingAlpha = Animator.IdOf("Aiming");
    public static readonly int Movement = Animator.IdOf("Movement");
    public static readonly int LeaningForward = Animator.IdOf("Leaning Forward");
    public static readonly int AimingSpeedMultiplier = Animator.IdOf("Aiming Speed Multiplier");
    public static readonly int Turning = Animator.IdOf("Turning");
    public static readonly int Horizontal = Animator.IdOf("Horizontal");
    public static readonly int Vertical = Animator.IdOf("Vertical");
    public static readonly int PlayRateLocomotionForward = Animator.IdOf("Play Rate Locomotion Forward");
    public static readonly int PlayRateLocomotionSideways = Animator.IdOf("Play Rate Locomotion Sideways");
    public static readonly int PlayRateLocomotionBackwards = Animator.IdOf("Play Rate Locomotion Backwards");
}
