/*
 * Checks the sound system by reading the samples it mixes, with no device involved. Each test
 * plays generated tones with a peak of 0.5, steps the game and reads the stream alongside, then
 * compares the peak of each ear with a level worked out by hand. The constructor puts a fresh
 * stream into the shared sound system, and tests about a missing or a real-time stream replace it.
 */
namespace Ravok.Tests;

public sealed class SoundTests : TestRun
{
    /// <summary>
    /// Samples for one sixtieth of a second, counting both ears, which lie next to each other in
    /// the buffer.
    /// </summary>
    private const int FrameSamples = SoundClip.SampleRate / 60 * SoundStream.Channels;

    private readonly SoundStream stream = new(realTime: false);

    public SoundTests() => SoundSystem.Stream = stream;

    /// <summary>
    /// At pitch 2 the one-second tone lasts half a second, so it still plays after 0.45 and is over
    /// after 0.55. It ends although the time scale is 0, so sound does not follow scaled time. The
    /// clip's samples are never made, even though it was announced.
    /// </summary>
    [Fact]
    public void WithoutAStreamSoundsFinishOnTimeAndAreNeverMade()
    {
        SoundSystem.Stream = null;
        Clock.TimeScale = 0;
        var clip = Tone(440);
        SoundSystem.Announce([clip]);
        var source = Play(clip, source => source.Pitch = 2);

        RunFor(0.45f);
        Assert.True(source.IsPlaying);
        RunFor(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void ALoopPlaysThroughItsSeamAndThroughALongFrame()
    {
        // 100 hertz for 0.05 seconds is exactly five waves, so a seamless loop equals one endless
        // sine, and any gap or doubled sample at the seam breaks the comparison.
        Play(Tone(100, seconds: 0.05f), source => source.Loop = true);
        Step();

        // This many samples, shared by two ears, are half a second: one read crosses the seam of
        // the loop about ten times.
        var samples = new float[SoundClip.SampleRate];
        stream.Read(samples);
        for (var frame = 0; frame < samples.Length / 2; frame++)
            Assert.Equal(0.5f * MathF.Sin(MathF.Tau * 100 * frame / SoundClip.SampleRate), samples[frame * 2], 0.002f);
    }

    [Fact]
    public void ManyVoicesDoNotClipAndDoNotCutTheMusic()
    {
        Play(Tone(200), source => source.Loop = true);
        var guns = new SceneObject("Guns").Add<SoundSource>();
        var shot = Tone(300, seconds: 0.2f);
        // Two hundred tones of 0.5 would add up far beyond the ceiling. The peak must come close
        // to it without passing it, and once the shots are over the looping tone must be back at
        // its full 0.5, neither dropped nor still turned down.
        for (var i = 0; i < 200; i++)
            guns.PlayOnce(shot);

        Assert.InRange(Hear(0.2f).X, 0.9f, SoundStream.Ceiling + 1e-5f);
        Hear(1);
        Assert.Equal(0.5f, Hear(0.1f).X, 0.01f);
    }

    [Fact]
    public void APlacedSoundComesFromItsSideAndFadesLinearly()
    {
        var ears = new SceneObject("Ears").Add<SoundListener>().Transform;
        var source = Play(Tone(440), source =>
            (source.Loop, source.SpatialBlend, source.MinDistance, source.MaxDistance) = (true, 1, 2, 10));

        // Between the distances 2 and 10 the level falls in a straight line: at 6 it is (10 - 6) /
        // (10 - 2), half of the tone's 0.5. At 10 it is exactly zero.
        Assert.Equal(0.25f, HearFrom(new Vector3(0, 0, 6)).X, 0.005f);
        Assert.Equal(Vector2.Zero, HearFrom(new Vector3(0, 0, 10)));
        var right = HearFrom(new Vector3(4, 0, 0));
        Assert.True(right.Y > right.X * 2);
        // With the listener turned round, the same place lies on the other side, so the left ear
        // now gets what the right ear got.
        ears.Euler = new Vector3(0, 180, 0);
        Assert.Equal(right.Y, HearFrom(new Vector3(4, 0, 0)).X, 0.005f);

        Vector2 HearFrom(Vector3 position)
        {
            source.Transform.Position = position;
            return Settled();
        }
    }

    [Fact]
    public void EveryKindOfPauseSilencesASoundAndKeepsItsPlace()
    {
        // Three seconds are enough for all rounds: each one plays about 0.15 seconds aloud, and
        // paused time does not use up the clip.
        var source = Play(Tone(440, seconds: 3));
        Action<bool>[] pauses =
        [
            paused => SoundListener.Paused = paused,
            Application.SetPaused,
            paused => (paused ? source.Pause : (Action)source.Play)(),
        ];
        foreach (var pause in pauses)
        {
            Assert.Equal(0.5f, Settled().X, 0.01f);
            // Read just before pausing and compared right after resuming, with 0.15 seconds of
            // silence between; a source that ran on while silent would be ahead.
            var place = source.Time;
            pause(true);
            Assert.Equal(Vector2.Zero, Settled());
            pause(false);
            Assert.Equal(place, source.Time);
        }
        source.SceneObject.SetActive(false);
        Assert.Equal(Vector2.Zero, Settled());
    }

    [Fact]
    public void SnapshotsMuffleOverTimeAndLeaveTheFadersAlone()
    {
        var mixer = new SoundMixer();
        var master = mixer.AddGroup("Master", volumeParameter: "Level");
        var effects = mixer.AddGroup("Effects", master);
        Play(Tone(4410), source => (source.Loop, source.Group) = (true, effects));
        mixer.SetParameter("Level", -6);
        // The fader of the parent group reaches the child: -6 decibels is a factor of about 0.5,
        // which brings the tone to roughly 0.25.
        Assert.Equal(0.24f, Settled().X, 0.015f);

        // Half of the one-second transition must be done after half a second, at -1 of -2
        // decibels, although the clock runs at a tenth. Transitions therefore go by unscaled time.
        Clock.TimeScale = 0.1f;
        mixer.AddSnapshot("Muffled").Set(effects, decibels: -2, cutoff: 400).TransitionTo(1);
        Hear(0.5f);
        Assert.Equal(-1, effects.Setting.Decibels, 0.05f);
        Hear(0.5f);
        // A tone of 4410 hertz lies far above the cutoff of 400, so almost nothing of it is left.
        Assert.InRange(Settled().X, 1e-4f, 0.003f);

        // An empty snapshot puts the groups back to their plain settings, while the level set
        // through the parameter stays at -6.
        mixer.AddSnapshot("Clear").TransitionTo(0);
        Assert.Equal(0.24f, Settled().X, 0.015f);
        mixer.SetParameter("Level", SoundGroup.Silence);
        Assert.Equal(Vector2.Zero, Settled());
    }

    [Fact]
    public void ARealTimeStreamHoldsUpNeitherTheFrameNorTheDeviceForAClip()
    {
        var live = SoundSystem.Stream = new SoundStream(realTime: true);
        using var mayFinish = new ManualResetEventSlim();
        // Making this clip blocks until the test allows it, so the step and the first read can
        // only return while it is unready if neither waits for it. The time limit keeps a failing
        // run from hanging.
        var slow = new SoundClip("Slow", 1, take => take(mayFinish.Wait(TimeSpan.FromSeconds(10)) ? [0.5f] : []));
        Play(slow);
        var samples = new float[FrameSamples];

        Step();
        live.Read(samples);
        Assert.False(slow.IsReady);

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(10)));
        live.Read(samples);
        // The clip's only sample is its first, so hearing it shows that a clip finished late
        // starts at its beginning instead of skipping the time spent waiting.
        Assert.Equal(0.5f, samples[0], 0.001f);
    }

