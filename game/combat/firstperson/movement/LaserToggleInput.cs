/*
 * Looks up the equipped laser in each frame and compares the animator's aiming and running flags
 * with those of the frame before, so that the laser is hidden or reapplied on a change and not
 * continuously.
 */
namespace Brannock.Kestavo;

/// <summary>Switches the equipped laser on request, and hides it while the player aims or runs.</summary>
public sealed class LaserToggleInput : Behaviour
{
    public Animator animator = null!;
    public InventoryBehaviour inventoryBehaviour = null!;

    private LaserBehaviour? laserBehaviour;
    private bool wasAiming;
    private bool wasRunning;

    protected override void OnFrame()
    {
        if (this.Lacks(animator, inventoryBehaviour))
            return;
        // Refreshed here, so Toggle acts on the laser found in the latest frame.
        laserBehaviour = inventoryBehaviour.GetEquipped().OrNull()?.GetAttachmentManager().GetEquippedLaser();
        if (!laserBehaviour.Exists())
            return;

        Follow(laserBehaviour, animator.GetBool(AHashes.Aim), ref wasAiming, laserBehaviour.GetTurnOffWhileAiming());
        Follow(laserBehaviour, animator.GetBool(AHashes.Running), ref wasRunning, laserBehaviour.GetTurnOffWhileRunning());
    }

    public void Input(InputContext context)
    {
        if (context.Phase == InputPhase.Performed)
            Toggle();
    }

    private static void Follow(LaserBehaviour laser, bool now, ref bool before, bool turnsOff)
    {
        // Aiming now but not before hides the laser; the reverse reapplies it.
        if (turnsOff && now && !before)
            laser.Hide();
        else if (turnsOff && !now && before)
            laser.Reapply();
        // Stored even when the laser ignores this state, so the next comparison is with the frame
        // just past.
        before = now;
    }

    private void Toggle() => laserBehaviour.OrNull()?.Toggle();
}
