/*
 * Checks the sound clips as sample data and the mixing of channels and music as it is heard. Loops
 * are judged by the seam between their end and start, other clips by a quiet last sample. For the
 * mixer, a stream that does not run in real time is read by hand after each step.
 */
using Mervix.Audio;
using Ravok.Content;
using static Mervix.Audio.AudioPlayer;

namespace Ravok.Tests;

public sealed class SoundsTests() : TestRun("Framework", "Content")
{
    private static readonly SoundClip[] Loops =
    [
        Sounds.Music.Menu, Sounds.Music.Fight, Sounds.Music.Boss,
        Sounds.Ambience.Street, Sounds.Ambience.Metro, Sounds.Ambience.Port, Sounds.Ambience.Checkpoint,
        Sounds.World.Alarm, Sounds.World.Fire, Sounds.World.Train, Sounds.World.Helicopter,
        Sounds.Player.Heartbeat, Sounds.PowerUps.GasHiss,
    ];

    [Fact]
    public void EverySoundIsAudibleStaysBelowFullScaleAndEndsWithoutAClick()
    {
        // Reads all samples in parallel first, so that the checks below need not wait for one clip
        // after another.
        Parallel.ForEach(Sounds.All, clip => _ = clip.Samples.Length);
        Assert.All(Sounds.All, clip =>
        {
            var samples = clip.Samples.ToArray();
            // Widened to int because Math.Abs throws for the lowest short, which has no positive
            // counterpart.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue, 0.05f, 0.95f);
            // Samples of the channels alternate, so only the first channel is taken; otherwise a
            // step would compare left with right.
            if (Loops.Contains(clip))
                AssertSeamless([.. samples.Where((_, index) => index % clip.Channels == 0)]);
            else
                Assert.InRange(samples[^1], -30, 30);
        });
        Assert.InRange(Sounds.All.Sum(clip => clip.Samples.Length * sizeof(short)), 0, 52 << 20);
    }

    [Fact]
    public void ATrackMadeAfterAnotherWorksInTheSameBuffers()
    {
        // The first track pays for the shared buffers, and only the second is measured. It must
        // allocate at least its own samples but no more than ten times as much.
        _ = Sounds.Music.IntroOf(20.25f).Samples.Length;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var kept = Sounds.Music.IntroOf(20.75f).Samples.Length * sizeof(short);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, kept, kept * 10);
    }

    /// <summary>
    /// The VFX setting also governs the UI and Ambient channels.
    /// </summary>
    [Theory]
    [InlineData(Channel.Music, Channel.Music)]
    [InlineData(Channel.VFX, Channel.VFX)]
    [InlineData(Channel.VFX, Channel.UI)]
    [InlineData(Channel.VFX, Channel.Ambient)]
    [InlineData(Channel.Narrator, Channel.Narrator)]
    public void ASwitchOfTheSettingsSilencesItsChannelsInEverySnapshot(Channel setting, Channel played)
    {
        var stream = SoundSystem.Stream = new SoundStream(realTime: false);
        new SceneObject("Speaker").AddLoop(Sounds.PowerUps.GasHiss, range: 0, channel: played);
        string[] snapshots = ["StateMain", "StateGame", "StatePlaying", "StatePlaying_SlowMotion", "StatePrelose", "StateWin"];
        foreach (var snapshot in snapshots)
        {
            TransitionTo(snapshot, 0);
            Assert.True(IsHeardAt(0), snapshot);
            Assert.False(IsHeardAt(-80), snapshot);
        }

        bool IsHeardAt(float decibels)
        {
            SetDecibelVolume(setting, decibels);
            Step();
            var samples = new float[4096];
            // Only the second read counts, so that sound still fading from the former volume in
            // the first is not mistaken for a channel that stays on.
            stream.Read(samples);
            stream.Read(samples);
            return samples.Any(sample => MathF.Abs(sample) > 1e-5f);
        }
    }

    [Fact]
    public void OnlyTheTrackOfTheLastScreenPlays()
    {
        // Returns to the first track at the end, so that a track already replaced once has to play
        // again.
        foreach (var track in new[] { Sounds.Music.Menu, Sounds.Music.Fight, Sounds.Music.Menu })
        {
            var screen = new SceneObject("Screen");
            screen.AddMusic(track);
            RunFor(6);
            screen.Destroy();
            // Checked after the screen is gone: the music outlives it, and the track before must
            // have ended within the six seconds.
            Assert.Same(track, Assert.Single(Scene.FindAll<SoundSource>(), source => source.IsPlaying).Clip);
        }
    }

    // The step across the seam must be no sharper than the steps on either side of it.
    private static void AssertSeamless(short[] samples)
    {
        const int reach = 200;
        short[] joint = [.. samples[^reach..], .. samples[..reach]];
        var steps = joint.Zip(joint.Skip(1), (from, to) => Math.Abs(to - from)).ToList();
        // Step i lies between samples i and i + 1, so step 199 joins the last sample of the clip
        // to its first. It is taken out before the others give the limit.
        var seam = steps[reach - 1];
        steps.RemoveAt(reach - 1);
        // The 2 leaves room for rounding in clips that are almost silent at the seam.
        Assert.InRange(seam, 0, steps.Max() * 1.5f + 2);
    }
}
