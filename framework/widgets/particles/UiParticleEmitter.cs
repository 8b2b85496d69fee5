namespace Mervix;

/// <summary>Feeds a <see cref="UiParticleRenderer"/>. Its points count as the renderer's, whichever object it sits on.</summary>
public class UiParticleEmitter : Behaviour
{
    public UiParticleRenderer? particleRenderer;
    public bool playOnAwake = true;
    public float duration = 5;
    public bool loop = true;
    public ValueRange startLifetime = 2;
    public ColorRange startColor = Color.White;
    public ValueRange startSize = 1;

    /// <summary>In radians.</summary>
    public ValueRange startRotation = 0;

    public ValueRange startSpeed = 50;
    public float rateOverTime = 10;

    /// <summary>Each is (seconds after play, lowest count, highest count).</summary>
    public List<Vector3> bursts = [];

    public EmitShape emitShape;

    /// <summary>An offset, and the size as a share of the emitter's rectangle.</summary>
    public Rect emitShapeRect = new(0, 0, 1, 1);

    /// <summary>An offset, and in z the diameter as a share of the emitter's rectangle.</summary>
    public Vector3 emitShapeCircle = Vector3.UnitZ;

    public EmitFrom emitFrom;
    public OverrideDirection overrideDirection = new();

    private bool playing;
    private Utils.StopWatch playTimer;
    private EmissionSchedule schedule;
    private Vector3? endPoint;

    public enum EmitShape { Rectangle, Circle }

    public enum EmitFrom { Volume, Eadge }

    public bool IsPlaying
    {
        get => playing;
        set
        {
            if (value)
                ResetAndPlay();
            else
                playing = false;
        }
    }

    protected override void OnFirstFrame()
    {
        particleRenderer ??= GetInChildren<UiParticleRenderer>(includeInactive: true);
        if (playOnAwake)
            Play();
    }

    protected override void OnFrame()
    {
        if (!playing)
            return;
        if (playTimer.UnscaledTimer > duration)
            IsPlaying = loop;
        for (var due = schedule.TakeDue(rateOverTime, bursts); due > 0; due--)
            Emit(this.RectTransform.Size);
    }

    public void Play()
    {
        endPoint = null;
        ResetAndPlay();
    }

    /// <summary>Every particle of this run flies to the point.</summary>
    public void Play(Vector3 endPoint)
    {
        this.endPoint = endPoint;
        ResetAndPlay();
    }

    public void ResetAndPlay()
    {
        playTimer.Reset();
        schedule.Restart(emitsAtOnce: true);
        playing = true;
    }

    /// <summary>Clearing takes the particles of every emitter that shares the renderer.</summary>
    public void Stop(bool clearAll)
    {
        playing = false;
        if (clearAll)
            particleRenderer?.Clear();
    }

    public void Emit(Vector2 rectsize)
    {
        var time = playTimer.UnscaledTimer;
        var speed = startSpeed.Draw(time);
        var (offset, point) = PickPoint(rectsize);
        var direction = overrideDirection.active
            ? new(overrideDirection.x.Draw(time), overrideDirection.y.Draw(time))
            : point - offset;
        var (lifetime, size, rotation) = (startLifetime.Draw(time), startSize.Draw(time), startRotation.Draw(time));
        var color = startColor.Evaluate(Chance.Value, Chance.Value);
        var velocity = direction.Normalized * speed;
        if (endPoint is { } end)
            particleRenderer?.Add(lifetime, size, rotation, color, offset + point, velocity, end);
        else
            particleRenderer?.Add(lifetime, size, rotation, color, offset + point, velocity);
    }

    private (Vector2 Offset, Vector2 Point) PickPoint(Vector2 rectSize)
    {
        if (emitShape == EmitShape.Rectangle)
        {
            var size = rectSize * emitShapeRect.Size;
            return (emitShapeRect.Min, emitFrom == EmitFrom.Volume ? (size / 2).Randomize() : size.RandomOnRectEdge());
        }
        var unit = emitFrom == EmitFrom.Volume ? Chance.InsideUnitCircle : Chance.InsideUnitCircle.Normalized;
        return (emitShapeCircle.XY, rectSize * unit * emitShapeCircle.Z / 2);
    }

    /// <summary>Replaces the direction away from the shape's middle.</summary>
    public sealed class OverrideDirection
    {
        public bool active;
        public ValueRange x = (-1, 1);
        public ValueRange y = (-1, 1);
    }
}
