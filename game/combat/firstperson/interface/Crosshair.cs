/*
 * Works out a goal size from shots, movement and stance in each Tick and lets a spring carry the
 * crosshair there, then fades the cross and the dot separately. Size and visibility are
 * independent: the spring sets the size delta, while Fade sets the alphas and the local scale.
 */
namespace Brannock.Kestavo.Interface;

/// <summary>Opens with a burst and with movement, dims while the hands are busy, and gives way to the sights.</summary>
public sealed class Crosshair : Element
{
    public CanvasGroup crosshairCanvasGroup = null!;
    public CanvasGroup dotCanvasGroup = null!;
    public RectTransform mainRectTransform = null!;

    /// <summary>The least and the greatest size, in canvas units like all the additions below.</summary>
    public Vector2 minMaxScale = new(50, 200);
    public float defaultScale = 50;
    public float interpolationSpeed = 7;
    public float interpolationSpeedDot = 50;
    public SpringSettings interpolationSizeDelta = SpringSettings.Default();
    public float jumpingScaleAddition = 50;
    public float crouchingScaleAddition = -20;
    public float movementScaleAddition = 25;
    public float disabledVisibility = 0.6f;
    public float runningScaleAddition = 15;

    /// <summary>The addition over the number of shots in a burst.</summary>
    public Curve spreadIncrease = Curve.Constant(0);

    private readonly Spring springCrosshairSizeDelta = new();
    private MovementBehaviour? movementBehaviour;
    /// <summary>
    /// Starts at 0, as the dot's visibility does, so both grow in over the first frames.
    /// </summary>
    private float crosshairLocalScale;
    private float crosshairVisibility = 1;
    private float dotVisibility;

    /// <summary>
    /// These states only dim the crosshair to disabledVisibility; aiming and holstering, checked
    /// first in Fade, hide it altogether.
    /// </summary>
    private bool IsDisabled => characterBehaviour.IsRunning() || characterBehaviour.IsInspecting()
        || characterBehaviour.IsReloading() || characterBehaviour.IsMeleeing()
        || characterBehaviour.IsThrowingGrenade() || characterBehaviour.IsLowered();

    protected override void Tick()
    {
        // Fetched on first use and then kept; while none is found, each Tick tries again.
        movementBehaviour ??= characterBehaviour.Get<MovementBehaviour>();
        if (this.Lacks(crosshairCanvasGroup, dotCanvasGroup, mainRectTransform, movementBehaviour))
            return;

        // With the defaults, standing still gives 50 and walking at full input 50 + 25 = 75.
        // Crouching still gives 50 - 20 = 30, which the clamp below lifts back to 50, so crouching
        // shows only when something else has widened the crosshair.
        var size =
            defaultScale + spreadIncrease.Evaluate(characterBehaviour.GetShotsFired()) + MovementAddition(movementBehaviour!);
        // The clamp bounds the goal handed to the spring, not the value that the spring returns.
        springCrosshairSizeDelta.UpdateEndValue(new Vector3(Maths.Clamp(size, minMaxScale.X, minMaxScale.Y)));
        mainRectTransform.SizeDelta = springCrosshairSizeDelta.Evaluate(interpolationSizeDelta).XY;
        Fade();
    }

    private float MovementAddition(MovementBehaviour movement)
    {
        var (running, rise) = (characterBehaviour.IsRunning(), movement.GetVelocity().Y);
        // Falling adds the full jump amount at once, while rising scales it by speed up to 1: a
        // rise of 0.4 adds 20. On the ground the input is squared, so a stick pushed halfway adds
        // 25 * 0.25 = 6.25.
        var moving = !movement.IsGrounded() ? jumpingScaleAddition * (rise < 0 ? 1 : MathF.Min(rise, 1))
            : running ? 0
            : movementScaleAddition * characterBehaviour.GetInputMovement().LengthSquared();
        // Running replaces the walking addition on the ground but comes on top of the jumping one.
        return moving + (running ? runningScaleAddition : 0) + (characterBehaviour.IsCrouching() ? crouchingScaleAddition : 0);
    }

    private void Fade()
    {
        var aiming = characterBehaviour.IsAiming();
        // A holstered weapon hides the cross but leaves the dot, which only aiming removes.
        var gone = aiming || characterBehaviour.IsHolstered();
        var share = Clock.Delta * interpolationSpeed;
        crosshairVisibility = Maths.Blend(crosshairVisibility, gone ? 0 : IsDisabled ? disabledVisibility : 1, share);
        crosshairLocalScale = Maths.Blend(crosshairLocalScale, gone ? 0 : 1, share);
        dotVisibility = Maths.Blend(dotVisibility, aiming ? 0 : 1, Clock.Delta * interpolationSpeedDot);

        crosshairCanvasGroup.Alpha = crosshairVisibility;
        dotCanvasGroup.Alpha = dotVisibility;
        mainRectTransform.LocalScale = new Vector3(crosshairLocalScale);
    }
}
