namespace Platform;

/// <summary>A sound that knows its length at once and makes its samples only when somebody is going to hear them.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    /// <summary>Longer clips are music and ambience. They have little above 10 kHz, and would hold most of the memory.</summary>
    private const float LongestAtFullRate = 10;

    private readonly Lazy<Memory<short>> samples;
    private readonly Lock gate = new();
    private Memory<short> room;
    private bool isBegun;

    /// <param name="render">
    /// Hands samples from -1 to 1, channels interleaved, to the action that it is given, and may reuse their memory once
    /// that returns. It may run on any thread, so it must not touch the scene.
    /// </param>
    public SoundClip(string name, float length, Action<Action<ReadOnlySpan<float>>> render, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(channels is 1 or 2, true);
        Name = name;
        Channels = channels;
        Stride = length > LongestAtFullRate ? 2 : 1;
        FrameCount = FramesIn(length) / Stride;
        samples = new Lazy<Memory<short>>(() => Quantise(render));
    }

    public int Channels { get; }

    /// <summary>How many frames at <see cref="SampleRate"/> each kept frame stands for.</summary>
    public int Stride { get; }

    public int FrameCount { get; }
    public float Length => FrameCount * Stride / (float)SampleRate;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Makes the samples now if nobody has yet.</summary>
    public ReadOnlySpan<short> Samples => samples.Value.Span;

    private int SampleCount => FrameCount * Channels;

    private bool HasNoRoom
    {
        get
        {
            lock (gate)
                return !isBegun && room.IsEmpty;
        }
    }

    public static int FramesIn(float seconds) => Math.Max(1, Maths.RoundToInt(seconds * SampleRate));

    /// <summary>
    /// Puts the samples of all these clips that are not begun yet in one block, so that making them later, perhaps in a
    /// fight, adds no large arrays to the heap: hundreds of them would bring full collections.
    /// </summary>
    internal static void SetAside(IReadOnlyList<SoundClip> clips)
    {
        var waiting = clips.Distinct().Where(clip => clip.HasNoRoom).ToList();
        var (block, start) = (new short[waiting.Sum(clip => clip.SampleCount)], 0);
        foreach (var clip in waiting)
        {
            // One that has just begun keeps what it took, and leaves its part of the block unused.
            lock (clip.gate)
            {
                if (!clip.isBegun)
                    clip.room = block.AsMemory(start, clip.SampleCount);
            }
            start += clip.SampleCount;
        }
    }

    internal void Prepare() => _ = samples.Value;

    private Memory<short> Quantise(Action<Action<ReadOnlySpan<float>>> render)
    {
        Memory<short> result;
        lock (gate)
        {
            isBegun = true;
            result = room.IsEmpty ? new short[SampleCount] : room;
        }
        Guard.Run(() => render(source => Quantise(source, result.Span)));
        return result;
    }

    private void Quantise(ReadOnlySpan<float> source, Span<short> result)
    {
        for (var i = 0; i < Math.Min(source.Length / Stride, result.Length); i++)
            result[i] = (short)MathF.Round(Math.Clamp(Stride == 1 ? source[i] : Halved(source, i), -1, 1) * short.MaxValue);
    }

    /// <summary>A half-band filter, which wraps round so that a loop keeps its seam.</summary>
    private float Halved(ReadOnlySpan<float> source, int index)
    {
        var (middle, frame) = (index * 2 - index % Channels + source.Length, Channels);
        return At(source, middle) / 2
            + (At(source, middle - frame) + At(source, middle + frame)) * 9 / 32
            - (At(source, middle - frame * 3) + At(source, middle + frame * 3)) / 32;

        static float At(ReadOnlySpan<float> source, int index) => source[index % source.Length];
    }
}
