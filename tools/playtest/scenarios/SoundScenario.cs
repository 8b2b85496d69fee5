/*
 * Plays a fight while pulling the sound mix in step with the game's frames, then judges the
 * samples by loudness, muffling, gaps and peaks. Run installs the stream and hooks a handler to
 * the host's steps that appends one frame of sound to the shared tape. Record empties that tape,
 * plays an action and returns what was heard, so takes must not be nested. The calm take comes
 * first because the slow and fight takes are measured against it. CheckSeams needs no playing, as
 * it looks at the loops' own samples.
 */
using System.Runtime.InteropServices;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>Listens to a fight. With <c>--out</c> it saves each take as raw 32-bit stereo samples.</summary>
public sealed class SoundScenario : Scenario
{
    private const int LevelWithEveryPowerUp = 4;

    /// <summary>Samples in 50 ms, the shortest silence that is heard as a gap.</summary>
    private const int Moment = SoundClip.SampleRate / 20 * SoundStream.Channels;

    private const float Silence = -60;

    private readonly SoundStream stream = new(realTime: false);
    private readonly List<float> tape = [];
    private Host host = null!;
    private int steps;

    public override string Name => "sound";

    public override void Run(Host host)
    {
        this.host = host;
        host.LaunchToMenu();
        SoundSystem.Stream = stream;
        SoundSystem.Started += (_, clip) => steps += Sounds.Player.Steps.Contains(clip) ? 1 : 0;
        // Holds one step of interleaved sound: at 1/60 s and 48000 frames a second it would be 800
        // frames, or 1600 floats in stereo. The buffer is reused, as AddRange copies it onto the
        // tape.
        var frame = new float[Maths.RoundToInt(host.FrameTime * SoundClip.SampleRate) * SoundStream.Channels];
        host.Stepped += () =>
        {
            stream.Read(frame);
            tape.AddRange(frame);
        };

        host.StartLevelAsAdvised(LevelWithEveryPowerUp);
        host.MakePlayerTough();
        host.RunFor(1);
        ListenToAPauseInMidRide();
        ListenToTheFight();
        CheckSeams();
    }

    /// <summary>
    /// Takes the mean square on a decibel scale, so a steady 0.1 gives -20. The tiny addend keeps
    /// the logarithm finite: pure zeros come out at -120. An empty array throws in Average.
    /// </summary>
    private static float Decibels(float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample) + 1e-12f);

    /// <summary>How much of the sound lies in its high notes, from the steps between one sample and the next.</summary>
    private static float Brightness(float[] samples) =>
        Decibels([.. samples.Zip(samples.Skip(SoundStream.Channels), (a, b) => b - a)]) - Decibels(samples);

    private void ListenToAPauseInMidRide()
    {
        // A step must have sounded first, or the unchanged count below would prove nothing.
        host.RunUntil(() => steps > 0, limit: 3, "a footstep");
        new Visitor(host).Pause();
        var stepsBefore = steps;
        Record("pause", () => host.RunFor(2));
        host.Check(steps == stepsBefore, "nobody walks in a pause");
        host.Hands.Press(Key.Escape);

        Application.SetPaused(true);
        // One step passes before the take starts, so its sound is not measured.
        host.Step();
        host.Check(Decibels(Record("away", () => host.RunFor(1))) < Silence, "a window without the focus is silent");
        Application.SetPaused(false);

        // Coming back finds the ride paused, and the player resumes it.
        new Visitor(host).See<Popup_Pause>(limit: 1);
        host.Hands.Press(Key.Escape);
        host.RunFor(1);
    }

    private void ListenToTheFight()
    {
        var watcher = new Fighter(host) { HoldsFire = true };
        var calm = Record("calm", () => watcher.FightFor(8));
        host.Hands.Press(Key.Digit3);
        // The change of speed gets 1.5 seconds to settle before the slow take.
        host.RunFor(1.5f);
        var slow = Record("slow", () => host.RunFor(1.5f));
        host.Check(Clock.TimeScale < 1 && Brightness(slow) < Brightness(calm) - 3, "slow motion is muffled");

        var fight = Record("fight", () => new Fighter(host).FightFor(60));
        // Counts samples within 0.01 of the ceiling or beyond it. Of a million, fewer than 1000
        // may be so.
        var limited = fight.Count(sample => MathF.Abs(sample) > SoundStream.Ceiling - 0.01f) / (float)fight.Length;
        host.Report("limited_share", limited);
        host.Check(fight.All(sample => MathF.Abs(sample) < 1) && limited < 0.001f, "the mix has room for its peaks");
        host.Check(fight.Chunk(Moment).Min(Decibels) > Silence, "a fight has no gaps");
        host.Check(fight.Chunk(Moment).Max(Decibels) > Decibels(calm) + 6, "the guns stand out");
    }

    /// <summary>The step from a loop's last sample to its first must be like those around it, or it clicks.</summary>
    private void CheckSeams()
    {
        const int around = 500;
        var (music, ambience) = (Sounds.Music, Sounds.Ambience);
        foreach (var loop in (SoundClip[])
            [music.Menu, music.Fight, music.Boss, ambience.Street, ambience.Metro, ambience.Port, ambience.Checkpoint])
        {
            int StepTo(int frame) => Math.Abs(Left(frame) - Left(frame - 1));
            // Adding FrameCount wraps frames before the start: in a loop of 1000, frame -1 reads
            // 999. The search below reaches frame -501, so a loop needs at least 501 frames. Only
            // the first channel is read.
            int Left(int frame) => loop.Samples[(frame + loop.FrameCount) % loop.FrameCount * loop.Channels];
            // Takes the largest of the 500 steps on either side of the seam; step 0, the seam
            // itself, is left out.
            var usual = Enumerable.Range(1, around).Max(frame => Math.Max(StepTo(frame), StepTo(-frame)));
            host.Check(StepTo(0) <= usual, $"{loop} has no seam: a step of {StepTo(0)} among those of {usual}");
        }
    }

    private float[] Record(string take, Action play)
    {
        tape.Clear();
        play();
        // A copy, because the next take clears the tape while the calm samples are still needed.
        float[] samples = [.. tape];
        host.Report($"{take}_db", MathF.Round(Decibels(samples), 1));
        if (host.Options.Out is { } folder)
            File.WriteAllBytes(
                Path.Combine(Directory.CreateDirectory(folder).FullName, $"{take}.f32"), MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
