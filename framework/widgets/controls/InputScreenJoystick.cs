/*
 * Turns a finger's distance from a centre point into joystick values from -1 to 1. A press sets
 * the centre or reads a deflection from the resting one, drags move the stick and write the
 * values, and a release puts both pictures back. The values go to the shared left or right
 * Joystick, chosen once in OnCreate, and OnLateFrame zeroes them after a release unless they are
 * persistent.
 */
namespace Mervix;

/// <summary>An on-screen thumb stick. Its base and its stick are siblings.</summary>
public class InputScreenJoystick : Behaviour, IDragHandler, IPointerUpHandler, IPointerDownHandler
{
    public JoystickHand hand;

    /// <summary>The stick's travel in canvas units.</summary>
    public float MovementRange = 50;

    public Shape shape;
    public bool HideOnRelease;

    /// <summary>With <see cref="SnapsToFinger"/>, a finger beyond the range drags the base behind it.</summary>
    public bool MoveBase = true;

    public bool SnapsToFinger = true;

    /// <summary>Keeps the last direction after the release.</summary>
    public bool persistent;

    public ControlMovementDirection JoystickMoveAxis = ControlMovementDirection.Both;
    public Image JoystickBase = null!;
    public Image Stick = null!;

    private InputManager.Joystick joystick = null!;
    private Vector2 initialStickPosition;
    /// <summary>
    /// The centre that drags are measured from: the resting place, the point of a snapped press, or
    /// wherever the base has since been dragged.
    /// </summary>
    private Vector2 intermediateStickPosition;
    private Vector2 initialBasePosition;
    private RectTransform baseTransform = null!;
    private RectTransform stickTransform = null!;
    /// <summary>
    /// Derived once in OnCreate, so MovementRange has to be final and above 0 by then.
    /// </summary>
    private float oneOverMovementRange;

    public enum JoystickHand { Left, Right }

    [Flags]
    public enum ControlMovementDirection { Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

    public enum Shape { Circle, Square }

    public Camera? CurrentEventCamera { get; set; }

    protected override void OnCreate()
    {
        joystick = hand == JoystickHand.Right ? InputManager.JoystickRight : InputManager.JoystickLeft;
        (baseTransform, stickTransform) = (JoystickBase.RectTransform, Stick.RectTransform);
        intermediateStickPosition = initialStickPosition = stickTransform.AnchoredPosition;
        initialBasePosition = baseTransform.AnchoredPosition;
        oneOverMovementRange = 1 / MovementRange;
        if (HideOnRelease)
            Hide(true);
    }

    protected override void OnLateFrame()
    {
        joystick.OnLateUpdate();
        // Checked late each frame and not on the release itself, so the last direction can still
        // be read until this point.
        if (!persistent && !joystick.isPointerDown)
            joystick.horizontalValue = joystick.verticalValue = 0;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // A snapped press makes the finger's point the centre, so it starts without deflection.
        // Otherwise the centre stays at rest and OnDrag reads a deflection at once.
        if (SnapsToFinger)
        {
            PutUnder(pointer, baseTransform);
            intermediateStickPosition = PutUnder(pointer, stickTransform);
        }
        else
        {
            OnDrag(pointer);
        }
        joystick.OnPointerDown();
        if (HideOnRelease)
            Hide(false);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var axes = new Vector2(Allows(ControlMovementDirection.Horizontal), Allows(ControlMovementDirection.Vertical));
        // The stick goes right under the finger first, to get that point in anchored units; its
        // limited place is set further down. An axis that is not allowed counts as 0, so the stick
        // stays centred on it.
        var reach = (PutUnder(pointer, stickTransform) - intermediateStickPosition) * axes;
        var limit = new Vector2(MovementRange);
        var limited = shape == Shape.Square ? Vector2.Clamp(reach, -limit, limit) : reach.Limited(MovementRange);
        if (limited != reach && MoveBase && SnapsToFinger)
        {
            // The overshoot moves the base and the centre alike, so the next drag is measured from
            // the new place. With a range of 50 and a reach of (80, 0), limited is (50, 0), both
            // move 30 to the right and horizontalValue is 1. A square gets the circle's limit here
            // too.
            limited = reach.Limited(MovementRange);
            baseTransform.AnchoredPosition += reach - limited;
            intermediateStickPosition += reach - limited;
        }
        stickTransform.AnchoredPosition = intermediateStickPosition + limited;
        joystick.horizontalValue = Maths.Clamp(limited.X * oneOverMovementRange, -1, 1);
        joystick.verticalValue = Maths.Clamp(limited.Y * oneOverMovementRange, -1, 1);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        baseTransform.AnchoredPosition = initialBasePosition;
        stickTransform.AnchoredPosition = intermediateStickPosition = initialStickPosition;
        joystick.OnPointerUp();
        if (HideOnRelease)
            Hide(true);
    }

    public void Hide(bool isHidden)
    {
        JoystickBase.SceneObject.SetActive(!isHidden);
        Stick.SceneObject.SetActive(!isHidden);
    }

    private float Allows(ControlMovementDirection direction) => (JoystickMoveAxis & direction) != 0 ? 1 : 0;

    private Vector2 PutUnder(PointerEvent pointer, RectTransform part)
    {
        // A pointer without a press camera falls back on the last camera that was seen.
        CurrentEventCamera = pointer.PressCamera ?? CurrentEventCamera;
        part.Position = part.ScreenToWorld(pointer.Position, CurrentEventCamera);
        return part.AnchoredPosition;
    }
}
