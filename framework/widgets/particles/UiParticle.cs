namespace Mervix;

/// <summary>
/// Emits its own quads, each from an inner scale of a point of its rectangle to an outer one, until it is stopped.
/// </summary>
public sealed class UiParticle : UiSimpleParticle
{
    public bool playOnAwake = true;
    public Gradient startColor = new();
    public EmitFrom emitFrom;
    public Vector2 insideScale = new(0.5f);
    public Vector2 outsideScale = new(1.5f);
    public float rateOverTime = 10;

    /// <summary>Each is (seconds after play, lowest count, highest count).</summary>
    public List<Vector3> bursts = [];

    private bool playing;
    private EmissionSchedule schedule;

    public enum EmitFrom { Volume, Eadge }

    public bool IsPlaying
    {
        get => playing;
        set
        {
            playing = value;
            if (value)
                schedule.Restart(emitsAtOnce: false);
        }
    }

    protected override void OnCreate()
    {
        if (playOnAwake)
            Play();
    }

    protected override void OnFrame()
    {
        for (var due = playing ? schedule.TakeDue(rateOverTime, bursts) : 0; due > 0; due--)
            Emit(Rect.Size);
        base.OnFrame();
    }

    public void Play() => IsPlaying = true;

    public void Stop(bool clearAll)
    {
        playing = false;
        if (clearAll)
            Clear();
    }

    public void Emit(Vector2 rectsize)
    {
        var point = emitFrom == EmitFrom.Volume ? (rectsize / 2).Randomize() : rectsize.RandomOnRectEdge();
        Add(point * insideScale, point * outsideScale, startColor.Evaluate(Chance.Value), 1);
    }
}
