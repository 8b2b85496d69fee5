namespace Platform;

/// <summary>What lies under a pointer. The camera is null for an overlay canvas.</summary>
public readonly record struct PointerHit(SceneObject? Target, Camera? Camera = null);

/// <summary>The state of one pointer, as its handlers see it. Points are pixels from the bottom left.</summary>
public sealed class PointerEvent
{
    public long Id { get; init; }
    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 Scroll { get; set; }
    public Key Button { get; set; } = Key.MouseLeft;
    public PointerHit Hit { get; set; }
    public Vector2 PressPosition { get; set; }
    public Camera? PressCamera { get; set; }
    public Camera? EnterCamera => Hit.Camera;

    /// <summary>The object that the press may drag. A handler that clears it hears no more of this drag.</summary>
    public SceneObject? Dragged { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Forgets all but the position, from which the next delta counts.</summary>
    public void Reset() => (Delta, Scroll, Hit, Dragged, IsDragging) = (default, default, default, null, false);
}
