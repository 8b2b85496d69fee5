namespace Mervix.Audio;

/// <summary>Cross-fades to a profile: as the audio player's music, or on a source of its own.</summary>
public sealed class PlayMusic : PlaySound
{
    public float fadeOutTime = 0.5f;
    public float fadeInTime = 0.5f;
    public bool instantiateAudioSource;

    private Routine? fadeIn;

    public override void PlayCustom(AudioPlayerProfile? profile)
    {
        if (!CheckProfile(profile))
            return;
        StopRoutine(fadeIn);
        StartRoutine(Fades.Out(AudioSource, fadeOutTime, destroy: true));
        if (!instantiateAudioSource)
        {
            AudioPlayer.PlayMusicIfIsNotPlaying(profile);
            return;
        }
        AudioSource = SceneObject.Add<SoundSource>(source => source.SpatialBlend = SpatialBlend);
        fadeIn = StartRoutine(AudioPlayer.StartMusic(AudioSource, profile, fadeInTime));
    }
}
