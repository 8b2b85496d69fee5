/*
 * Turns keys, on-screen controls and mouse movement into the phases Started, Performed and
 * Canceled. Input calls BeginFrame before it handles a frame's events and EndFrame after them; the
 * static methods between pass each event to the enabled actions that match. Hold counts what keeps
 * an action down, Perform starts it if need be, and Settle or Cancel ends it. Only enabled actions
 * can start, and isActive pairs each Started with one Canceled.
 */
namespace Platform;

/// <summary>A movement of the captured mouse that can drive an action.</summary>
public enum PointerAxis { None, Motion, Wheel }

/// <summary>
/// Something that the player can do, and the keys and mouse movements that do it. On-screen controls find it by name.
/// </summary>
public sealed class InputAction
{
    private static readonly HashSet<Key> HeldKeys = [];
    /// <summary>
    /// Replaced as a whole and never changed in place, so a handler may enable or disable actions
    /// while a loop is still running over the old array.
    /// </summary>
    private static InputAction[] enabled = [];

    public string name = "";
    public bool isVector;
    public Key[] keys = [];
    public PointerAxis axis;

    /// <summary>The factor on movements, which are pixels in one frame.</summary>
    public float scale = 1;

    public SceneEvent<InputContext> onPhase = new();

    /// <summary>
    /// Counts rather than flags: with two of its keys down, letting one go leaves the action held.
    /// Controls are counted apart so that ReleaseKeys can drop the keys alone.
    /// </summary>
    private int heldKeys;
    private int heldControls;
    private Vector2 movement;
    private int startFrame;
    private bool isActive;

    public event Action<InputContext>? Performed;

    public bool IsEnabled => Array.IndexOf(enabled, this) >= 0;

    private bool IsHeldDown => heldKeys + heldControls > 0;

    public void Enable()
    {
        if (!IsEnabled)
            enabled = [.. enabled, this];
    }

    /// <summary>Cancels the action if it is under way.</summary>
    public void Disable()
    {
        enabled = Array.FindAll(enabled, action => action != this);
        (heldKeys, heldControls, movement) = (0, 0, default);
        Cancel();
    }

    internal static bool IsHeld(Key key) => HeldKeys.Contains(key);

    internal static void BeginFrame()
    {
        foreach (var action in enabled)
        {
            // Motion actions wait for EndFrame, which knows whether the mouse moved; settling them
            // here would cut one long sweep into a new start each frame.
            if (action.axis != PointerAxis.Motion)
                action.Settle();
        }
    }

    internal static void EndFrame(Vector2 mouseMovement)
    {
        foreach (var action in enabled)
        {
            var movement = action.movement + (action.axis == PointerAxis.Motion ? mouseMovement : default);
            // Cleared before Perform, so that a movement which a handler adds counts for the next
            // frame.
            action.movement = default;
            if (movement != default)
                action.Perform(movement * action.scale);
            else
                action.Settle();
        }
    }

    internal static void PressKey(Key key)
    {
        // A key that is already down is ignored, since counting it twice would leave the action
        // held after its one release.
        if (!HeldKeys.Add(key))
            return;
        foreach (var action in enabled)
        {
            if (Array.IndexOf(action.keys, key) >= 0)
                action.Hold(ref action.heldKeys, true);
        }
    }

    internal static void ReleaseKey(Key key)
    {
        if (!HeldKeys.Remove(key))
            return;
        foreach (var action in enabled)
        {
            if (Array.IndexOf(action.keys, key) >= 0)
                action.Hold(ref action.heldKeys, false);
        }
    }

    internal static void TurnWheel(Vector2 notches)
    {
        foreach (var action in enabled)
        {
            if (action.axis == PointerAxis.Wheel)
                action.Perform(notches);
        }
    }

    internal static void HoldControl(string name, bool held)
    {
        foreach (var action in enabled)
        {
            if (action.name == name)
                action.Hold(ref action.heldControls, held);
        }
    }

    internal static void MoveControl(string name, Vector2 delta)
    {
        foreach (var action in enabled)
        {
            if (action.name == name)
                action.movement += delta;
        }
    }

    internal static void ReleaseKeys()
    {
        HeldKeys.Clear();
        foreach (var action in enabled)
        {
            action.heldKeys = 0;
            // Settle rather than Cancel, because an on-screen control may still hold the action.
            action.Settle();
        }
    }

    internal static void ReleaseAll()
    {
        HeldKeys.Clear();
        foreach (var action in enabled)
        {
            (action.heldKeys, action.heldControls) = (0, 0);
            action.Cancel();
        }
    }

    private void Hold(ref int holders, bool held)
    {
        var wasHeld = IsHeldDown;
        // An action enabled while its key was down never counted the press. The release then gives
        // 0 - 1, and a count left at -1 would swallow the next press.
        holders = Math.Max(0, holders + (held ? 1 : -1));
        if (!held)
        {
            Settle();
        }
        else if (!wasHeld)
        {
            // The action may still be active from a click let go in this frame. Down, up, down
            // within one frame thus raises Started, Performed, Canceled, Started, Performed.
            Cancel();
            Perform(Vector2.UnitY);
        }
    }

    // An action outlasts the frame in which it started, or the quickest click would never be seen held.
    private void Settle()
    {
        if (!IsHeldDown && startFrame != Clock.FrameCount)
            Cancel();
    }

    private void Perform(Vector2 value)
    {
        if (!isActive && IsEnabled)
        {
            (isActive, startFrame) = (true, Clock.FrameCount);
            Raise(InputPhase.Started, value);
        }
        // Checked again because a handler of Started may have disabled the action, which has then
        // raised Canceled already.
        if (isActive)
            Raise(InputPhase.Performed, value);
    }

    private void Cancel()
    {
        if (!isActive)
            return;
        // Cleared before raising, so a handler that disables the action doesn't cause a second
        // Canceled.
        isActive = false;
        Raise(InputPhase.Canceled, default);
    }

    private void Raise(InputPhase phase, Vector2 value) =>
        Guard.Run((action: this, context: new InputContext(phase, value, isVector)), static call =>
        {
            // onPhase hears all three phases, Performed its own alone. An exception in onPhase
            // skips Performed.
            call.action.onPhase.Invoke(call.context);
            if (call.context.Phase == InputPhase.Performed)
                call.action.Performed?.Invoke(call.context);
        });

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        enabled = [];
        HeldKeys.Clear();
    }
}
