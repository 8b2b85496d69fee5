namespace Platform;

/// <summary>
/// Plays one clip, and any number of one-shots over it, from its object's place. The time scale does not affect it.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly List<Voice> voices = [];
    private Voice? clipVoice;
    private float pausedAt;

    [field: Copied] public SoundClip? Clip { get; set; }

    /// <summary>Without one, the sound bypasses every mixer.</summary>
    [field: Copied] public SoundGroup? Group { get; set; }

    [field: Copied] public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of play. A one-shot keeps the pitch that it started with.</summary>
    [field: Copied] public float Pitch { get; set => field = Maths.Clamp(value, 0, 8); } = 1;

    [field: Copied] public bool Loop { get; set; }
    [field: Copied] public bool PlayOnEnable { get; set; }
    [field: Copied] public bool IgnoresListenerVolume { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, placed in the scene.</summary>
    [field: Copied] public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    /// <summary>A placed sound fades linearly from full at this distance to nothing at <see cref="MaxDistance"/>.</summary>
    [field: Copied] public float MinDistance { get; set; } = 2;

    [field: Copied] public float MaxDistance { get; set; } = 50;

    /// <summary>Whether the clip or any one-shot is sounding.</summary>
    public bool IsPlaying => voices.Count > 0;

    /// <summary>The seconds of the clip played so far.</summary>
    public float Time => (float)(clipVoice?.Time ?? pausedAt);

    /// <summary>Starts the clip anew, or from where it was paused. A source that is switched off stays silent.</summary>
    public void Play() => PlayFrom(pausedAt);

    public void PlayFrom(float seconds)
    {
        clipVoice?.Stop();
        pausedAt = 0;
        if (Clip == null || !IsInPlay)
            return;
        clipVoice = Begin(Clip, volume: 1, fixedPitch: null);
        clipVoice.Time = Maths.Clamp(seconds, 0, Clip.Length);
    }

    /// <summary>Plays a clip once, over whatever is sounding.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip != null && IsInPlay)
            Begin(clip, Maths.Clamp(volume, 0, 4), Pitch);
    }

    /// <summary>Falls silent and keeps the place in the clip for the next <see cref="Play"/>.</summary>
    public void Pause()
    {
        var place = Time;
        Stop();
        pausedAt = place;
    }

    public void Stop()
    {
        pausedAt = 0;
        while (voices is [.., var voice])
            voice.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Forget(Voice voice)
    {
        voices.Remove(voice);
        if (voice == clipVoice)
            clipVoice = null;
    }

    private Voice Begin(SoundClip clip, float volume, float? fixedPitch)
    {
        var voice = SoundSystem.Begin(this, clip, volume, fixedPitch);
        voices.Add(voice);
        return voice;
    }
}
