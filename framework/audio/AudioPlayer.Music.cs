namespace Mervix.Audio;

public sealed partial class AudioPlayer
{
    /// <summary>How long a source outlives its fade-out, in seconds.</summary>
    private const float FadeOutGrace = 0.2f;

    private Routine? fadeIn;

    /// <summary>Cross-fades from the current music to the profile's clip, from its beginning.</summary>
    public static void PlayMusic(AudioPlayerProfile? musicProfile, float fadeInTime, float fadeOutTime)
    {
        if (musicProfile?.clip == null || !Sources.TryGetValue(Channel.Music, out var previous))
            return;
        previous.DestroyComponent(fadeOutTime + FadeOutGrace);
        // Left running, the fade-in of a track that has only just begun would win against its fade-out.
        instance!.StopRoutine(instance.fadeIn);
        instance.StartRoutine(Fades.Out(previous, fadeOutTime, destroy: false));

        var next = Sources[Channel.Music] = previous.SceneObject.Add<SoundSource>();
        instance.fadeIn = instance.StartRoutine(StartMusic(next, musicProfile, fadeInTime));
    }

    public static void PlayMusicIfIsNotPlaying(AudioPlayerProfile? musicProfile)
    {
        if (!ProfileIsPlaying(musicProfile))
            PlayMusic(musicProfile, fadeInTime: 1, fadeOutTime: 1);
    }

    /// <summary>Whether a channel's source holds the profile's clip. That source is also set up as music and started.</summary>
    public static bool ProfileIsPlaying(AudioPlayerProfile? audioPlayerProfile)
    {
        if (audioPlayerProfile?.clip is not { } clip
            || Sources.Values.FirstOrDefault(source => source.Exists() && source.Clip == clip) is not { } holder)
            return false;

        SetUpAsMusic(holder, audioPlayerProfile);
        holder.SpatialBlend = 0;
        holder.Volume = CalculateMinMaxValue(audioPlayerProfile.volume);
        if (!holder.IsPlaying)
            holder.Play();
        return true;
    }

    /// <summary>Starts the music in silence, and answers with the steps that fade it in.</summary>
    internal static IEnumerator<Wait> StartMusic(SoundSource source, AudioPlayerProfile profile, float fadeInTime)
    {
        SetUpAsMusic(source, profile);
        source.Volume = 0;
        source.Play();
        return Fades.In(() => source, CalculateMinMaxValue(profile.volume), fadeInTime);
    }

    private static void SetUpAsMusic(SoundSource source, AudioPlayerProfile profile)
    {
        source.IgnoresListenerVolume = true;
        source.Group = GetMixer(Channel.Music);
        source.Clip = profile.clip;
        source.Loop = profile.isLoop;
        source.Pitch = CalculateMinMaxValue(profile.pitch);
    }
}
