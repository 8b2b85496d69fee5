using Mervix.Audio;
using static Mervix.Audio.AudioPlayer;

namespace Ravok.Content;

/// <summary>How recipes give objects a sound. All of it goes through the mixer, and so obeys the settings.</summary>
public static class SoundRecipes
{
    /// <summary>The share of its range within which a placed sound is at full volume.</summary>
    private const float NearShare = 0.06f;

    public static AudioPlayerProfile Profile(this SoundClip clip, Channel channel = Channel.UI, float pitchSpread = 0) =>
        new()
        {
            Name = clip.Name,
            clip = clip,
            channel = channel,
            volume = 1,
            pitch = (1 - pitchSpread, 1 + pitchSpread),
        };

    /// <summary>Plays the clip, from no place, whenever an event comes.</summary>
    public static void PlaysAt(this SoundClip clip, SceneEvent cue, Channel channel = Channel.UI) =>
        cue.Bind(clip.Profile(channel), static sound => Mervix.Audio.AudioPlayer.Play(sound));

    /// <param name="range">The metres at which the sound is lost; 0 for one that has no place.</param>
    public static SoundSource AddSoundSource(this SceneObject owner, Channel channel = Channel.VFX, float range = 45) =>
        owner.Add<SoundSource>(source => Route(source, channel, range));

    public static SoundSource AddSound(
        this SceneObject owner, SoundClip clip, Channel channel = Channel.VFX, float range = 0,
        bool onEnable = false, float volume = 1) =>
        owner.Add<SoundSource>(source =>
        {
            Route(source, channel, range);
            (source.Clip, source.Volume, source.PlayOnEnable) = (clip, volume, onEnable);
        });

    /// <summary>Sounds for as long as the object is active.</summary>
    public static SoundSource AddLoop(
        this SceneObject owner, SoundClip clip, float range, float volume = 1, Channel channel = Channel.Ambient)
    {
        var source = owner.AddSound(clip, channel, range, onEnable: true, volume);
        source.Loop = true;
        return source;
    }

    /// <summary>Makes the track the game's one music, and leaves it running if it is that already.</summary>
    public static PlayMusic AddMusic(this SceneObject owner, SoundClip track, bool onStart = true)
    {
        var profile = track.Profile(Channel.Music);
        profile.isLoop = true;

        // On an object of its own, because the component fades out and destroys any source that it finds beside it.
        return owner.AddChild("Music")
            .Add<PlayMusic>(music => (music.audioPlayerProfile, music.playOnStart) = (profile, onStart));
    }

    private static void Route(SoundSource source, Channel channel, float range)
    {
        source.Group = GameMixer.GroupOf(channel);
        source.SpatialBlend = range > 0 ? 1 : 0;
        (source.MinDistance, source.MaxDistance) = (range * NearShare, range);
    }
}
