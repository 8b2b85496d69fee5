namespace Platform;

/// <summary>An event that a playing director raises as it goes by a moment.</summary>
public sealed class TimelineSignal
{
    public float time;
    public SceneEvent onReached = new();
}
