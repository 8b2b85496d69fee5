namespace Platform;

public enum TouchPhase { Began, Moved, Resting, Ended }

/// <summary>A finger on the screen in one frame. It is listed once more, as ended, in the frame in which it lifts.</summary>
public readonly record struct Touch(long Id, Vector2 Position)
{
    public Vector2 Delta { get; init; }
    public TouchPhase Phase { get; init; }
    public bool IsPressed => Phase != TouchPhase.Ended;

    internal bool IsLifted { get; init; }
}
