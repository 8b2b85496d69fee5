/*
 * Turns the phases of the input actions into held buttons, movement and look axes, and calls to
 * the character's actions. Most handlers do nothing unless the cursor is locked, and those that
 * start an action also ask its Can method. One-shot actions go through IsPress, while aiming,
 * running and the tutorial text go through IsHeldAfter. The resulting fields are read by the rest
 * of the class, as CanRun does with axisMovement and holdingButtonFire.
 */
using Qel;

namespace Brannock.Kestavo;

// The handlers that the rig's input actions are bound to. Each is called for every phase of its action.
public sealed partial class Character
{
    private Vector2 axisLook;
    private Vector2 axisMovement;
    private bool holdingButtonAim;
    private bool holdingButtonRun;
    private bool holdingButtonFire;
    private bool tutorialTextVisible;
    private bool cursorLocked;

    public void OnTryFire(InputContext context)
    {
        if (!cursorLocked)
            return;
        // Started marks the button as held and Canceled releases it, both with the shot count back
        // at 0. Performed is left to PullTrigger, which gives one pull for a press.
        if (context.Phase != InputPhase.Performed)
            (holdingButtonFire, shotsFired) = (context.Phase == InputPhase.Started, 0);
        else if (CanPlayAnimationFire())
            PullTrigger();
    }

    public void OnTryPlayReload(InputContext context)
    {
        if (IsPress(context) && CanPlayAnimationReload())
            PlayReloadAnimation();
    }

    public void OnTryInspect(InputContext context)
    {
        if (IsPress(context) && CanPlayAnimationInspect())
            Inspect();
    }

    public void OnTryAiming(InputContext context)
    {
        if (!cursorLocked)
            return;
        // With holdToAim the value is true from Started to Canceled. Without it only Performed
        // counts, and each press flips the value.
        holdingButtonAim = IsHeldAfter(context, holdingButtonAim, holdToAim);
        GameInfo.onPlayerAim?.Invoke();
    }

    public void OnTryHolster(InputContext context)
    {
        if (!cursorLocked || !CanPlayAnimationHolster())
            return;

        // A plain button starts and performs at once. Undoing the start then would leave no animation to end the holstering.
        if (context.Phase == InputPhase.Started && holstered)
            StartHolstering(false);
        else if (context.Phase == InputPhase.Performed && !holstering)
            StartHolstering(!holstered);
    }

    public void OnTryThrowGrenade(InputContext context)
    {
        if (IsPress(context) && CanPlayAnimationGrenadeThrow())
            PlayGrenadeThrow();
    }

    public void OnTryMelee(InputContext context)
    {
        if (IsPress(context) && CanPlayAnimationMelee())
            PlayMelee();
    }

    public void OnTryRun(InputContext context)
    {
        if (cursorLocked)
            holdingButtonRun = IsHeldAfter(context, holdingButtonRun, holdToRun);
    }

    public void OnTryJump(InputContext context)
    {
        if (IsPress(context))
            movementBehaviour.Jump();
    }

    public void OnTryInventoryNext(InputContext context)
    {
        if (!IsPress(context) || !inventory.Exists())
            return;
        // Only a vector input with a negative Y, such as a scroll downwards, goes back; a plain
        // button or any other value goes forward.
        var index = context.IsVector && context.Value.Y < 0 ? inventory.GetLastIndex() : inventory.GetNextIndex();
        // An unchanged index would only put the same weapon away and draw it again. The routine is
        // kept so that IsChangingWeapon can hold off reloads while it runs.
        if (index != inventory.GetEquippedIndex() && CanChangeWeapon())
            weaponChange = StartRoutine(Equip(index));
    }

    /// <summary>
    /// An unlocked cursor stores zero, so the character does not keep walking on a value from a
    /// later event.
    /// </summary>
    public void OnMove(InputContext context) => axisMovement = cursorLocked ? context.Value : Vector2.Zero;

    public void OnLook(InputContext context)
    {
        axisLook = cursorLocked ? context.Value : Vector2.Zero;
        // The scope's multiplier is applied when the event arrives, so a change of aim affects the
        // look input from the next event on.
        if (aiming && equippedWeaponScope.Exists())
            axisLook *= equippedWeaponScope.GetMultiplierMouseSensitivity();
    }

    /// <summary>
    /// Works with an unlocked cursor too, unlike the aiming and running handlers that share
    /// IsHeldAfter.
    /// </summary>
    public void OnUpdateTutorial(InputContext context) =>
        tutorialTextVisible = IsHeldAfter(context, tutorialTextVisible, hold: true);

    /// <summary>Does nothing: capturing the pointer is the platform's business.</summary>
    public void UpdateCursorState() { }

    /// <summary>The state of a button that is either held down or toggled by each press.</summary>
    private static bool IsHeldAfter(InputContext context, bool wasHeld, bool hold) => (context.Phase, hold) switch
    {
        (InputPhase.Started, true) => true,
        (InputPhase.Canceled, true) => false,
        (InputPhase.Performed, false) => !wasHeld,
        _ => wasHeld,
    };

    /// <summary>
    /// Performed alone counts, so the other phases of the same press do not repeat the action.
    /// </summary>
    private bool IsPress(InputContext context) => cursorLocked && context.Phase == InputPhase.Performed;
}
