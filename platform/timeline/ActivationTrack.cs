namespace Platform;

/// <summary>Keeps an object switched on from the start to the end, and off outside them.</summary>
public sealed class ActivationTrack : TimelineTrack
{
    public SceneObject target = null!;

    protected internal override void Evaluate(float time) => target.SetActive(time >= start && time < end);
}
