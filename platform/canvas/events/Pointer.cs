/*
 * Keeps the state of one pointer between calls and tells the scene's handlers what changed. Press,
 * Lift and Scroll first call Update, so they work with the hit at the current position. Press
 * picks the objects for click, release and drag, and they stay fixed until the press ends. All
 * handlers get the same PointerEvent, so its fields must be set before each send.
 */
namespace Platform;

/// <summary>Turns the movements of the mouse or of one finger into hover, press, drag and click events.</summary>
internal sealed class Pointer(long id)
{
    private readonly PointerEvent state = new() { Id = id, Position = new Vector2(-1) };
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? clickable;

    /// <summary>The first press of the latest quick run of clicks that reached this pointer, and the layer that it hit.</summary>
    private (long Press, SceneObject? Layer) run = (-1, null);

    public long Id => id;
    public Vector2 Position { get; set; } = new(-1);
    public bool IsDown { get; private set; }

    public void Update()
    {
        state.Delta = Position - state.Position;
        state.Position = Position;
        state.Hit = EventSystem.Pick(Position);
        Hover(state.Hit.Target);
        if (IsDown && state.Delta != default && state.Dragged != null)
            Drag(state.Dragged);
    }

    /// <param name="runStart">
    /// The <see cref="Input.PressCount"/> at the first press of the mouse's quick run of clicks that this press belongs to.
    /// A later press of the run passes over any layer but the one that the first press hit. None for a finger.
    /// </param>
    public void Press(long? runStart = null)
    {
        Update();
        var layer = LayerOf(state.Hit.Target);
        // The first press of a run notes its layer. If press 7 hits layer A and opens B, press 8
        // arrives with run start 7 but layer B, so its target is null and it acts on nothing.
        if (runStart == Input.PressCount)
            run = (Input.PressCount, layer);
        var target = runStart == null || run == (runStart, layer) ? state.Hit.Target : null;
        InputField.BlurUnless(target);
        (IsDown, state.Delta, state.PressPosition, state.PressCamera) = (true, default, Position, state.Hit.Camera);
        clickable = Handlers.Find<IPointerClickHandler>(target);
        // An object that handles only the release still counts as pressed, so that it hears the
        // end.
        pressed = Handlers.Find<IPointerDownHandler>(target) ?? Handlers.Find<IPointerUpHandler>(target);
        state.Dragged = Handlers.Find<IDragHandler>(target);
        Handlers.Send<IPointerDownHandler>(pressed, state, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Lift()
    {
        if (!IsDown)
            return;
        Update();
        // Must be compared before EndPress, which clears the clickable object. A click needs the
        // same handler under the pointer at press and lift.
        var clicked = clickable == Handlers.Find<IPointerClickHandler>(state.Hit.Target) ? clickable : null;
        EndPress();
        Handlers.Send<IPointerClickHandler>(clicked, state, static (handler, e) => handler.OnPointerClick(e));
        // Comes after the click, so click handlers can still see whether a drag was under way.
        EndDrag();
    }

    /// <summary>Lets go of everything without clicking it.</summary>
    public void Cancel()
    {
        EndPress();
        EndDrag();
        Hover(null);
    }

    public void Scroll(Vector2 notches)
    {
        Update();
        state.Scroll = notches;
        var target = Handlers.Find<IScrollHandler>(state.Hit.Target);
        Handlers.Send<IScrollHandler>(target, state, static (handler, e) => handler.OnScroll(e));
        state.Scroll = default;
    }

    private static SceneObject? LayerOf(SceneObject? target)
    {
        var node = target?.Transform;
        while (node != null && node.SceneObject.GetRunning<IPointerLayer>() == null)
            node = node.Parent;
        return node?.SceneObject;
    }

    private void Drag(SceneObject dragged)
    {
        if (!state.IsDragging)
        {
            var atOnce = dragged.GetRunning<IDragHandler>() is { DragsAtOnce: true };
            if (!atOnce && Vector2.Distance(Position, state.PressPosition) < EventSystem.DragThreshold)
                return;
            state.IsDragging = true;
            // A drag by another object takes the press over: the pressed one gets its release now,
            // and the lift will not click. If both are the same object, the press lasts until the
            // lift.
            if (pressed != dragged)
                EndPress();
            Handlers.Send<IBeginDragHandler>(dragged, state, static (handler, e) => handler.OnBeginDrag(e));
        }
        // Read again from the state, because a handler called above may have cleared it. Sending
        // to null does nothing.
        Handlers.Send<IDragHandler>(state.Dragged, state, static (handler, e) => handler.OnDrag(e));
    }

    private void EndPress()
    {
        // The fields are cleared before the handlers run, so a handler that ends the press again
        // sends no second release.
        var released = pressed;
        pressed = clickable = null;
        Handlers.Send<IPointerUpHandler>(released, state, static (handler, e) => handler.OnPointerUp(e));
    }

    private void EndDrag()
    {
        if (state.IsDragging)
            Handlers.Send<IEndDragHandler>(state.Dragged, state, static (handler, e) => handler.OnEndDrag(e));
        (IsDown, state.IsDragging, state.Dragged) = (false, false, null);
    }

    private void Hover(SceneObject? target)
    {
        // Runs backwards so that removal does not shift the entries still to be checked.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (target != null && target.Transform.IsUnder(left.Transform))
                continue;
            hovered.RemoveAt(i);
            Handlers.Send<IPointerExitHandler>(left, state, static (handler, e) => handler.OnPointerExit(e));
        }
        // Stops at the first object that is already hovered, since its parents were entered along
        // with it.
        for (var node = target?.Transform; node != null && !hovered.Contains(node.SceneObject); node = node.Parent)
        {
            hovered.Add(node.SceneObject);
            Handlers.Send<IPointerEnterHandler>(node.SceneObject, state, static (handler, e) => handler.OnPointerEnter(e));
        }
    }
}
