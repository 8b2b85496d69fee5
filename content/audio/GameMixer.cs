/*
 * Builds the tree of sound groups and the snapshots that change their loudness, cutoff and pitch.
 * Register puts Build under MixerPath at start-up, and GroupOf needs that to have happened, since
 * it fetches the mixer from there.
 */
using static Mervix.Audio.AudioPlayer;

namespace Ravok.Content;

/// <summary>The mixer: a group for each channel, and a snapshot for each mood of the game.</summary>
public static class GameMixer
{
    /// <summary>
    /// Groups are found by the channel's name, so a new channel needs a group of that name in
    /// Build.
    /// </summary>
    public static SoundGroup GroupOf(Channel channel) => Resources.Require<SoundMixer>(MixerPath).FindGroup(channel.ToString())!;

    private static SoundMixer Build()
    {
        var mixer = new SoundMixer();
        var master = Add(Channel.Master, null);
        var music = Add(Channel.Music, master);
        Add(Channel.Narrator, master);

        // The settings have one switch for all effects, so its parameter sits above the ambience and the interface too.
        var effects = mixer.AddGroup("Effects", master, VolumeParameter(Channel.VFX));
        // Keeps the channel's name for GroupOf but has no volume parameter, because its parent
        // already carries it.
        var world = mixer.AddGroup(nameof(Channel.VFX), effects);
        var ambient = Add(Channel.Ambient, effects);
        Add(Channel.UI, effects);

        // No snapshot sets the narrator or the interface.
        mixer.AddSnapshot("StateMain").Set(ambient, decibels: -6);
        mixer.AddSnapshot("StatePlaying").Set(music, decibels: -3);
        mixer.AddSnapshot("StateGame").Set(music, decibels: -3);
        // Music is muffled but keeps its pitch, unlike the world and the ambience.
        mixer.AddSnapshot("StatePlaying_SlowMotion")
            .Set(music, decibels: -4, cutoff: 500)
            .Set(world, cutoff: 1800, pitch: 0.7f)
            .Set(ambient, decibels: -3, cutoff: 600, pitch: 0.6f);
        mixer.AddSnapshot("StatePrelose")
            .Set(music, decibels: -12, cutoff: 300)
            .Set(world, decibels: -5, cutoff: 700, pitch: 0.8f)
            .Set(ambient, decibels: -8, cutoff: 400);
        mixer.AddSnapshot("StateWin")
            .Set(music, decibels: -3)
            .Set(world, decibels: -14, cutoff: 900)
            .Set(ambient, decibels: -10, cutoff: 1500);
        return mixer;

        // Parents are passed as objects, so they must be added first.
        SoundGroup Add(Channel channel, SoundGroup? parent) =>
            mixer.AddGroup(channel.ToString(), parent, VolumeParameter(channel));
    }

    [StartUp(StartUpPhase.Register)]
    private static void Register() => Resources.Register(MixerPath, Build);
}
