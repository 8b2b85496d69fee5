namespace Platform;

/// <summary>Something that a director sets from the time alone, so that any moment can be shown in any order.</summary>
public abstract class TimelineTrack
{
    public float start;
    public float end;

    protected internal abstract void Evaluate(float time);
}
