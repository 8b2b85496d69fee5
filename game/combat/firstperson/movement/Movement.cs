/*
 * Moves the character controller by a velocity that it keeps between frames. Each frame reads the
 * ground state, notes take-off and landing, steers the velocity towards the input and then moves.
 * Jump and Crouch change the velocity or the capsule from outside that loop, and the queries let
 * the motions and sounds follow along.
 */
namespace Brannock.Kestavo;

/// <summary>Walking, jumping and crouching by input. The rail switches it off, and then only its queries are used.</summary>
public sealed class Movement : MovementBehaviour
{
    private const float PushLift = 0.35f;

    public float acceleration = 9;
    public float accelerationInAir = 3;
    public float deceleration = 11;
    public float speedWalking = 4;
    public float speedAiming = 3.2f;
    public float speedCrouching = 3.5f;
    public float speedRunning = 6.8f;
    public float walkingMultiplierForward = 1;
    public float walkingMultiplierSideways = 1;
    public float walkingMultiplierBackwards = 1;
    public float airControl = 0.8f;
    public float gravity = 1.1f;
    public float jumpGravity = 1;
    public float jumpForce = 100;

    /// <summary>Metres a frame, which keeps the feet on a downward slope.</summary>
    public float stickToGroundForce = 0.03f;
    public bool canCrouch = true;
    public bool canCrouchWhileFalling;
    public bool canJumpWhileCrouching = true;
    public float crouchHeight = 1;
    public LayerMask crouchOverlapsMask;
    public float rigidbodyPushForce = 1;

    private CharacterMover controller = null!;
    private CharacterBehaviour playerCharacter = null!;
    private WeaponBehaviour? equippedWeapon;
    private float standingHeight;
    private Vector3 velocity;
    private bool isGrounded;
    private bool wasGrounded;
    private bool jumping;
    private bool crouching;
    /// <summary>
    /// Also set on walking off an edge, and 0 after landing, so it gives the start of the current
    /// time in the air.
    /// </summary>
    private float lastJumpTime;

    protected override void OnCreate()
    {
        playerCharacter = ServiceLocator.Current.Get<IGameModeService>().GetPlayerCharacter()!;
        controller = Require<CharacterMover>();
    }

    /// <summary>
    /// Taken before any crouch has shrunk the controller, as the height to return to.
    /// </summary>
    protected override void OnFirstFrame() => standingHeight = controller.Height;

    protected override void OnFrame()
    {
        equippedWeapon = playerCharacter.GetInventory().GetEquipped();
        isGrounded = IsGrounded();
        if (isGrounded && !wasGrounded)
            (jumping, lastJumpTime) = (false, 0);
        else if (wasGrounded && !isGrounded)
            lastJumpTime = Clock.Time;

        Accelerate(DesiredVelocity());
        var step = velocity * Clock.Delta;
        // Just the step is pressed down, not the velocity. A jump is exempt, or it could not leave
        // the ground.
        controller.Move(controller.IsGrounded && !jumping ? step with { Y = -stickToGroundForce } : step);
        // Holds the state from before the move. In the frame whose move lands, IsGrounded is
        // already true and this still false, which is how LandMotion sees the landing.
        wasGrounded = isGrounded;
    }

    protected override void OnMoverHit(MoverHit hit)
    {
        // Bumping into something overhead ends the rise, so the fall starts at once.
        if (hit.Direction.Y > 0 && velocity.Y > 0)
            velocity.Y = 0;
        hit.Body?.PushAt((hit.Direction + Vector3.Up * PushLift) * velocity.Length() * rigidbodyPushForce, hit.Point);
    }

    public override float GetLastJumpTime() => lastJumpTime;
    public override float GetMultiplierForward() => walkingMultiplierForward;
    public override float GetMultiplierSideways() => walkingMultiplierSideways;
    public override float GetMultiplierBackwards() => walkingMultiplierBackwards;
    public override Vector3 GetVelocity() => controller.Velocity;
    public override bool IsGrounded() => controller.IsGrounded;
    public override bool WasGrounded() => wasGrounded;
    public override bool IsJumping() => jumping;
    public override bool IsCrouching() => crouching;

