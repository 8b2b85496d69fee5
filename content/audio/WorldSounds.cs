/*
 * Holds the recipes for gates, shutters, weather, fire and vehicles. The loops are made of two
 * things: beds, which are continuous layers cut longer than the loop by Bed so that AddBed has an
 * overlap to work with, and beats, which Pulses spaces evenly over the loop's length. Both helpers
 * read the length from the signal, so a loop can be made longer in one place, though the beats
 * then come slower unless their count grows too.
 */
using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.Contour;
using static Ravok.Content.Synthesis.SoundBank;

namespace Ravok.Content;

/// <summary>Scenery that makes a noise. The alarm, the fire and the vehicles are loops.</summary>
public sealed class WorldSounds
{
    internal WorldSounds() { }

    public SoundClip GateCrash { get; } = Effect("Gate crash", 2.4f, 0.8f, (synth, signal) =>
    {
        // The gate strikes and rebounds: the gaps shrink from 0.42 to 0.24 to 0.14 s while the
        // level falls. The last ring starts at 0.8 s and ends at 2.2 s of the 2.4.
        foreach (var (time, level) in new[] { (0, 1), (0.42f, 0.8f), (0.66f, 0.4f), (0.8f, 0.2f) })
        {
            signal.Add(synth.Ring(1.4f, synth.About(130, 0.25f), 14), level, time)
                .Add(synth.Thump(0.4f, 55), level * 0.7f, time)
                .Add(synth.Burst(0.3f, 1800, 0.5f), level * 0.7f, time);
        }
        // The creak is driven along with the blows; the debris joins after Drive and stays clean.
        signal.Add(synth.Creak(0.45f, 700), 0.4f, at: 0.05f).Drive(2.2f).Add(synth.Debris(1.3f, 3000), 0.3f, at: 0.4f)
            .Reverb(1.6f, 0.3f);
    });

    public SoundClip Shutter { get; } = Effect("Shutter", 2.1f, 0.5f, (synth, signal) =>
    {
        // The slats quicken from about 0.075 s apart to about 0.043 s at the end. The step shrinks
        // to nothing as time nears 3 s, so a limit that high would keep the loop from ending.
        for (var time = 0f; time < 1.3f; time += synth.About(0.075f - time * 0.025f))
            signal.Add(synth.Clack(synth.About(620, 0.2f)), synth.Between(0.3f, 0.6f), time);
        // The rumble fades out by 1.4 s, under the bang at 1.33 s that stops the shutter.
        signal.Add(synth.Rumble(1.4f, 320).Fade(0.1f, 0.1f), 0.5f)
            .Add(synth.Ring(0.7f, 170, 12).Add(synth.Thump(0.3f, 70)), at: 1.33f)
            .Reverb(0.9f, 0.25f);
    });

    /// <summary>
    /// The crack comes at once and the rumble 0.1 s later. The rumble fades over 4.8 of its 5.3 s
    /// and ends at 5.4 s, just inside the clip.
    /// </summary>
    public IReadOnlyList<SoundClip> Thunder { get; } = Takes(2, "Thunder", 5.5f, 0.75f, (synth, signal) => signal
        .Add(synth.Noise(2.4f).LowPass(Settle(5000, 900, 0.3f)).Shape(synth.Wander(0.05f, 1, 35)).Strike(0.02f), 0.7f)
        .Add(synth.Rumble(5.3f, Settle(1300, 230, 1.3f)).Shape(synth.Wander(0.25f, 1, 3)).Fade(0.15f, 4.8f), at: 0.1f)
        .Drive(1.8f)
        .Reverb(2.5f, 0.4f, cutoff: 1500, size: 2));

    /// <summary>
    /// The horn sounds for 0.7 s of each 1.2 s and leaves the rest to the reverb. Its two saws
    /// start only 6 Hz apart, which makes them beat, and then spread to 560 and 667 Hz.
    /// </summary>
    public SoundClip Alarm { get; } = Loop("Alarm", 1.2f, 0.3f, (synth, signal) => signal
        .Add(synth.Saw(0.7f, Settle(330, 560, 0.15f))
            .Add(synth.Saw(0.7f, Settle(336, 667, 0.15f)), 0.7f)
            .Drive(2)
            .BandPass(1100, 1.3f)
            .Fade(0.03f, 0.08f))
        .Reverb(1.3f, 0.4f));

    /// <summary>
    /// One crackle swings between sparse and dense, and the other adds a few deep pops at a steady
    /// low rate.
    /// </summary>
    public SoundClip Fire { get; } = Loop("Fire", 6, 0.36f, (synth, signal) => signal
        .AddBed(synth.Rumble(Bed(signal), synth.Wander(200, 520, 4)), 0.6f)
        .AddBed(synth.Noise(Bed(signal)).BandPass(3000, 0.5f).Shape(synth.Wander(0.1f, 1, 14)), 0.06f)
        .AddBed(synth.Crackle(Bed(signal), synth.Wander(10, 90, 2)).BandPass(synth.Wander(1500, 5000, 40), 1.5f), 0.8f)
        .AddBed(synth.Crackle(Bed(signal), 4).BandPass(900, 4), 0.7f));

    /// <summary>
    /// Four groups of wheel beats in 4.8 s are 1.2 s apart. The offsets stay below that, so one
    /// group ends before the next begins.
    /// </summary>
    public SoundClip Train { get; } = Loop("Train", 4.8f, 0.5f, (synth, signal) =>
    {
        // Two axles to a bogie, two bogies at each coupling.
        foreach (var joint in new[] { 0, 0.13f, 0.42f, 0.55f })
            Pulses(signal, count: 4, _ => synth.Thump(0.2f, synth.About(72)).Add(synth.Clack(synth.About(480)), 1.2f), joint);
        signal.AddBed(synth.Rumble(Bed(signal), 260), 0.55f)
            .AddBed(synth.Noise(Bed(signal)).BandPass(synth.Wander(900, 1400, 1), 1.5f), 0.13f)
            .AddBed(synth.Saw(Bed(signal), 220).BandPass(660, 4), 0.04f)
            .Reverb(0.9f, 0.3f);
    });

    public SoundClip Helicopter { get; } = Loop("Helicopter", 3, 0.6f, (synth, signal) =>
    {
        // 36 beats in 3 s are 12 a second. Each lasts 0.13 s against a spacing of 0.083 s, so they
        // overlap into a steady chop.
        Pulses(signal, count: 36, _ =>
            synth.Noise(0.13f).LowPass(Settle(1900, 250, 0.015f)).Strike(0.004f).Add(synth.Thump(0.13f, 58), 0.25f));
        signal.AddBed(synth.Rumble(Bed(signal), 420), 0.35f)
            .AddBed(synth.Noise(Bed(signal)).BandPass(4300, 40), 0.07f)
            .AddBed(synth.Saw(Bed(signal), 96).BandPass(600), 0.1f)
            .Drive(1.6f);
    });

    private static float Bed(Signal loop) => loop.Length + Signal.BedOverlap;

    /// <summary>
    /// Calls pulse anew for each beat, so that the beats can differ. Even beats are louder than odd
    /// ones, and an even count keeps that alternation unbroken where the loop restarts.
    /// </summary>
    private static void Pulses(Signal loop, int count, Func<int, Signal> pulse, float offset = 0)
    {
        for (var i = 0; i < count; i++)
            loop.Add(pulse(i), i % 2 == 0 ? 1 : 0.8f, offset + loop.Length * i / count);
    }
}
