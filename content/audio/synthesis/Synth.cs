namespace Ravok.Content.Synthesis;

/// <summary>
/// The raw sources of sound. Each clip has a synthesiser of its own, seeded by its name, so it always sounds alike.
/// </summary>
internal sealed class Synth(string seed) : Random(seed.Aggregate(17, (hash, letter) => hash * 31 + letter))
{
    private readonly Dictionary<object, Signal> recordings = [];

    /// <summary>Makes a sound once and hands the same signal back for the same key, for notes that a score repeats.</summary>
    public Signal Recorded(object key, Func<Signal> make) =>
        recordings.GetValueOrDefault(key) ?? (recordings[key] = make().Keep());

    /// <summary>Releases the recordings, once the sound that they were made for is done.</summary>
    public void Forget()
    {
        foreach (var recording in recordings.Values)
            recording.Release();
        recordings.Clear();
    }

    public Signal Noise(float seconds)
    {
        var signal = new Signal(seconds);
        var state = (uint)Next();
        foreach (ref var sample in signal.Samples)
        {
            state = state * 1664525 + 1013904223;
            sample = (int)state / (float)int.MaxValue;
        }
        return signal;
    }

    /// <summary>Single ticks of uneven size at random moments, so many a second: fire, rain, falling grit.</summary>
    public Signal Crackle(float seconds, Contour density)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        for (var start = 0; start + Signal.ControlStep <= samples.Length; start += Signal.ControlStep)
        {
            if (this.Odds(density[start / (float)Signal.Rate] * Signal.ControlStep / Signal.Rate))
                samples[start + Next(Signal.ControlStep)] = this.Spread(1) * NextSingle();
        }
        return signal;
    }

    public Signal Sine(float seconds, Contour pitch) =>
        Oscillate(new Signal(seconds), pitch, 0, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    public Signal Saw(float seconds, Contour pitch) => AddSaw(new Signal(seconds), pitch);

    public Signal AddSaw(Signal signal, Contour pitch) =>
        Oscillate(signal, pitch, NextSingle(), static (phase, step) => 2 * phase - 1 - RoundedEdge(phase, step));

    /// <summary>A value that drifts at random between two bounds, turning about so many times a second.</summary>
    public Contour Wander(float min, float max, float hertz)
    {
        var points = new float[256];
        foreach (ref var point in points.AsSpan())
            point = this.Between(min, max);
        return new Contour(time =>
        {
            var index = (int)(time * hertz);
            return Maths.Blend(points[index % points.Length], points[(index + 1) % points.Length],
                Maths.Smooth(time * hertz - index));
        });
    }

    /// <summary>The value, give or take a share of it.</summary>
    public float About(float value, float share = 0.12f) => value * (1 + this.Spread(share));

    private static Signal Oscillate(Signal signal, Contour pitch, float phase, Func<float, float, float> shape)
    {
        var samples = signal.Samples;
        var step = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
                step = pitch[i / (float)Signal.Rate] / Signal.Rate;
            samples[i] += shape(phase, step);
            phase += step;
            phase -= (int)phase;
        }
        return signal;
    }

    // Takes the corner off a saw's jump, whose highest overtones would otherwise fold back as whistles.
    private static float RoundedEdge(float phase, float step)
    {
        var distance = MathF.Min(phase, 1 - phase) / step;
        return distance < 1 ? MathF.CopySign((1 - distance) * (1 - distance), phase - 0.5f) : 0;
    }
}
