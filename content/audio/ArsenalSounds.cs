/*
 * Describes six guns by the figures of their reports, and builds the handling noises from short
 * recipes. Each recipe layers synthesised sounds on a signal at set offsets, through SoundBank's
 * Effect for a single clip or Takes for a list of variants. The pump and the bolt both rely on
 * GunSounds.Rack, while casings and shells differ only in the touch that they give to Bounce.
 */
using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.SoundBank;

namespace Ravok.Content;

/// <summary>The six guns, and the noises that they share.</summary>
public sealed class ArsenalSounds
{
    internal ArsenalSounds() { }

    public GunSounds Pistol { get; } =
        new("Pistol", 1600, new Report(Thump: 105, Bark: 1100, Blast: 0.19f, Crack: 0.7f, Tail: 0.9f, Peak: 0.7f));

    public GunSounds SubmachineGun { get; } =
        new("Submachine gun", 1450, new Report(Thump: 125, Bark: 1500, Blast: 0.12f, Crack: 0.5f, Tail: 0.6f, Peak: 0.55f));

    /// <summary>
    /// The lowest Thump and Bark of the six and the longest Blast; the bolt rifle has the most
    /// Crack, Tail and Peak.
    /// </summary>
    public GunSounds Shotgun { get; } =
        new("Shotgun", 950, new Report(Thump: 55, Bark: 560, Blast: 0.42f, Crack: 0.5f, Tail: 1.5f, Peak: 0.88f));

    public GunSounds AssaultRifle { get; } =
        new("Assault rifle", 1200, new Report(Thump: 85, Bark: 950, Blast: 0.17f, Crack: 1.1f, Tail: 1, Peak: 0.64f));

    public GunSounds BoltRifle { get; } =
        new("Bolt rifle", 1100, new Report(Thump: 60, Bark: 820, Blast: 0.36f, Crack: 1.6f, Tail: 2.3f, Peak: 0.9f));

    public GunSounds MachineGun { get; } =
        new("Machine gun", 850, new Report(Thump: 66, Bark: 640, Blast: 0.19f, Crack: 0.9f, Tail: 1.1f, Peak: 0.66f));

    public SoundClip Pump { get; } =
        Effect("Pump", 0.45f, 0.55f, (synth, signal) => GunSounds.Rack(synth, signal, 850, stroke: 0.17f));

    public SoundClip Bolt { get; } = Effect("Bolt", 0.75f, 0.48f, (synth, signal) =>
    {
        // The two clacks frame the rack, which starts at 0.12 with strokes of 0.22, so a new
        // stroke length means moving the clack at 0.54 as well.
        signal.Add(synth.Clack(1500), 0.6f).Add(synth.Clack(1250), 0.8f, at: 0.54f);
        GunSounds.Rack(synth, signal, 1100, stroke: 0.22f, at: 0.12f);
    });

    /// <summary>
    /// The burst starts at 0.07, before the scrape of 0.08 seconds is over, and the clack follows
    /// 0.015 later, so that the three run together as one push.
    /// </summary>
    public SoundClip ShellInsert { get; } = Effect("Shell insert", 0.25f, 0.36f, (synth, signal) => signal
        .Add(synth.Scrape(0.08f, 900, 1700), 0.45f)
        .Add(synth.Burst(0.09f, 420, 6), 0.9f, at: 0.07f)
        .Add(synth.Clack(1500), 0.8f, at: 0.085f));

    public SoundClip LaserClick { get; } = Effect("Laser click", 0.14f, 0.2f, (synth, signal) => signal.Add(synth.Clack(2900)));

    /// <summary>Brass that bounces on the ground.</summary>
    public IReadOnlyList<SoundClip> Casings { get; } = Takes(4, "Casing", 0.5f, 0.1f, (synth, signal) =>
        Bounce(synth, signal, synth.Ring(0.2f, synth.About(3900, 0.2f), 5).Add(synth.Burst(0.01f, 7000), 0.6f)));

    /// <summary>The same for a shotgun's plastic hulls.</summary>
    public IReadOnlyList<SoundClip> Shells { get; } = Takes(3, "Shell", 0.45f, 0.12f, (synth, signal) =>
        Bounce(synth, signal, synth.Burst(0.07f, synth.About(1100), 9).Add(synth.Ring(0.04f, 3000, 3), 0.03f)));

    public IReadOnlyList<SoundClip> KnifeSwings { get; } = Takes(3, "Knife swing", 0.35f, 0.35f, (synth, signal) => signal
        .Add(synth.Whoosh(0.26f, synth.About(2300, 0.2f)))
        .Add(synth.Whoosh(0.3f, 500), 0.5f)
        .Add(synth.Ring(0.3f, 4200, 4).Fade(0.1f, 0.05f), 0.1f, at: 0.05f));

    /// <summary>
    /// Takes over the touch: it is mixed in five times and then released, so a caller must not use
    /// it afterwards.
    /// </summary>
    private static void Bounce(Synth synth, Signal signal, Signal touch)
    {
        // Each gap is 0.6 of the one before. A first gap of 0.12 puts the touches at 0, 0.12,
        // 0.192, 0.235 and 0.261 seconds.
        var (time, gap, level) = (0f, synth.About(0.12f, 0.25f), 1f);
        for (var bounce = 0; bounce < 5; bounce++, time += gap, gap *= 0.6f, level *= synth.Between(0.45f, 0.75f))
            signal.Mix(touch, level, time);
        touch.Release();
    }
}
