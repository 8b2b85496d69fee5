namespace Platform;

/// <summary>A sound that knows its length at once and makes its samples only when somebody is going to hear them.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    /// <summary>Longer clips are music and ambience. They have little above 10 kHz, and would hold most of the memory.</summary>
    private const float LongestAtFullRate = 10;

    private readonly Lazy<short[]> samples;

    /// <param name="render">
    /// Answers with samples from -1 to 1, channels interleaved. It may run on any thread, so it must not touch the scene.
    /// </param>
    public SoundClip(string name, float length, Func<float[]> render, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(channels is 1 or 2, true);
        Name = name;
        Channels = channels;
        Stride = length > LongestAtFullRate ? 2 : 1;
        FrameCount = FramesIn(length) / Stride;
        samples = new Lazy<short[]>(() => Quantise(render));
    }

    public int Channels { get; }

    /// <summary>How many frames at <see cref="SampleRate"/> each kept frame stands for.</summary>
    public int Stride { get; }

    public int FrameCount { get; }
    public float Length => FrameCount * Stride / (float)SampleRate;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Makes the samples now if nobody has yet.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public static int FramesIn(float seconds) => Math.Max(1, Maths.RoundToInt(seconds * SampleRate));

    internal void Prepare() => _ = samples.Value;

    private short[] Quantise(Func<float[]> render)
    {
        var result = new short[FrameCount * Channels];
        Guard.Run(() =>
        {
            var source = render();
            for (var i = 0; i < Math.Min(source.Length / Stride, result.Length); i++)
                result[i] = (short)MathF.Round(Math.Clamp(Stride == 1 ? source[i] : Halved(source, i), -1, 1) * short.MaxValue);
        });
        return result;
    }

    /// <summary>A half-band filter, which wraps round so that a loop keeps its seam.</summary>
    private float Halved(float[] source, int index)
    {
        var middle = index * 2 - index % Channels + source.Length;
        return At(0) / 2 + (At(-1) + At(1)) * 9 / 32 - (At(-3) + At(3)) / 32;

        float At(int frames) => source[(middle + frames * Channels) % source.Length];
    }
}
