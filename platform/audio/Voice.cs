namespace Platform;

/// <summary>One clip being played, as the game sees it: it runs on the game's clock whether or not anybody hears it.</summary>
internal sealed class Voice
{
    private SoundSource source = null!;
    private float volume;
    private float? fixedPitch;

    public SoundClip Clip { get; private set; } = null!;
    public double Time { get; set; }
    public bool IsOver { get; private set; }

    /// <summary>Ended by a request, not by reaching the end of its clip.</summary>
    public bool WasStopped { get; private set; }

    public Playback? Playback { get; set; }

    public SoundGroup? Group => source.Group;
    public bool IsOneShot => fixedPitch != null;
    public bool Loops => !IsOneShot && source.Loop;
    public float Speed => (fixedPitch ?? source.Pitch) * (Group?.Pitch ?? 1);
    public Vector2 Gain => SoundListener.GainOf(source) * volume;

    public void Begin(SoundSource owner, SoundClip clip, float clipVolume, float? pitch)
    {
        (source, Clip, volume, fixedPitch) = (owner, clip, clipVolume, pitch);
        (Time, IsOver, WasStopped, Playback) = (0, false, false, null);
    }

    public void Advance(float seconds)
    {
        Time += seconds * Speed;
        if (Loops)
            Time %= Clip.Length;
        else if (Time >= Clip.Length)
            End();
    }

    public void Stop()
    {
        WasStopped = true;
        End();
    }

    private void End()
    {
        IsOver = true;
        source.Forget(this);
    }

    /// <summary>Lets go of the source, through which a spare voice would keep a destroyed level in memory.</summary>
    public Voice Emptied()
    {
        source = null!;
        return this;
    }
}