    /// <summary>
    /// The peak of 0.5 is the base of the expected levels in the tests.
    /// </summary>
    private static SoundClip Tone(float hertz, float seconds = 1) => new("Tone", seconds, take =>
        take([.. Enumerable.Range(0, SoundClip.FramesIn(seconds))
            .Select(i => 0.5f * MathF.Sin(MathF.Tau * hertz * i / SoundClip.SampleRate))]));

    /// <summary>
    /// The source is set up inside the call that adds it, so clip and options are in place when
    /// being enabled starts the sound.
    /// </summary>
    private static SoundSource Play(SoundClip clip, Action<SoundSource>? configure = null) =>
        new SceneObject("Speaker").Add<SoundSource>(source =>
        {
            (source.Clip, source.PlayOnEnable) = (clip, true);
            configure?.Invoke(source);
        });

    /// <summary>
    /// Lets 0.05 seconds pass unmeasured, so that the change from the old level to the new one does
    /// not count towards the peak.
    /// </summary>
    private Vector2 Settled()
    {
        Hear(0.05f);
        return Hear(0.1f);
    }

    /// <summary>Runs the game beside the stream, and answers with the peak of each ear.</summary>
    private Vector2 Hear(float seconds)
    {
        var (samples, peak) = (new float[FrameSamples], Vector2.Zero);
        for (var frame = 0; frame < Maths.RoundToInt(seconds / FrameTime); frame++)
        {
            Step();
            // One frame's worth is read for each step, which keeps the stream level with the game.
            stream.Read(samples);
            for (var i = 0; i < samples.Length; i += 2)
                peak = Vector2.Max(peak, Vector2.Abs(new Vector2(samples[i], samples[i + 1])));
        }
        return peak;
    }
}
