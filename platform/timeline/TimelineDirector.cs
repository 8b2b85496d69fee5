namespace Platform;

/// <summary>Plays tracks and signals in scaled time. At the end it stops and leaves everything as it then stands.</summary>
public sealed class TimelineDirector : PlayingComponent
{
    public List<TimelineTrack> tracks = [];

    /// <summary>In order of time.</summary>
    public List<TimelineSignal> signals = [];

    public bool playOnEnable;

    private float time;
    private int nextSignal;
    private int jumps;

    public bool IsPlaying { get; private set; }

    /// <summary>Up to the last track's end or the last signal.</summary>
    public float Duration
    {
        get
        {
            var duration = signals.Count == 0 ? 0 : signals[^1].time;
            foreach (var track in tracks)
                duration = MathF.Max(duration, track.end);
            return duration;
        }
    }

    /// <summary>Setting it jumps, without raising the signals on the way.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Maths.Clamp(value, 0, Duration);
            nextSignal = signals.Count(signal => signal.time < time);
            jumps++;
        }
    }

    private protected override FrameStage Stage => FrameStage.Timelines;

    /// <summary>Adds a signal to bind to: <c>director.At(2).Bind(gate, g => g.Open())</c>.</summary>
    public SceneEvent At(float moment)
    {
        var signal = new TimelineSignal { time = moment };
        signals.Insert(signals.FindLastIndex(other => other.time <= moment) + 1, signal);
        return signal.onReached;
    }

    public TimelineDirector Show(SceneObject target, float start, float end) =>
        Add(new ActivationTrack { target = target }, start, end);

    /// <summary>Like a binding, <paramref name="apply"/> must capture no scene object: copies redirect only the target.</summary>
    public TimelineDirector Tween<T>(T target, float start, float end, Action<T, float> apply) where T : class =>
        Add(new TweenTrack<T> { target = target, apply = apply }, start, end);

    public void Play() => IsPlaying = true;

    /// <summary>Stops and rewinds, without moving anything.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
    }

    /// <summary>Sets every track to the present time. Where tracks move one thing, the last to start wins.</summary>
    public void Evaluate()
    {
        for (var i = tracks.Count - 1; i >= 0; i--)
        {
            if (tracks[i].start > time)
                tracks[i].Evaluate(time);
        }
        foreach (var track in tracks)
        {
            if (track.start <= time)
                track.Evaluate(time);
        }
    }

    protected override void OnEnable() => IsPlaying |= playOnEnable;
    protected override void OnDisable() => Stop();

    private protected override void Advance()
    {
        if (!IsPlaying)
            return;
        var (duration, jumpsBefore) = (Duration, jumps);
        time = MathF.Min(time + Clock.Delta, duration);
        Evaluate();
        while (jumps == jumpsBefore && nextSignal < signals.Count && signals[nextSignal].time <= time)
            Guard.Run(signals[nextSignal++], static signal => signal.onReached.Invoke());
        if (jumps == jumpsBefore && time >= duration)
            Stop();
    }

    private TimelineDirector Add(TimelineTrack track, float start, float end)
    {
        (track.start, track.end) = (start, end);
        tracks.Insert(tracks.FindLastIndex(other => other.start <= start) + 1, track);
        return this;
    }
}
