namespace Platform;

/// <summary>One clip being played, as the device sees it. It outlives its voice by as much as the device lags the game.</summary>
internal sealed class Playback(SoundClip clip, double cursor)
{
    private const float SampleScale = 1f / short.MaxValue;

    private Vector2? gain;

    public Vector2 TargetGain { get; set; }
    public float Speed { get; set; }
    public bool Loops { get; set; }
    public bool IsOneShot { get; init; }
    public Bus Bus { get; set; } = null!;
    public bool IsStopping { get; private set; }
    public bool IsFinished { get; private set; }

    private float Step => Speed / clip.Stride;

    /// <summary>Fades out over the next block, as a cut would click.</summary>
    public void Stop() => IsStopping = true;

    /// <summary>The game is done with the sound. One whose samples are still being made has missed its moment.</summary>
    public void Release()
    {
        Loops = false;
        IsStopping |= !clip.IsReady;
    }

    public void MixInto(Span<Vector2> block, bool held)
    {
        var to = IsStopping || held ? Vector2.Zero : TargetGain;
        var from = gain ?? to;
        IsFinished = IsStopping;
        if (!clip.IsReady)
            return;
        gain = to;
        if (from != default || to != default)
            Read(block, from * SampleScale, to * SampleScale);
        else if (!held)
            cursor = Loops ? (cursor + Step * block.Length) % clip.FrameCount : cursor + Step * block.Length;
        IsFinished |= !Loops && cursor >= clip.FrameCount;
    }

    private void Read(Span<Vector2> block, Vector2 from, Vector2 to)
    {
        var samples = clip.Samples;
        var (frames, channels) = (clip.FrameCount, clip.Channels);
        var slope = (to - from) / block.Length;
        for (var i = 0; i < block.Length; i++, cursor += Step)
        {
            if (cursor >= frames && !Loops)
                return;
            if (cursor >= frames)
                cursor %= frames;
            var frame = (int)cursor;
            var here = frame * channels;
            var next = frame + 1 < frames ? here + channels : Loops ? 0 : here;
            var sample = Vector2.Lerp(
                new Vector2(samples[here], samples[here + channels - 1]),
                new Vector2(samples[next], samples[next + channels - 1]),
                (float)(cursor - frame));
            block[i] += sample * (from + slope * i);
        }
    }
}
