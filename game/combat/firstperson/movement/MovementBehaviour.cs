namespace Brannock.Kestavo;

/// <summary>What the character and the view motions ask about the player's walking.</summary>
public abstract class MovementBehaviour : Behaviour
{
    /// <summary>The scaled time at which the ground was left.</summary>
    public abstract float GetLastJumpTime();
    public abstract float GetMultiplierForward();
    public abstract float GetMultiplierSideways();
    public abstract float GetMultiplierBackwards();
    public abstract Vector3 GetVelocity();
    public abstract bool IsGrounded();
    public abstract bool WasGrounded();
    public abstract bool IsJumping();
    public abstract bool CanCrouch(bool newCrouching);
    public abstract bool IsCrouching();
    public abstract void Jump();
    public abstract void Crouch(bool crouching);

    /// <summary>Crouches if that is allowed, or stands up as soon as there is head room.</summary>
    public abstract void TryCrouch(bool value);
    public abstract void TryToggleCrouch();
}
