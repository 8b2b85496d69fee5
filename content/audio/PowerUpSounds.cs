/*
 * Holds the recipes for grenades, explosions, leaking gas, the turret and the start and end of
 * adrenaline. Mechanical sounds are timelines in which a motor runs up to the moment a part locks,
 * so lengths and starts depend on each other. The turret's shot is made by Report, as a gun's is,
 * and the adrenaline clips borrow the heartbeat and gasp from PlayerSounds.
 */
using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.Contour;
using static Ravok.Content.Synthesis.SoundBank;

namespace Ravok.Content;

/// <summary>The grenade, the turret, adrenaline, and whatever else blows up.</summary>
public sealed class PowerUpSounds
{
    internal PowerUpSounds() { }

    /// <summary>
    /// The whoosh starts at 0.22 s, after the clack and the ring, and ends at 0.62 s of the 0.7.
    /// </summary>
    public IReadOnlyList<SoundClip> GrenadeThrows { get; } = Takes(2, "Grenade throw", 0.7f, 0.36f, (synth, signal) => signal
        .Add(synth.Clack(2400), 0.7f)
        .Add(synth.Ring(0.35f, synth.About(3100), 5), 0.5f, at: 0.08f)
        .Add(synth.Rustle(0.3f), 0.3f, at: 0.15f)
        .Add(synth.Whoosh(0.4f, synth.About(900)), at: 0.22f));

    /// <summary>
    /// Snap, boom and rolling noise are driven together into one mass. The debris joins after Drive
    /// so that single pieces can be heard, but before Echo and Reverb, so that it shares the space
    /// of the blast.
    /// </summary>
    public IReadOnlyList<SoundClip> Explosions { get; } = Takes(3, "Explosion", 3, 0.92f, (synth, signal) => signal
        .Add(synth.Noise(0.08f).HighPass(1200).Strike(), 0.8f)
        .Add(synth.Boom(synth.About(2.6f)))
        .Add(synth.Noise(2.4f).LowPass(Settle(6000, 800, 0.22f)).Shape(synth.Wander(0.3f, 1, 45)).Strike(0.004f), 1.4f)
        .Drive(3.2f)
        .Add(synth.Debris(2, 2600, 170), 0.2f, at: 0.3f)
        .Add(synth.Debris(1.6f, 700, 50), 0.2f, at: 0.45f)
        .Echo(synth.About(0.23f), 0.22f, cutoff: 900)
        .Reverb(2.4f, 0.22f, cutoff: 2200, size: 1.6f));

    /// <summary>
    /// The 2 in each bed repeats the loop's length, and Signal.BedOverlap is the extra that AddBed
    /// is given for the overlap. Change all three lengths together.
    /// </summary>
    public SoundClip GasHiss { get; } = Loop("Gas hiss", 2, 0.25f, (synth, signal) => signal
        .AddBed(synth.Noise(2 + Signal.BedOverlap).BandPass(5200, 0.9f).Shape(synth.Wander(0.75f, 1, 25)), 1)
        .AddBed(synth.Noise(2 + Signal.BedOverlap).BandPass(synth.Wander(2300, 2600, 3), 18), 0.3f));

    /// <summary>
    /// The first motor stops at 0.46 s, as the clack at 0.45 s catches it; the second runs from
    /// 0.52 to 0.82 s, where the clunk locks it. The chime ends at 1.23 s of the 1.3.
    /// </summary>
    public SoundClip TurretUnfold { get; } = Effect("Turret unfold", 1.3f, 0.48f, (synth, signal) => signal
        .Add(Clunk(synth))
        .Add(synth.Servo(0.36f, 170, 340), 0.4f, at: 0.1f)
        .Add(synth.Clack(1000), 0.7f, at: 0.45f)
        .Add(synth.Servo(0.3f, 280, 520), 0.35f, at: 0.52f)
        .Add(Clunk(synth), 0.8f, at: 0.82f)
        .Add(synth.Chime(0.25f, 43), 0.3f, at: 0.98f));

    /// <summary>
    /// Tail is also the length of the clip, here 0.55 s, and Peak its level.
    /// </summary>
    public SoundClip TurretShot { get; } =
        new Report(Thump: 140, Bark: 1900, Blast: 0.1f, Crack: 0.8f, Tail: 0.55f, Peak: 0.4f)
            .ToClip("Turret shot", actionPitch: 700);

    /// <summary>
    /// The motor falls in pitch where those of TurretUnfold rise, and stops at 0.05 + 0.7 = 0.75 s,
    /// on the clunk.
    /// </summary>
    public SoundClip TurretFold { get; } = Effect("Turret fold", 1.2f, 0.42f, (synth, signal) => signal
        .Add(synth.Clack(1100), 0.7f)
        .Add(synth.Servo(0.7f, 480, 130), 0.4f, at: 0.05f)
        .Add(synth.Burst(0.5f, 5000), 0.25f, at: 0.55f)
        .Add(Clunk(synth), at: 0.75f));

    /// <summary>
    /// The world sinks: a low pass closes from 2600 to 90 Hz over the strings while a sine drops
    /// from 190 to 36 Hz. The heartbeat enters at 1.1 s, when the high layers have thinned out.
    /// </summary>
    public SoundClip AdrenalineIn { get; } = Effect("Adrenaline in", 2.2f, 0.65f, (synth, signal) => signal
        .Add(synth.Clack(2200), 0.4f)
        .Add(synth.Burst(0.25f, 6000), 0.3f, at: 0.03f)
        .Add(synth.Section(1.6f, -12, 0).LowPass(Sweep(2600, 90, 1.3f), 3).Fade(0.08f, 1), 0.5f, at: 0.1f)
        .Add(synth.Sine(1.6f, Settle(190, 36, 0.35f)).Fade(0.05f, 1.1f), 0.7f, at: 0.1f)
        .Add(PlayerSounds.Gasp(synth, 0.5f), 0.3f, at: 0.1f)
        .Add(PlayerSounds.Beat(synth), 0.9f, at: 1.1f)
        .Reverb(1.6f, 0.3f));

    /// <summary>
    /// The way back up: the sine climbs from 40 to 210 Hz, the thump lands at 0.69 s as the riser
    /// ends, and the gasp of AdrenalineIn is played backwards.
    /// </summary>
    public SoundClip AdrenalineOut { get; } = Effect("Adrenaline out", 1.3f, 0.5f, (synth, signal) => signal
        .Add(synth.Riser(0.7f), 0.6f)
        .Add(synth.Sine(0.72f, Sweep(40, 210, 0.72f)).Swell(0.85f), 0.7f)
        .Add(synth.Thump(0.3f, 70), at: 0.69f)
        .Add(PlayerSounds.Gasp(synth, 0.5f).Reverse(), 0.3f, at: 0.7f)
        .Reverb(0.8f, 0.2f));

    private static Signal Clunk(Synth synth) => synth.Thump(0.3f, 80).Add(synth.Clack(600)).Add(synth.Ring(0.3f, 340), 0.4f);
}
