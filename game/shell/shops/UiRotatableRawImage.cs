/*
 * One pointer at a time owns the picture, from its press to its release. Each drag event turns the
 * target and stores the speed of that movement; after the release, OnFrame goes on turning at that
 * speed while it dies away. Other pointers are ignored until the owner lets go.
 */
namespace Ravok;

/// <summary>Turns a preview with the pointer that drags over its picture, and lets it spin on after a fling.</summary>
public sealed class UiRotatableRawImage : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>
    /// Means that nobody holds the picture, so no real pointer may have this id.
    /// </summary>
    private const long NoPointer = -9999;
    private const float ShortestFrame = 0.0001f;
    private const float RestingSpeed = 0.1f;

    public Transform? target;

    /// <summary>Degrees a pixel.</summary>
    public float speed = 0.25f;

    public bool useInertia = true;

    /// <summary>The rate at which a spin dies away, per second.</summary>
    public float inertiaDamping = 8;

    /// <summary>Degrees a second; 0 or less for no limit.</summary>
    public float maxAngularSpeed = 720;

    private long _activePointerId = NoPointer;
    private float _angularVelocityDegPerSec;

    public bool DragsAtOnce => true;

    private bool IsDragging => _activePointerId != NoPointer;

    protected override void OnCreate()
    {
        if (!Require<RawImage>().RaycastTarget)
            Log.Warning($"[RawImageSpin] {Name} takes no pointer hits, so pointer events will not reach it.");
    }

    protected override void OnFrame()
    {
        if (IsDragging || !useInertia || _angularVelocityDegPerSec == 0)
            return;
        Turn(_angularVelocityDegPerSec * Clock.UnscaledDelta);
        // Exponential decay leaves the same speed after a given time at any frame rate. At a
        // damping of 8, a spin of 720 is down to about 13 after half a second.
        _angularVelocityDegPerSec *= MathF.Exp(-inertiaDamping * Clock.UnscaledDelta);
        // The decay alone would not bring the speed to exactly 0, which is what ends the work in
        // OnFrame.
        if (MathF.Abs(_angularVelocityDegPerSec) < RestingSpeed)
            _angularVelocityDegPerSec = 0;
    }

    /// <summary>
    /// The release may not arrive once this is disabled, and a pointer still held would block each
    /// later press.
    /// </summary>
    protected override void OnDisable() => _activePointerId = NoPointer;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A press also stops a spin that is still running.
        if (!IsDragging)
            (_activePointerId, _angularVelocityDegPerSec) = (pointer.Id, 0);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.Id == _activePointerId)
            pointer.Dragged = SceneObject;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != _activePointerId || !target.Exists())
            return;
        // The sign is turned round: 40 pixels to the right give -10 degrees at the default speed.
        var angle = speed * -pointer.Delta.X;
        Turn(angle);
        // The floor avoids a division by zero when no time has passed; the limit below then cuts
        // the huge result.
        var velocity = angle / MathF.Max(Clock.UnscaledDelta, ShortestFrame);
        _angularVelocityDegPerSec = maxAngularSpeed > 0 ? Maths.Clamp(velocity, -maxAngularSpeed, maxAngularSpeed) : velocity;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == _activePointerId)
            _activePointerId = NoPointer;
    }

    private void Turn(float degrees)
    {
        if (target.Exists())
            target.Rotation = Quaternion.About(Vector3.Up, degrees) * target.Rotation;
    }
}
