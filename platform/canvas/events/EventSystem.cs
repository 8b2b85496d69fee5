namespace Platform;

/// <summary>Says what lies under a point of the screen. A scene without one gets the default settings.</summary>
public sealed class EventSystem : Component
{
    private const float DefaultDragThreshold = 10;

    private static readonly List<EventSystem> Running = [];
    private static readonly List<Func<Vector2, SceneObject?>> Pickers = [];

    /// <summary>The pixels that a pressed pointer moves before it drags.</summary>
    public float dragThreshold = DefaultDragThreshold;

    public static EventSystem? Current => Running.Count > 0 ? Running[0] : null;

    internal static float DragThreshold => Current?.dragThreshold ?? DefaultDragThreshold;

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Adds a way to find scene objects where no graphic is in the way. Call it from a register hook.</summary>
    public static void AddPicker(Func<Vector2, SceneObject?> picker) => Pickers.Add(picker);

    /// <summary>The topmost graphic at a screen point, or else what a picker finds there.</summary>
    public static PointerHit Pick(Vector2 point)
    {
        if (!Screen.SafeArea.Contains(point))
            return default;
        if (CanvasRaycast.Cast(point, all: null) is { Target: not null } hit)
            return hit;
        foreach (var picker in Pickers)
        {
            if (picker(point) is { } target)
                return new PointerHit(target, Camera.Main);
        }
        return default;
    }

    /// <summary>Replaces the list's items with every graphic under the pointer, topmost first.</summary>
    public void RaycastAll(PointerEvent pointer, List<PointerHit> hits)
    {
        hits.Clear();
        CanvasRaycast.Cast(pointer.Position, hits);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Running.Clear();
        Pickers.Clear();
    }
}
