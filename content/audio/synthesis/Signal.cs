namespace Ravok.Content.Synthesis;

/// <summary>
/// One channel of sound being worked on. Every operation changes it in place and hands it on. Its buffer is lent, and
/// goes back when the signal is mixed into another or released; using it after that throws.
/// </summary>
/// <param name="room">How many signals of this length its buffer could hold.</param>
internal sealed partial class Signal(float seconds, bool isLoop = false, int room = 1)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Contours are read once in so many samples.</summary>
    public const int ControlStep = 32;

    /// <summary>The overlap, in seconds, that a bed needs beyond the length of its loop.</summary>
    public const float BedOverlap = 0.5f;

    // The exponent that falls by 60 dB.
    private const float Inaudible = 6.9f;

    private readonly int count = SoundClip.FramesIn(seconds);
    private float[] buffer = SampleBuffers.Rent(SoundClip.FramesIn(seconds) * room);
    private bool isKept;

    public Span<float> Samples => buffer.AsSpan(0, count);
    public float Length => seconds;

    public float Peak
    {
        get
        {
            var peak = 1e-9f;
            foreach (var sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>Mixes in a layer and releases it, unless it is kept.</summary>
    public Signal Add(Signal layer, float level = 1, float at = 0)
    {
        Mix(layer, level, at);
        if (!layer.isKept)
            layer.Release();
        return this;
    }

    /// <summary>
    /// Mixes in a layer so that it peaks at <paramref name="level"/>, and leaves the layer as it is. In a loop, what
    /// passes the end comes round.
    /// </summary>
    public Signal Mix(Signal layer, float level = 1, float at = 0)
    {
        var gain = level / layer.Peak;
        var index = (int)(at * Rate);
        var samples = Samples;
        foreach (var sample in layer.Samples)
        {
            if (index >= samples.Length && !isLoop)
                break;
            if (index >= samples.Length)
                index %= samples.Length;
            samples[index++] += sample * gain;
        }
        return this;
    }

    /// <summary>Survives being mixed, for a sound that is laid down more than once. Release it when it is done.</summary>
    public Signal Keep()
    {
        isKept = true;
        return this;
    }

    /// <summary>Gives the buffer back to be lent again.</summary>
    public void Release()
    {
        SampleBuffers.Return(buffer);
        buffer = [];
    }

    /// <summary>Lays a steady sound under a whole loop, its two ends cross-faded where they meet.</summary>
    public Signal AddBed(Signal bed, float level) => Add(
        bed.Shape(new Contour(time => MathF.Sqrt(Maths.Clamp01(MathF.Min(time, bed.Length - time) / BedOverlap)))),
        level);

    public Signal Shape(Contour level)
    {
        var samples = Samples;
        var from = level[0];
        for (var start = 0; start < samples.Length; start += ControlStep)
        {
            var to = level[(start + ControlStep) / (float)Rate];
            for (var i = start; i < Math.Min(start + ControlStep, samples.Length); i++)
                samples[i] *= from + (to - from) * (i - start) / ControlStep;
            from = to;
        }
        return this;
    }

    /// <summary>Rises over the attack and dies away by the end, like something struck.</summary>
    public Signal Strike(float attack = 0.0005f) => Shape(new Contour(time => time < attack
        ? time / attack
        : MathF.Exp(-Inaudible * (time - attack) / (Length - attack)) * Maths.Clamp01((Length - time) / Length * 10)));

    /// <summary>Holds its level between a smooth rise and a smooth fall.</summary>
    public Signal Fade(float rise, float fall) =>
        Shape(new Contour(time => Maths.Smooth(time / rise) * Maths.Smooth((Length - time) / fall)));

    /// <summary>Rises to a crest at a share of the length, and falls from there.</summary>
    public Signal Swell(float crest = 0.5f) => Fade(Length * crest, Length * (1 - crest));

    /// <summary>Saturates: about 1 is warm, 5 is torn.</summary>
    public Signal Drive(float amount)
    {
        var gain = amount / Peak;
        foreach (ref var sample in Samples)
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    public Signal Scale(float gain)
    {
        foreach (ref var sample in Samples)
            sample *= gain;
        return this;
    }

    public Signal Reverse()
    {
        Samples.Reverse();
        return this;
    }

    /// <summary>
    /// Spreads the samples to every other place and puts the other side's between them, both scaled: a stereo pair,
    /// in this signal's buffer, which needs room for two. Neither signal is of use afterwards.
    /// </summary>
    public ReadOnlySpan<float> Interleave(Signal right, float gain)
    {
        var pair = buffer.AsSpan(0, count * 2);
        var other = right.Samples;
        // Backwards, so that no sample is overwritten before it has moved.
        for (var i = count - 1; i >= 0; i--)
            (pair[i * 2], pair[i * 2 + 1]) = (pair[i] * gain, other[i] * gain);
        return pair;
    }

    public Signal Clone()
    {
        var clone = new Signal(seconds, isLoop);
        Samples.CopyTo(clone.Samples);
        return clone;
    }

    /// <summary>Makes the signal fit to be played: no rumble below hearing, and no click where a one-shot ends.</summary>
    public Signal Tidy()
    {
        HighPass(28);
        return isLoop ? this : Fade(rise: 1e-4f, fall: MathF.Min(Length * 0.2f, 0.5f));
    }
}
