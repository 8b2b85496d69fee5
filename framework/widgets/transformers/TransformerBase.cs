/*
 * Runs one timed move of position, rotation and scale at a time. StartTransform records both
 * poses, sets the countdown and enables the component; OnFrame then applies an eased blend until
 * the time is up, and disables it again. Subclasses supply the pose, space and curve.
 */
namespace Mervix.Widgets;

/// <summary>Eases its own transform to a pose along a curve, which may overshoot. Rests disabled.</summary>
public abstract class TransformerBase : Behaviour
{
    private Space space;
    private Vector3 startPosition;
    private Vector3 targetPosition;
    private Quaternion startRotation;
    private Quaternion targetRotation;
    private Vector3 startScale;
    private Vector3 targetScale;
    private Curve easingCurve = DefaultCurve;
    private float timer;
    private float curveDuration;

    internal static Curve DefaultCurve { get; } = Curve.EaseInOut(0, 0, 1, 1);

    protected override void OnFirstFrame() => Enabled = false;

    protected override void OnFrame()
    {
        if (timer <= 0)
            return;
        timer -= Clock.Delta;
        if (timer <= 0)
        {
            // Sets the exact target, since a frame rarely lands on the curve's end and the curve
            // need not end at 1.
            SetTransform(targetPosition, targetRotation, targetScale);
            Enabled = false;
            return;
        }
        // The timer counts down, so the difference is the time elapsed: with a duration of 2 and
        // 1.5 left, the curve is read at 0.5.
        var eased = easingCurve.Evaluate(curveDuration - timer);
        SetTransform(
            Vector3.Lerp(startPosition, targetPosition, eased),
            Quaternion.Slerp(startRotation, targetRotation, eased),
            Vector3.Lerp(startScale, targetScale, eased));
    }

    /// <summary>Starts from the present pose, and takes as long as the curve. The scale is local in either space.</summary>
    public void StartTransform(Vector3 position, Quaternion rotaion, Vector3 scale, Space space, Curve easing)
    {
        (startPosition, startRotation) = (Transform.PositionIn(space), Transform.RotationIn(space));
        // Starting from present values lets a new call replace a move under way without a jump.
        startScale = Transform.LocalScale;
        (targetPosition, targetRotation, targetScale) = (position, rotaion, scale);
        (this.space, easingCurve) = (space, easing);
        timer = curveDuration = easing.Duration;
        Enabled = true;
    }

    public void SetTransform(Vector3 position, Quaternion rotaion, Vector3 localScale)
    {
        Transform.SetPositionIn(space, position);
        Transform.SetRotationIn(space, rotaion);
        Transform.LocalScale = localScale;
    }
}
