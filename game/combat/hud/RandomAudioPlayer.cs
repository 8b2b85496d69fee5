using Mervix.Audio;
using Ravok;

/// <summary>Plays one of its clips at a random pitch and volume, once or over and over.</summary>
public sealed class RandomAudioPlayer : Behaviour
{
    public bool playAtStart = true;
    public List<SoundClip> clips = [];

    /// <summary>Plays on <see cref="audioSource"/> instead of through the content's shared sound profile.</summary>
    public bool useSpecificAudioSource;
    public SoundSource? audioSource;
    public bool overrideVolume = true;
    public float minVolume = 1;
    public float maxVolume = 1;
    public bool overridePitch = true;
    public float minPitch = 0.9f;
    public float maxPitch = 1.1f;
    public bool repeat;
    public float minDelay = 4;
    public float maxDelay = 5;

    protected override void OnFirstFrame()
    {
        if (playAtStart)
            Play();
    }

    public void Play()
    {
        if (repeat)
            StartRoutine(PlayWithRepeat());
        else
            PlayRandom();
    }

    public void PlayRandom()
    {
        if (clips.Count == 0)
            return;

        var source = useSpecificAudioSource ? audioSource.OrNull() : null;
        var clip = Chance.Pick(clips);
        var pitch = overridePitch ? Chance.Range(minPitch, maxPitch) : source?.Pitch ?? 1;
        var volume = overrideVolume ? Chance.Range(minVolume, maxVolume) : source?.Volume ?? 1;
        if (source != null)
        {
            (source.Clip, source.Pitch, source.Volume) = (clip, pitch, volume);
            source.PlayOnce(clip);
            return;
        }

        if (Factory.Instance.generalAudioProfile is not { } profile)
            return;
        profile.clip = clip;
        profile.volume = volume;
        AudioPlayer.Play(profile, pitch, volume);
    }

    public IEnumerator<Wait> PlayWithRepeat()
    {
        while (true)
        {
            PlayRandom();
            yield return Wait.Seconds(Chance.Range(minDelay, maxDelay));
        }
    }

    /// <summary>Ends the repeats. A clip that is already sounding plays to its end.</summary>
    public void Stop() => StopAllRoutines();
}
