/*
 * Plays a profile through a source on the component's own object instead of a shared channel
 * source. Play hands the component's profile to PlayCustom, which PlayMusic overrides with a
 * cross-fade.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mervix.Audio;

/// <summary>Plays a profile on its own object.</summary>
public class PlaySound : Behaviour
{
    public bool is3D;
    public bool playOnStart;
    public AudioPlayerProfile? audioPlayerProfile;

    private SoundSource? audioSource;

    public SoundSource AudioSource
    {
        // The source is looked up or added again once it has been destroyed, as happens after
        // PlayMusic's fade-out.
        get => audioSource.Exists() ? audioSource : audioSource = SceneObject.GetOrAdd<SoundSource>();
        protected set => audioSource = value;
    }

    protected float SpatialBlend => is3D ? 1 : 0;

    protected override void OnFirstFrame()
    {
        if (playOnStart && audioPlayerProfile != null)
            Play();
    }

    public void Play() => PlayCustom(audioPlayerProfile);
    public void Stop() => AudioSource.Stop();

    public virtual void PlayCustom(AudioPlayerProfile? profile)
    {
        if (!CheckProfile(profile))
            return;
        var source = AudioSource;
        source.SpatialBlend = SpatialBlend;
        source.Group = AudioPlayer.GetMixer(profile.channel);
        source.Pitch = AudioPlayer.CalculateMinMaxValue(profile.pitch);
        source.Volume = AudioPlayer.CalculateMinMaxValue(profile.volume);
        source.Loop = profile.isLoop;
        // A busy source gets the new clip through PlayOnce and keeps its own Clip. The settings
        // above have been changed on it by then.
        if (source.IsPlaying)
        {
            source.PlayOnce(profile.clip);
            return;
        }
        source.Clip = profile.clip;
        source.Play();
    }

    /// <summary>
    /// The attribute tells the compiler that the profile is not null after a true result, so
    /// callers need no check of their own.
    /// </summary>
    protected bool CheckProfile([NotNullWhen(true)] AudioPlayerProfile? profile)
    {
        if (profile == null)
            Log.Error($"{Name}: PlayMusic: Audio Player Profile is null!");
        return profile != null;
    }
}
