/*
 * Builds the clips of one gun in its constructor. The shot comes from the gun's Report, while the
 * handling noises are recipes that layer clacks, scrapes and rustles tuned by multiples of one
 * pitch, so a single number moves the whole gun up or down. In each Effect the two numbers after
 * the name are the clip's seconds and its peak, and an at: is a start in seconds within the clip,
 * so a part that is moved later must still fit that length.
 */
using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.SoundBank;

namespace Ravok.Content;

/// <summary>The shot and the handling noises of one gun.</summary>
public sealed class GunSounds
{
    /// <param name="pitch">Where the gun's metal rings, in hertz: lower for a heavier gun.</param>
    internal GunSounds(string name, float pitch, Report report)
    {
        Shot = report.ToClip($"{name} shot", pitch);
        DryFire = Effect($"{name} dry fire", 0.15f, 0.3f, (synth, signal) => signal
            .Add(synth.Burst(0.012f, 4200, 2), 0.3f)
            .Add(synth.Clack(pitch * 1.6f), at: 0.02f));
        MagazineOut = Effect($"{name} magazine out", 0.32f, 0.32f, (synth, signal) => signal
            .Add(synth.Clack(pitch * 1.3f), 0.9f)
            .Add(synth.Scrape(0.14f, pitch * 2, pitch), 0.5f, at: 0.02f)
            .Add(synth.Clack(pitch * 0.8f), 0.35f, at: 0.15f)
            .Add(synth.Rustle(0.2f), 0.15f, at: 0.1f));
        // The scrape climbs in pitch where the one in MagazineOut falls. The magazine seats at
        // 0.055 s, just before the 0.06 s scrape ends, so that no gap parts the two, and the
        // lighter clack follows 0.03 s later.
        MagazineIn = Effect($"{name} magazine in", 0.28f, 0.45f, (synth, signal) => signal
            .Add(synth.Scrape(0.06f, pitch, pitch * 1.8f), 0.4f)
            .Add(synth.Clack(pitch * 0.75f), at: 0.055f)
            .Add(synth.Thump(0.11f, pitch * 0.11f), 0.7f, at: 0.055f)
            .Add(synth.Clack(pitch * 1.5f), 0.5f, at: 0.085f));
        // With a stroke of 0.13 s, Rack puts the stop at 0.06 s and the closing blow at 0.13 +
        // 0.055 = 0.185 s, about halfway through the clip.
        Slide = Effect($"{name} slide", 0.38f, 0.48f, (synth, signal) => Rack(synth, signal, pitch, stroke: 0.13f));
        // The low pass works on the clack alone, before it is added, so the rustle keeps its high
        // end.
        Holster = Effect($"{name} holster", 0.4f, 0.2f, (synth, signal) => signal
            .Add(synth.Rustle(0.3f))
            .Add(synth.Clack(pitch * 0.7f).LowPass(2000), 0.8f, at: 0.2f));
        Draw = Effect($"{name} draw", 0.45f, 0.27f, (synth, signal) => signal
            .Add(synth.Rustle(0.26f), 0.6f)
            .Add(synth.Clack(pitch), 0.6f, at: 0.19f)
            .Add(synth.Clack(pitch * 1.4f), at: 0.28f));
        Aim = Effect($"{name} aim", 0.22f, 0.12f, (synth, signal) => signal
            .Add(synth.Rustle(0.18f))
            .Add(synth.Clack(pitch), 0.5f, at: 0.09f));
    }

    public SoundClip Shot { get; }
    public SoundClip DryFire { get; }
    public SoundClip MagazineOut { get; }
    public SoundClip MagazineIn { get; }
    public SoundClip Slide { get; }
    public SoundClip Holster { get; }
    public SoundClip Draw { get; }
    public SoundClip Aim { get; }

    /// <summary>An action pulled back to its stop and slammed home <paramref name="stroke"/> seconds later.</summary>
    internal static void Rack(Synth synth, Signal signal, float pitch, float stroke, float at = 0) => signal
        .Add(synth.Scrape(0.07f, pitch, pitch * 2.2f), 0.45f, at)
        .Add(synth.Clack(pitch * 1.2f), 0.7f, at + 0.06f)
        .Add(synth.Scrape(0.06f, pitch * 2.2f, pitch), 0.4f, at + stroke)
        .Add(synth.Clack(pitch * 0.85f), 1, at + stroke + 0.055f)
        .Add(synth.Thump(0.1f, pitch * 0.12f), 0.55f, at + stroke + 0.055f)
        .Reverb(0.25f, 0.1f, size: 0.4f);
}
