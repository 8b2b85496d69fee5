/*
 * Computes where a dragged object should be and tells listeners, who do the moving. OnBeginDrag
 * stores the grab offset, OnDrag adds it to the pointer's point, snaps, then bounds the result,
 * and OnEndDrag clears the shared state. That state is static, so one drag is tracked at a time.
 */
namespace Mervix;

/// <summary>
/// Turns drags into a position for this object. It does not move: a listener puts it at <see cref="Position"/>.
/// </summary>
public class UIDragable : Base, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private static UIDragable? current;
    private static bool cancelDrag;

    public Snap snap = new();
    public Bound bound = new();

    private Vector2 offset;

    public event Action<State>? OnStateChanged;

    public enum State { StartDrag, Dragging, EndDrag }

    public bool IsFreezed { get; set; }
    public bool IsDragging => current == this;

    /// <summary>An anchored position.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The pointer's last step in pixels.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Ends the drag that is under way at its next step.</summary>
    public static void CancelDrag() => cancelDrag |= current.Exists();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        // The gap between the object and the grabbed point, kept so that the object does not jump
        // to the pointer.
        offset = this.RectTransform.AnchoredPosition - PointOf(pointer);
        OnStateChanged?.Invoke(State.StartDrag);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // Comes before the freeze check, so a drag that was frozen on its way can still be
        // cancelled. OnEndDrag clears the request, which would otherwise end the next drag too.
        if (cancelDrag)
        {
            pointer.Dragged = null;
            OnEndDrag(pointer);
            return;
        }
        if (IsFreezed)
            return;
        // Set here and not in OnBeginDrag, so IsDragging is still false during StartDrag. Bounding
        // comes last and wins over the grid: with a step of 10 and a maximum of 25, 27 snaps to 30
        // and ends at 25.
        current = this;
        (Position, Delta) = (bound.Apply(snap.Apply(PointOf(pointer) + offset)), pointer.Delta);
        OnStateChanged?.Invoke(State.Dragging);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        // Cleared before the event, so listeners to EndDrag already find IsDragging false.
        Reset();
        OnStateChanged?.Invoke(State.EndDrag);
    }

    private Vector2 PointOf(PointerEvent pointer) =>
        parentRectTransform!.ScreenToLocal(pointer.Position, pointer.EnterCamera ?? pointer.PressCamera);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (current, cancelDrag) = (null, false);

    public sealed class Snap
    {
        public bool activated;
        public Vector2 threshold = Vector2.One;

        internal Vector2 Apply(Vector2 point) =>
            activated ? new(Nearest(point.X, threshold.X), Nearest(point.Y, threshold.Y)) : point;

        /// <summary>
        /// A step of 0 leaves the axis free. Halves go to the even multiple: with a step of 10, 25
        /// becomes 20 and 35 becomes 40.
        /// </summary>
        private static float Nearest(float value, float step) => step == 0 ? value : MathF.Round(value / step) * step;
    }

    public sealed class Bound
    {
        public bool activated;
        public Vector2 min;
        public Vector2 max;

        internal Vector2 Apply(Vector2 point) =>
            activated ? new(Maths.Clamp(point.X, min.X, max.X), Maths.Clamp(point.Y, min.Y, max.Y)) : point;
    }
}
