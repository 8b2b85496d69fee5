/*
 * Checks sound playback through the static AudioPlayer and the components beside it: shared
 * sources for one-shots, cross-fades for music, stored volumes and the logging of missing assets.
 * Register supplies the mixer and Profile makes silent 30-second clips, so the tests judge by
 * which sources are playing and with what settings. Stored volumes and a missing mixer group are
 * checked after Restart, because they take effect at launch.
 */
using Mervix.Audio;
using static Mervix.Audio.AudioPlayer;

namespace Ravok.Tests;

public sealed class AudioPlayerTests() : TestRun("Framework")
{
    /// <summary>
    /// The mixer factory in Register reads this when it runs, so it must be set before Restart;
    /// while it is null, no group is left out.
    /// </summary>
    private Channel? missingGroup;

    private static SoundMixer Mixer => Resources.Require<SoundMixer>(MixerPath);
    private static List<SoundSource> Sounding => Scene.FindAll<SoundSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void OneShotsShareTheirChannelAndStopWithIt()
    {
        var (click, music) = (Profile(Channel.UI), Profile(Channel.Music));
        Play(null);
        Play(new AudioPlayerProfile());
        Assert.Empty(Sounding);

        Play(click, pitch: 2);
        Play(click);
        var channel = Assert.Single(Sounding);
        // Both clicks use one source, so the second, at the default pitch, resets the 2 set by the
        // first.
        Assert.Equal(("AudioSource2D_UI", "UI", 1f), (channel.Name, channel.Group!.Name, channel.Pitch));

        AudioPlayer.PlayMusic(music, 1, 1);
        StopAllNonMusics();
        Assert.Same(music.clip, Assert.Single(Sounding).Clip);
        StopAll();
        Assert.Empty(Sounding);
    }

    [Fact]
    public void MusicCrossFadesInScaledTimeAndAnIdenticalTrackIsKept()
    {
        var (menu, fight) = (Profile(Channel.Music), Profile(Channel.Music));
        PlayMusicIfIsNotPlaying(menu);
        RunFor(2);
        var first = Assert.Single(Sounding);
        new SceneObject("Screen").Add<PlayMusic>().PlayCustom(menu);
        RunFor(1);
        // A time near 3 s, after runs of 2 s and 1 s, shows that asking for the same track again
        // did not restart it.
        Assert.Equal(3, Assert.Single(Sounding).Time, 0.1f);

        // At half speed one second covers 0.5 s of a one-second fade, so both tracks stand at half
        // volume; 1.5 s more brings it to 1.25 s, past the end.
        Clock.TimeScale = 0.5f;
        PlayMusicIfIsNotPlaying(fight);
        RunFor(1);
        Assert.Equal(2, Sounding.Count);
        Assert.All(Sounding, source => Assert.Equal(0.5f, source.Volume, 0.03f));
        RunFor(1.5f);
        Assert.True(first.IsDestroyed);
        Assert.Equal((fight.clip, 1f), (Assert.Single(Sounding).Clip, Sounding[0].Volume));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrackThatIsReplacedAsItBeginsIsNotHeard(bool onOwnSource)
    {
        var (menu, fight) = (Profile(Channel.Music), Profile(Channel.Music));
        var jukebox = new SceneObject("Jukebox").Add<PlayMusic>(music => music.instantiateAudioSource = onOwnSource);
        jukebox.PlayCustom(menu);
        Step(6);
        jukebox.PlayCustom(fight);
        RunFor(0.4f);

        // The replaced track's source may still be playing at volume 0, so only sources with some
        // volume are counted.
        Assert.Same(fight.clip, Assert.Single(Sounding, source => source.Volume > 0).Clip);
    }

    [Fact]
    public void StoredVolumesReachTheMixerAtTheNextLaunchInTheirOwnUnit()
    {
        SetMute(Channel.Music, true);
        SetVolume(Channel.UI, 0.5f);
        SetDecibelVolume(Channel.VFX, -20);
        SetMute(Channel.Narrator, true);
        SetDecibelVolume(Channel.Narrator, 0);
        Restart();

        Channel[] channels = [Channel.Music, Channel.UI, Channel.VFX, Channel.Narrator, Channel.Master];
        // A plain volume maps evenly onto -80 to 0 dB, so 0.5 gives -80 + 0.5 * 80 = -40. Setting
        // a volume on the muted Narrator lifts its mute.
        Assert.Equal([-80, -40, -20, 0, 0], channels.Select(channel => Mixer.GetParameter($"{channel}Volume")!.Value));
        // GetVolume answers in the unit the volume was set in: 0.5 for UI, but -20 for VFX.
        Assert.Equal([0, 0.5f, -20, 0, 0], channels.Select(GetVolume));
        Assert.True(IsMute(Channel.Music));
        Assert.Equal(-20, Preferences.GetFloat("AudioPlayer_VFXVolume"));
    }

    [Fact]
    public void WhatIsMissingIsLoggedAndTheRestGoesOn()
    {
        missingGroup = Channel.Ambient;
        Restart();
        Step();
        Assert.Contains("Ambient", Assert.Single(TakeErrors()));
        Play(Profile(Channel.Ambient));
        Play(Profile(Channel.UI));
        Assert.Equal("AudioSource2D_UI", Assert.Single(Sounding).Name);

        new SceneObject("Switch").Add<AudioTransition>().TransitionToImmediate(Mixer.FindSnapshot("StateMain")!);
        TransitionTo("Nowhere", 1);
        new SceneObject("Door").Add<PlaySound>().Play();
        Assert.Equal("StateMain", Mixer.Snapshot!.Name);
        Assert.Equal(["AudioPlayer: PlayMusic: AudioMixerSnapshot is null!", "Door: PlayMusic: Audio Player Profile is null!"],
            TakeErrors());
    }

    [Fact]
    public void ComponentsPlayOnTheirOwnObjects()
    {
        var (first, second) = (Profile(Channel.VFX), Profile(Channel.VFX));
        var door = new SceneObject("Door")
            .Add<PlaySound>(sound => (sound.audioPlayerProfile, sound.playOnStart, sound.is3D) = (first, true, true));
        Step();
        door.PlayCustom(second);
        // PlayCustom with the second profile leaves the first clip on the source.
        Assert.Equal((first.clip, 1f, "VFX"),
            (door.AudioSource.Clip, door.AudioSource.SpatialBlend, door.AudioSource.Group!.Name));
        // Silences the door so that the last check finds the radio's source alone.
        door.Stop();

        var radio = new SceneObject("Radio").Add<PlayMusic>(music => music.instantiateAudioSource = true);
        radio.PlayCustom(first);
        RunFor(1);
        radio.PlayCustom(second);
        RunFor(1);
        var source = Assert.Single(radio.SceneObject.GetAll<SoundSource>());
        // The profiles name VFX, yet PlayMusic sends them to the Music group.
        Assert.Equal((second.clip, 1f, "Music"), (source.Clip, source.Volume, source.Group!.Name));
        Assert.Same(source, Assert.Single(Sounding));
    }

    protected override void Register() => Resources.Register(MixerPath, () =>
    {
        var mixer = new SoundMixer();
        foreach (var channel in Enum.GetValues<Channel>().Where(channel => channel != missingGroup))
            mixer.AddGroup(channel.ToString(), volumeParameter: $"{channel}Volume");
        mixer.AddSnapshot("StateMain");
        return mixer;
    });

    /// <summary>
    /// The clips share one name, so tests must tell them apart by instance.
    /// </summary>
    private static AudioPlayerProfile Profile(Channel channel) =>
        new() { clip = new SoundClip("Silence", 30, take => take([])), channel = channel };
}
