namespace Platform;

/// <summary>Hands its target the progress from the start to the end, from 0 to 1.</summary>
public sealed class TweenTrack<T> : TimelineTrack where T : class
{
    public T target = null!;
    public Action<T, float> apply = null!;

    protected internal override void Evaluate(float time) =>
        apply(target, time >= end ? 1 : Maths.InverseBlend(start, end, time));
}
