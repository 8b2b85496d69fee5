namespace Ravok.Content.Synthesis;

/// <summary>A left and a right signal, for music and ambience.</summary>
internal sealed class StereoSignal(float seconds, bool isLoop)
{
    private readonly Signal left = new(seconds, isLoop, room: 2);
    private readonly Signal right = new(seconds, isLoop);

    public float Length => seconds;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public StereoSignal Add(Signal layer, float level, float at = 0, float pan = 0)
    {
        left.Mix(layer, level * MathF.Sqrt(1 - pan), at);
        right.Add(layer, level * MathF.Sqrt(1 + pan), at);
        return this;
    }

    /// <summary>Makes the layer once for each ear. The chance in it differs, so the sound surrounds the listener.</summary>
    public StereoSignal AddWide(Func<Signal> layer, float level, float at = 0)
    {
        left.Add(layer(), level, at);
        right.Add(layer(), level, at);
        return this;
    }

    /// <param name="bed">Is told how many seconds to make.</param>
    public StereoSignal AddBed(Func<float, Signal> bed, float level)
    {
        left.AddBed(bed(seconds + Signal.BedOverlap), level);
        right.AddBed(bed(seconds + Signal.BedOverlap), level);
        return this;
    }

    public StereoSignal Echo(float delay, float feedback)
    {
        left.Echo(delay, feedback);
        right.Echo(delay * 2 / 3, feedback);
        return this;
    }

    public StereoSignal Reverb(float decay, float wet, float cutoff = 4000)
    {
        left.Reverb(decay, wet, cutoff, size: 1.5f);
        right.Reverb(decay, wet, cutoff, size: 1.63f);
        return this;
    }

    /// <summary>Hands the two sides, interleaved and brought to the peak, to <paramref name="take"/>, and releases them.</summary>
    public void Interleave(float peak, Action<ReadOnlySpan<float>> take)
    {
        var gain = peak / MathF.Max(left.Tidy().Peak, right.Tidy().Peak);
        take(left.Interleave(right, gain));
        left.Release();
        right.Release();
    }
}
