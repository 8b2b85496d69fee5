/*
 * Plays profiles through one sound source per channel, held by a single host instance.
 * OnInitialize makes the host, loads the mixer and applies the stored volumes; the sources follow
 * at the first frame or at the first request. Static methods reach them through Sources, which is
 * empty without a host, so playing and stopping then do nothing. Reset drops the instance for the
 * next run.
 */
namespace Mervix.Audio;

/// <summary>The run's sound output: one source for each channel, routed into that channel's mixer group.</summary>
public sealed partial class AudioPlayer : Behaviour
{
    public const string MixerPath = "Configs/AudioMixer";

    /// <summary>
    /// Count only marks the end. Its value is 6, so the slice holds the six channels from Master to
    /// UI.
    /// </summary>
    private static readonly Channel[] Channels = Enum.GetValues<Channel>()[..(int)Channel.Count];
    private static AudioPlayer? instance;

    /// <summary>
    /// PlayMusic puts a new source under Music at each cross-fade, so look a source up here each
    /// time instead of keeping it.
    /// </summary>
    private readonly Dictionary<Channel, SoundSource> audioSources = new(8);
    private SoundMixer? mixer;
    private bool hasMadeSources;

    public enum Channel { Master, Music, Ambient, VFX, Narrator, UI, Count }

    /// <summary>Made at the first frame, or by a request that comes before it. Empty while there is no host.</summary>
    private static Dictionary<Channel, SoundSource> Sources => instance.Exists() ? instance.EnsureSources() : [];

    protected override void OnFirstFrame() => EnsureSources();

    public static void Play(AudioPlayerProfile? audioProfile, float? pitch = null, float? volume = null)
    {
        if (audioProfile?.clip != null)
            PlaySound(audioProfile, pitch, volume);
    }

    /// <summary>
    /// The profile must not be null here; Play is the entry that accepts null and filters out a
    /// missing clip.
    /// </summary>
    public static void PlaySound(AudioPlayerProfile audioProfile, float? pitch = null, float? volume = null)
    {
        if (!Sources.TryGetValue(audioProfile.channel, out var source))
            return;
        // Only null leads to a draw from the profile's range; an explicit 0 is used as given.
        source.Pitch = pitch ?? CalculateMinMaxValue(audioProfile.pitch);
        source.PlayOnce(audioProfile.clip, volume ?? CalculateMinMaxValue(audioProfile.volume));
    }

    public static void PlayWithRandomPitch(AudioPlayerProfile? audioProfile, float overridePitchFrom, float overridePitchTo) =>
        Play(audioProfile, Chance.Range(overridePitchFrom, overridePitchTo));

    public static void PlayRandom(IReadOnlyList<AudioPlayerProfile?>? audioProfiles)
    {
        // A null entry can be picked, and Play then makes no sound.
        if (audioProfiles is { Count: > 0 })
            Play(Chance.Pick(audioProfiles));
    }

    /// <summary>Stops everything on the profile's channel.</summary>
    public static void Stop(AudioPlayerProfile? profile)
    {
        if (profile?.clip != null)
            StopSound(profile.channel);
    }

    /// <summary>
    /// A channel that got no source yields null and is skipped, so StopAll can run through all of
    /// them.
    /// </summary>
    public static void StopSound(Channel channel) => Sources.GetValueOrDefault(channel)?.Stop();

    public static void StopAll() => Array.ForEach(Channels, StopSound);

    public static void StopAllNonMusics()
    {
        foreach (var channel in Channels)
        {
            if (channel != Channel.Music)
                StopSound(channel);
        }
    }

    public static void TransitionTo(string state, float timeToReach)
    {
        if (!instance.Exists())
            return;
        // A missing mixer and an unknown state name both give null here and end in the same error.
        if (instance.mixer?.FindSnapshot(state) is { } snapshot)
            snapshot.TransitionTo(timeToReach);
        else
            Log.Error($"{instance.Name}: PlayMusic: AudioMixerSnapshot is null!");
    }

    /// <summary>Null when there is no mixer, or when it has no group for the channel.</summary>
    public static SoundGroup? GetMixer(Channel channel) =>
        (instance.Exists() ? instance.mixer : Resources.Load<SoundMixer>(MixerPath))?.FindGroup(channel.ToString());

    /// <summary>A fresh draw from a range of two constants; otherwise the constant. Curves are never evaluated.</summary>
    public static float CalculateMinMaxValue(ValueRange minMaxVolume) =>
        minMaxVolume is { MinCurve: null, MaxCurve: null } && minMaxVolume.Min != minMaxVolume.Max
            ? Chance.Range(minMaxVolume.Min, minMaxVolume.Max)
            : minMaxVolume.Max;

    private Dictionary<Channel, SoundSource> EnsureSources()
    {
        // While there is no mixer the flag stays false, so a later call tries again.
        if (!hasMadeSources && mixer != null)
            CreateChannelSources();
        return audioSources;
    }

    private void CreateChannelSources()
    {
        // Set before the loop, so a channel that fails is not tried again. A second pass would
        // also call Add for channels that are already in the dictionary, which throws.
        hasMadeSources = true;
        foreach (var channel in Channels)
            Guard.Run(() => audioSources.Add(channel, CreateAudioSource("AudioSource2D", channel, spatialBlend: 0)));
    }

    private SoundSource CreateAudioSource(string audioType, Channel channel, float spatialBlend)
    {
        // Checked before the child object is made, so a channel without a group leaves no empty
        // object in the scene.
        var group = GetMixer(channel) ?? throw new InvalidOperationException($"The mixer has no group for {channel}.");
        var source = SceneObject.AddChild($"{audioType}_{channel}").Add<SoundSource>();
        (source.Group, source.SpatialBlend) = (group, spatialBlend);
        return source;
    }

    [StartUp(StartUpPhase.AfterFirstScene)]
    private static void OnInitialize()
    {
        // The order matters: ApplyStoredVolume reaches the mixer through the instance, and without
        // either of them it sets nothing and reports nothing.
        instance = Hosts.Create<AudioPlayer>("AudioPlayer");
        instance.mixer = Resources.Load<SoundMixer>(MixerPath);
        ApplyStoredVolumes();
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => instance = null;
}
