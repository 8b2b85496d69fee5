/*
 * Turns the crouch action into requests to the movement: in hold mode the button's state is passed
 * on in each frame, otherwise each performed press toggles.
 */
namespace Brannock.Kestavo;

public sealed class CrouchingInput : Behaviour
{
    public CharacterBehaviour characterBehaviour = null!;
    public MovementBehaviour movementBehaviour = null!;
    public bool holdToCrouch;

    private bool holding;

    protected override void OnFrame()
    {
        if (holdToCrouch && !this.Lacks(movementBehaviour))
            movementBehaviour.TryCrouch(holding);
    }

    public void Crouch(InputContext context)
    {
        if (this.Lacks(characterBehaviour, movementBehaviour) || !characterBehaviour.IsCursorLocked())
            return;
        // Started sets the flag, the other phases clear it, and Performed leaves it alone.
        if (context.Phase != InputPhase.Performed)
            holding = context.Phase == InputPhase.Started;
        else if (!holdToCrouch)
            movementBehaviour.TryToggleCrouch();
    }
}
