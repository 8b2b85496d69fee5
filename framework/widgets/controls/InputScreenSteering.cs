/*
 * Adds the angles between successive drag points to a limited target angle, which OnFrame turns
 * the picture towards. The shared wheel gets the unlimited clockwise angles instead, so polling
 * code can read more than maxSteeringAngle. A release sets the target to 0, and the picture turns
 * back at steeringSpeed.
 */
namespace Mervix;

/// <summary>An on-screen wheel that circular drags turn.</summary>
public class InputScreenSteering : Behaviour, IDragHandler, IPointerUpHandler, IPointerDownHandler
{
    public RectTransform steeringTransform = null!;

    /// <summary>The degrees a second at which the picture follows.</summary>
    public float steeringSpeed = 10;

    public float maxSteeringAngle = 70;

    private Vector2 lastPoint;
    private float currentAngle;
    private float steeringAngle;

    private static InputManager.SteeringWheel Wheel => InputManager.Steering;

    protected override void OnFrame()
    {
        steeringAngle = Maths.MoveTowards(steeringAngle, currentAngle, steeringSpeed * Clock.Delta);
        steeringTransform.LocalEuler = steeringTransform.LocalEuler with { Z = steeringAngle };
    }

    protected override void OnLateFrame() => Wheel.OnLateUpdate();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        lastPoint = PointOf(pointer);
        Wheel.OnPointerDown();
        Wheel.relativeAngle = Wheel.totalAngle = 0;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var point = PointOf(pointer);
        Log.Info(point.ToString());
        var clockwise = Vector3.SignedAngle(lastPoint.Normalized.WithZ(), point.Normalized.WithZ(), Vector3.Back);
        // Positive Z turns anticlockwise, hence the minus. With a limit of 70, a clockwise sweep
        // of 100 degrees leaves currentAngle at -70 and totalAngle at 100. Turning back counts
        // from the limit at once, with no excess to undo first.
        currentAngle = Maths.Clamp(currentAngle - clockwise, -maxSteeringAngle, maxSteeringAngle);
        lastPoint = point;
        Wheel.relativeAngle = clockwise;
        Wheel.totalAngle += clockwise;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        Wheel.OnPointerUp();
        currentAngle = Wheel.relativeAngle = Wheel.totalAngle = 0;
    }

    private Vector2 PointOf(PointerEvent pointer) => this.RectTransform.ScreenToLocal(pointer.Position, pointer.PressCamera);
}
