namespace Platform;

/// <summary>A sound that knows its length at once and makes its samples only when somebody is going to hear them.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples;

    /// <param name="render">
    /// Answers with samples from -1 to 1, channels interleaved. It may run on any thread, so it must not touch the scene.
    /// </param>
    public SoundClip(string name, float length, Func<float[]> render, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(channels is 1 or 2, true);
        Name = name;
        Channels = channels;
        FrameCount = FramesIn(length);
        samples = new Lazy<short[]>(() => Quantise(render));
    }

    public int Channels { get; }
    public int FrameCount { get; }
    public float Length => FrameCount / (float)SampleRate;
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
            for (var i = 0; i < Math.Min(source.Length, result.Length); i++)
                result[i] = (short)MathF.Round(Math.Clamp(source[i], -1, 1) * short.MaxValue);
        });
        return result;
    }
}
