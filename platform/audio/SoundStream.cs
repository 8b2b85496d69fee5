namespace Platform;

/// <summary>The mixed sound. A device reads it at its own pace from its own thread, so a long frame leaves no gap.</summary>
/// <param name="realTime">
/// Whether clips are made in the background and stay silent until they are ready. Otherwise the frame waits for them.
/// </param>
public sealed class SoundStream(bool realTime)
{
    public const int Channels = 2;

    /// <summary>No sample is louder than this.</summary>
    public const float Ceiling = 0.95f;

    internal const int BlockFrames = 256;

    private const int MostOneShots = 48;
    private const float LimiterRelease = 1 / (0.15f * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];

    // The output comes first and every parent before its children, so that draining backwards empties the tree.
    private readonly List<Bus> buses = [new(null, null)];

    private float limiterGain = 1;
    private bool held;

    /// <summary>Fills the buffer with the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Read(Span<float> samples)
    {
        while (samples.Length >= Channels)
        {
            var frames = Math.Min(BlockFrames, samples.Length / Channels);
            lock (gate)
                MixBlock(samples, frames);
            samples = samples[(frames * Channels)..];
        }
    }

    internal void Warm(SoundClip[] clips)
    {
        if (!realTime)
            return;
        SoundClip.SetAside(clips);
        var thread = new Thread(() => Array.ForEach(clips, clip => clip.Prepare()))
        {
            Name = "Sound warm-up",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
    }

    internal void Follow(List<Voice> voices, bool isHeld)
    {
        lock (gate)
        {
            held = isHeld;
            foreach (var voice in voices)
                Follow(voice);
            foreach (var bus in buses)
                bus.Follow();
        }
    }

    private void Follow(Voice voice)
    {
        if (voice.WasStopped)
        {
            voice.Playback?.Stop();
        }
        else if (voice.IsOver)
        {
            voice.Playback?.Release();
        }
        else
        {
            var playback = voice.Playback ??= Begin(voice);
            (playback.TargetGain, playback.Speed, playback.Loops) = (voice.Gain, voice.Speed, voice.Loops);
            playback.Bus = BusOf(voice.Group);
        }
    }

    private Playback Begin(Voice voice)
    {
        if (!realTime)
            voice.Clip.Prepare();
        else if (!voice.Clip.IsReady)
            Task.Run(voice.Clip.Prepare);

        if (voice.IsOneShot)
            MakeRoom();
        var cursor = voice.Time * SoundClip.SampleRate / voice.Clip.Stride;
        playbacks.Add(new Playback(voice.Clip, cursor) { IsOneShot = voice.IsOneShot });
        return playbacks[^1];
    }

    // The oldest one-shot is the furthest into its tail, and the least missed.
    private void MakeRoom()
    {
        var count = 0;
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (playbacks[i] is { IsOneShot: true, IsStopping: false } && ++count >= MostOneShots)
                playbacks[i].Stop();
        }
    }

    private Bus BusOf(SoundGroup? group)
    {
        foreach (var bus in buses)
        {
            if (bus.Group == group)
                return bus;
        }
        var added = new Bus(group, BusOf(group!.Parent));
        buses.Add(added);
        return added;
    }

    private void MixBlock(Span<float> samples, int frames)
    {
        foreach (var playback in playbacks)
            playback.MixInto(playback.Bus.Block.AsSpan(0, frames), held);
        playbacks.RemoveAll(static playback => playback.IsFinished);
        for (var i = buses.Count - 1; i > 0; i--)
            buses[i].Drain(frames);

        var mix = buses[0].Block.AsSpan(0, frames);
        Limit(mix, samples);
        mix.Clear();
    }

    // Ducks at once under a peak and comes back slowly, so that many voices get denser instead of clipping.
    private void Limit(ReadOnlySpan<Vector2> mix, Span<float> samples)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            var peak = MathF.Max(MathF.Abs(mix[i].X), MathF.Abs(mix[i].Y));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            (mix[i] * limiterGain).CopyTo(samples[(i * Channels)..]);
        }
    }
}
