/*
 * Polls the pointer every frame and steps through Up, Down and Hold, telling listeners about
 * changes alone. A pointer that is already held when it slides onto the object starts a press as
 * well.
 */
namespace Mervix;

/// <summary>Follows a press on its own canvas object, which ends when the pointer lifts or leaves.</summary>
public class UiPlayerControllerBase : Behaviour
{
    [NotCopied] public Action<State>? onStateChanged;
    [NotCopied] public State state;

    /// <summary>The pointer's point in this object's rectangle.</summary>
    [NotCopied] public Vector2 position;

    [NotCopied] public Vector2 delta;

    protected RectTransform? rectTransform;

    private PointerEvent? eventData;

    public enum State { Up, Down, Hold }

    protected override void OnCreate() => rectTransform = Transform as RectTransform;

    protected override void OnFrame()
    {
        eventData = EventSystem.Current?.GetEventData(eventData);
        if (rectTransform == null || eventData?.Hit.Target != SceneObject || !Input.IsPointerHeld)
        {
            Enter(State.Up);
            return;
        }
        var point = rectTransform.ScreenToLocal(eventData.Position, eventData.EnterCamera);
        // Down lasts one frame and sets a first position, so delta is measured from the frame
        // after Hold was entered. Position is updated before Enter, so listeners see the new
        // point.
        if (state == State.Hold)
            delta = point - position;
        position = point;
        Enter(state == State.Up ? State.Down : State.Hold);
    }

    private void Enter(State next)
    {
        if (state == next)
            return;
        state = next;
        onStateChanged?.Invoke(next);
    }
}
