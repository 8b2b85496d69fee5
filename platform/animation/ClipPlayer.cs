namespace Platform;

/// <summary>Plays clips by name, without a state machine. A clip that ends leaves its last pose standing.</summary>
public sealed class ClipPlayer : PosingComponent
{
    public List<AnimationClip> clips = [];

    /// <summary>Played whenever the player is switched on.</summary>
    public AnimationClip? startClip;

    private readonly List<ClipState> states = [];
    private readonly HashSet<string> reported = [];
    private ClipState? present;
    private float fadeLeft;

    public bool IsPlaying => states.Exists(static state => state.IsPlaying);

    /// <summary>The state of a clip, or null when the player has none of that name.</summary>
    public ClipState? State(string name)
    {
        if (states.Find(state => state.Name == name) is { } known)
            return known;
        if ((startClip?.Name == name ? startClip : clips.Find(clip => clip.Name == name)) is not { } found)
            return null;
        states.Add(new ClipState(found));
        return states[^1];
    }

    /// <summary>Plays a clip from its start and stops the others.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Plays a clip from its start while the others fade out.</summary>
    public void CrossFade(string name, float seconds)
    {
        // A widget may ask again in every frame while nothing plays.
        if (State(name) is not { } state)
        {
            if (reported.Add(name))
                Log.Warning($"{this} has no clip \"{name}\".");
            return;
        }
        (present, fadeLeft) = (state, seconds);
        (state.Head, state.IsPlaying) = (default, true);
        Fade(state, 0);
    }

    public void Rewind()
    {
        foreach (var state in states)
            state.Head = default;
    }

    public void Stop()
    {
        foreach (var state in states)
            Stop(state);
        present = null;
    }

    protected override void OnEnable()
    {
        if (startClip != null)
            Play(startClip.Name);
    }

    private protected override void Pose(float seconds)
    {
        if (present == null || !IsPlaying)
            return;
        Fade(present, seconds);
        foreach (var state in states)
        {
            if (state.IsPlaying)
                state.Head.Advance(seconds / state.Length, state.Clip, DueEvents);
            state.IsPlaying &= state.Head.Progress < 1;
            Mixer.Add(state.Clip, state.Head.Progress, state.Weight);
        }
        Mixer.EndLayer();
        Mixer.Write();
    }

    private void Fade(ClipState rising, float seconds)
    {
        var kept = seconds >= fadeLeft ? 0 : 1 - seconds / fadeLeft;
        fadeLeft -= seconds;
        foreach (var state in states)
        {
            state.Weight *= kept;
            if (kept == 0 && state != rising)
                Stop(state);
        }
        rising.Weight += 1 - kept;
    }

    private void Stop(ClipState state)
    {
        if (state.IsPlaying)
            state.Head.Settle(state.Clip, DueEvents);
        (state.IsPlaying, state.Weight) = (false, 0);
    }
}
