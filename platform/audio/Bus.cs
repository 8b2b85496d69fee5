namespace Platform;

/// <summary>A mixer group as the device sees it: a block of sound with the group's low-pass and gain on the way out.</summary>
internal sealed class Bus(SoundGroup? group, Bus? parent)
{
    private const float Damping = 1.414f;

    // Keeps the filter's decaying state out of the denormal numbers, which are slow.
    private static readonly Vector2 Bias = new(1e-12f);

    private float gain = group?.Gain ?? 1;
    private float targetGain;
    private float cutoff;
    private Vector2 band;
    private Vector2 low;

    public SoundGroup? Group => group;
    public Vector2[] Block { get; } = new Vector2[SoundStream.BlockFrames];

    /// <summary>Takes the group's present values. Main thread only.</summary>
    public void Follow() => (targetGain, cutoff) = (group?.Gain ?? 1, group?.Setting.Cutoff ?? GroupSetting.Open);

    /// <summary>Adds the block to the parent's and empties it.</summary>
    public void Drain(int frames)
    {
        var block = Block.AsSpan(0, frames);
        if (cutoff < GroupSetting.Open)
            Filter(block);
        else
            (band, low) = (default, block[^1]);

        var slope = (targetGain - gain) / frames;
        for (var i = 0; i < frames; i++)
            parent!.Block[i] += block[i] * (gain + slope * i);
        gain = targetGain;
        block.Clear();
    }

    // A state-variable filter, which stays stable while its cut-off moves.
    private void Filter(Span<Vector2> block)
    {
        var tuning = MathF.Tan(MathF.PI * cutoff / SoundClip.SampleRate);
        var scale = 1 / (1 + tuning * (tuning + Damping));
        foreach (ref var sample in block)
        {
            var bandOut = (band + (sample + Bias - low) * tuning) * scale;
            sample = low + bandOut * tuning;
            (band, low) = (2 * bandOut - band, 2 * sample - low);
        }
    }
}
