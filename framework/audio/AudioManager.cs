/*
 * Static front for music and simple sound effects. PlayMusic records the wanted tag and volume and
 * passes them to the Mono host, whose periodic check reads the same fields again. The volumes live
 * in the preferences, and their setters also push a change to what is playing. OnInitialize makes
 * the host after the first scene, and Reset puts the static state back for a new run.
 */
namespace Mervix;

/// <summary>Keeps the tagged tracks of the "Musics" folder playing in turn, without a caller and without the mixer.</summary>
public static partial class AudioManager
{
    private const string KeyPrefix = "AudioManager.";
    private const string FirstTag = "menu";
    private const float FadeTime = 1;

    private static Mono? mono;
    private static SoundSource? soundSource;
    private static MusicSource currentSource = new();
    private static string currentTag = FirstTag;
    private static float currentVolume = 1;

    public static float MusicVolume
    {
        get => Preferences.GetFloat(KeyPrefix + nameof(MusicVolume), 1);
        set => StoreMusicLevel(nameof(MusicVolume), value);
    }

    public static float MusicVolumeFactor
    {
        get => Preferences.GetFloat(KeyPrefix + nameof(MusicVolumeFactor), 1);
        set => StoreMusicLevel(nameof(MusicVolumeFactor), value);
    }

    /// <summary>The listener's volume, which music ignores.</summary>
    public static float SoundVolume
    {
        get => Preferences.GetFloat(KeyPrefix + nameof(SoundVolume), 1);
        set
        {
            Preferences.SetFloat(KeyPrefix + nameof(SoundVolume), value);
            SoundListener.Volume = value;
        }
    }

    /// <summary>
    /// Three factors multiplied: a track started at 0.8 with both stored settings at 0.5 plays at
    /// 0.2.
    /// </summary>
    private static float MusicLevel => currentSource.targetVolume * MusicVolume * MusicVolumeFactor;

    /// <summary>Changes to the tracks of another tag. The tag that is current already changes nothing.</summary>
    public static void PlayMusic(string tag, float volume)
    {
        if (tag == currentTag)
            return;
        (currentTag, currentVolume) = (tag, volume);
        // Without a host only the fields are set, and the host's first check starts the track from
        // them.
        mono.OrNull()?.Play(tag, volume, FadeTime, FadeTime);
    }

    public static void PlaySound(SoundClip? soundClip, float pitch)
    {
        if (soundClip == null || !soundSource.Exists())
            return;
        soundSource.Pitch = pitch;
        soundSource.PlayOnce(soundClip);
    }

    public static void PlaySound(IReadOnlyList<SoundClip?>? soundClip, float pitch)
    {
        // The remainder keeps the draw inside the list: 57 with 4 clips gives index 1. A null
        // entry is ignored by the other overload.
        if (soundClip is { Count: > 0 })
            PlaySound(soundClip[Chance.Range(0, 100) % soundClip.Count], pitch);
    }

    private static void StoreMusicLevel(string name, float value)
    {
        // Stored first, because MusicLevel reads the setting back from the preferences.
        Preferences.SetFloat(KeyPrefix + name, value);
        if (currentSource.source.Exists())
            currentSource.source.Volume = MusicLevel;
    }

    [StartUp(StartUpPhase.AfterFirstScene)]
    private static void OnInitialize() => mono = Hosts.Create<Mono>("AudioManager");

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() =>
        (mono, soundSource, currentSource, currentTag, currentVolume) = (null, null, new(), FirstTag, 1);

    public sealed class MusicSource
    {
        /// <summary>The volume that the track was started with, before the stored factors.</summary>
        public float targetVolume = 1;

        public SoundSource? source;
    }
}
