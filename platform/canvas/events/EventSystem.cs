namespace Platform;

/// <summary>Says what lies under a point of the screen. A scene without one gets the default settings.</summary>
public sealed class EventSystem : Component
{
    private const float DefaultDragThreshold = 10;

    private static readonly List<EventSystem> Running = [];

    /// <summary>The pixels that a pressed pointer moves before it drags.</summary>
    public float dragThreshold = DefaultDragThreshold;

    public static EventSystem? Current => Running.Count > 0 ? Running[0] : null;

    internal static float DragThreshold => Current?.dragThreshold ?? DefaultDragThreshold;

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);

    /// <summary>The topmost graphic at a screen point.</summary>
    public static PointerHit Pick(Vector2 point) =>
        Screen.SafeArea.Contains(point) ? CanvasRaycast.Cast(point, all: null) : default;

    /// <summary>Replaces the list's items with every graphic under the pointer, topmost first.</summary>
    public void RaycastAll(PointerEvent pointer, List<PointerHit> hits)
    {
        hits.Clear();
        CanvasRaycast.Cast(pointer.Position, hits);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Running.Clear();
}
