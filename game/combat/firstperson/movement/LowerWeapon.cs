/*
 * Combines the player's request, the wall check and the character's state into one flag in each
 * frame, and gives it to the animator and, through IsLowered, to LoweredMotion.
 */
namespace Brannock.Kestavo;

/// <summary>Decides whether the weapon is lowered: on request, or in front of a wall.</summary>
public sealed class LowerWeapon : Behaviour
{
    public Animator characterAnimator = null!;
    public WallAvoidance? wallAvoidance;
    public InventoryBehaviour inventoryBehaviour = null!;
    public CharacterBehaviour characterBehaviour = null!;
    public bool stopWhileFiring = true;

    private bool lowered;
    /// <summary>
    /// The request outlives a pause: firing raises the weapon, and it lowers again afterwards
    /// without a new press.
    /// </summary>
    private bool loweredPressed;

    private bool IsAtEase => !(characterBehaviour.IsAiming() || characterBehaviour.IsRunning()
        || characterBehaviour.IsInspecting() || characterBehaviour.IsHolstered());

    protected override void OnFrame()
    {
        if (this.Lacks(characterAnimator, characterBehaviour, inventoryBehaviour))
            return;
        // A missing or destroyed wall check counts as no wall, and an item without lower data
        // stays raised.
        lowered = (loweredPressed || wallAvoidance is { IsDestroyed: false, HasWall: true })
            && IsAtEase
            && !(stopWhileFiring && characterBehaviour.IsHoldingButtonFire())
            && inventoryBehaviour.GetEquipped()?.Get<ItemAnimationDataBehaviour>()?.GetLowerData() != null;
        characterAnimator.SetBool(AHashes.Lowered, lowered);
    }

    public bool IsLowered() => lowered;

    public void Lower(InputContext context)
    {
        // Presses while aiming, running, inspecting or holstered are dropped, not remembered.
        if (context.Phase == InputPhase.Performed && characterBehaviour.IsCursorLocked() && IsAtEase)
            loweredPressed = !loweredPressed;
    }
}