    /// <summary>
    /// Head room matters for standing up alone. The ground rule holds both ways: unless
    /// canCrouchWhileFalling is set, standing up also waits for the ground.
    /// </summary>
    public override bool CanCrouch(bool newCrouching) =>
        canCrouch && (isGrounded || canCrouchWhileFalling) && (newCrouching || HasHeadRoom());

    public override void Jump()
    {
        if (!isGrounded || (crouching && !canJumpWhileCrouching))
            return;
        jumping = true;
        // The speed at which jumpGravity ends the rise after a height of jumpForce: 100 and 1 give
        // the root of 200, about 14.1.
        velocity.Y = MathF.Sqrt(2 * jumpForce * jumpGravity);
        lastJumpTime = Clock.Time;
    }

    public override void Crouch(bool newCrouching)
    {
        crouching = newCrouching;
        controller.Height = crouching ? crouchHeight : standingHeight;
        // Half the height keeps the capsule's bottom at the transform's origin: a height of 1 has
        // its centre at 0.5.
        controller.Center = Vector3.Up * controller.Height / 2;
    }

    /// <summary>
    /// A refused crouch is dropped, while a refused stand-up waits in a routine.
    /// </summary>
    public override void TryCrouch(bool value)
    {
        if (!value)
            StartRoutine(TryUncrouch());
        else if (CanCrouch(true))
            Crouch(true);
    }

    public override void TryToggleCrouch() => TryCrouch(!crouching);

    private IEnumerator<Wait> TryUncrouch()
    {
        // Asks again in each frame, so the player rises once the ceiling is clear.
        while (!CanCrouch(false))
            yield return Wait.Frame;
        Crouch(false);
    }

    /// <summary>
    /// The sphere sits at the top of the standing height, so it also needs one radius of space
    /// above that.
    /// </summary>
    private bool HasHeadRoom() =>
        !Physics.AnyInSphere(Transform.Position + Vector3.Up * standingHeight, controller.Radius, crouchOverlapsMask);

    private Vector3 DesiredVelocity()
    {
        // Limited so that a diagonal is no faster than a straight walk.
        var input = playerCharacter.GetInputMovement().Limited(1);
        var planar = input * SpeedFor(input);
        return Transform.ToWorldDirection(new Vector3(planar.X, 0, planar.Y))
            * (equippedWeapon?.GetMultiplierMovementSpeed() ?? 1);
    }

    /// <summary>
    /// Running outranks crouching, and crouching outranks aiming. The directional multipliers apply
    /// to plain walking alone: straight back at 0.5 would give 4 * 0.5 = 2.
    /// </summary>
    private Vector2 SpeedFor(Vector2 input) =>
        playerCharacter.IsRunning() ? new Vector2(speedRunning)
        : crouching ? new Vector2(speedCrouching)
        : playerCharacter.IsAiming() ? new Vector2(speedAiming)
        : new Vector2(walkingMultiplierSideways, input.Y > 0 ? walkingMultiplierForward : walkingMultiplierBackwards)
            * speedWalking;

    private void Accelerate(Vector3 desired)
    {
        if (!isGrounded)
        {
            // Grounded frames keep the downward speed of the last landing, so a fall from an edge
            // has to start from zero.
            if (wasGrounded && !jumping)
                velocity.Y = 0;
            // Input adds to the velocity in the air instead of replacing it, so momentum carries
            // on.
            velocity += desired * accelerationInAir * airControl * Clock.Delta;
            // Rising and falling have their own gravity.
            velocity.Y -= (velocity.Y < 0 ? gravity : jumpGravity) * Clock.Delta;
        }
        else if (!jumping)
        {
            var rate = desired == Vector3.Zero ? deceleration : acceleration;
            // Blends the planar part and keeps Y: at 0.02 s and a rate of 9, 18% of the gap
            // closes.
            velocity = Vector3.Blend(velocity, desired with { Y = velocity.Y }, Clock.Delta * rate);
        }
    }
}
