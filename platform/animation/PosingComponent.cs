namespace Platform;

/// <summary>What the animator and the clip player share: a pose to mix, and events to deliver once it stands.</summary>
public abstract class PosingComponent : PlayingComponent
{
    /// <summary>Keeps moving while the game is paused or slowed.</summary>
    public bool unscaledTime;

    private protected PosingComponent() { }

    internal Queue<AnimationEvent> DueEvents { get; } = new();

    private protected PoseMixer Mixer => field ??= new PoseMixer(Transform);

    /// <summary>Moves on and takes the pose now. The frame does this by itself.</summary>
    public void Step(float seconds)
    {
        Pose(seconds);
        while (DueEvents.TryDequeue(out var due))
            Guard.Run(SceneObject, due.Deliver);
    }

    private protected abstract void Pose(float seconds);

    private protected sealed override void Advance() => Step(unscaledTime ? Clock.UnscaledDelta : Clock.Delta);
}
