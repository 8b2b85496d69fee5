/*
 * Holds the recipes for bullet hits by surface, for the two hit confirmations and for falling
 * bodies. Takes runs one recipe for several clips, and About and Between vary the numbers so that
 * the takes differ; the two confirmations are single clips with fixed numbers. The order of a
 * chain matters, because Drive distorts what has been added so far and leaves later layers clean.
 */
using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.Contour;
using static Ravok.Content.Synthesis.SoundBank;

namespace Ravok.Content;

/// <summary>What a bullet does to each kind of surface, and how a hit is confirmed.</summary>
public sealed class ImpactSounds
{
    /// <summary>
    /// Sounds holds the instance. Another one would run the initialisers again and make a second
    /// set of clips.
    /// </summary>
    internal ImpactSounds() { }

    public IReadOnlyList<SoundClip> Flesh { get; } = Takes(4, "Flesh", 0.3f, 0.45f, (synth, signal) => signal
        .Add(synth.Thump(0.14f, synth.About(105)), 0.8f)
        .Add(synth.Burst(0.05f, synth.About(1300), 0.7f), 0.9f)
        .Add(synth.Squelch(0.28f), 0.8f, at: 0.008f)
        .Drive(2));

    /// <summary>
    /// The third layer is the ricochet: noise in a narrow band whose centre slides from about 5200
    /// down to 1900 Hz. Its level is drawn between 0.1 and 0.5, so it is up to five times as strong
    /// in one take as in another.
    /// </summary>
    public IReadOnlyList<SoundClip> Metal { get; } = Takes(4, "Metal", 0.55f, 0.38f, (synth, signal) => signal
        .Add(synth.Burst(0.025f, 4500, 0.7f))
        .Add(synth.Ring(0.45f, synth.About(850, 0.35f), 10), 0.9f)
        .Add(synth.Noise(0.45f).BandPass(Settle(synth.About(5200), 1900, 0.2f), 30).Strike(0.03f),
            synth.Between(0.1f, 0.5f), at: 0.02f)
        .Drive(1.6f));

    /// <summary>
    /// The debris joins after Drive, so the grains stay crisp instead of being crushed together
    /// with the blow.
    /// </summary>
    public IReadOnlyList<SoundClip> Concrete { get; } = Takes(3, "Concrete", 0.45f, 0.33f, (synth, signal) => signal
        .Add(synth.Burst(0.06f, synth.About(2400), 0.6f))
        .Add(synth.Burst(0.1f, synth.About(480), 1.5f), 0.6f)
        .Drive(2)
        .Add(synth.Debris(0.4f, 3600), 0.4f, at: 0.03f));

    public IReadOnlyList<SoundClip> Dirt { get; } = Takes(3, "Dirt", 0.4f, 0.3f, (synth, signal) => signal
        .Add(synth.Noise(0.18f).LowPass(Settle(2500, 350, 0.02f)).Strike(0.002f))
        .Add(synth.Thump(0.12f, synth.About(85)), 0.6f)
        .Add(synth.Debris(0.35f, 1900, 700), 0.3f, at: 0.03f));

    public IReadOnlyList<SoundClip> Wood { get; } = Takes(3, "Wood", 0.3f, 0.36f, (synth, signal) => signal
        .Add(synth.Ring(0.13f, synth.About(260, 0.2f), 6))
        .Add(synth.Burst(0.04f, 1700), 0.8f)
        .Add(synth.Debris(0.2f, 2200, 600), 0.5f, at: 0.01f)
        .Drive(1.8f));

    public SoundClip HitMarker { get; } = Effect("Hit marker", 0.1f, 0.3f, (synth, signal) => signal
        .Add(synth.Burst(0.03f, 3400, 4))
        .Add(synth.Ring(0.07f, 2100, 3), 0.6f)
        .Add(synth.Burst(0.04f, 800, 3), 0.5f));

    /// <summary>
    /// The chime comes after Drive(3) to stay a pure note over the distorted hit.
    /// </summary>
    public SoundClip HeadShot { get; } = Effect("Head shot", 0.7f, 0.62f, (synth, signal) => signal
        .Add(synth.Thump(0.22f, 78), 0.8f)
        .Add(synth.Debris(0.1f, 2000, 1300))
        .Add(synth.Squelch(0.45f), 0.9f, at: 0.015f)
        .Drive(3)
        .Add(synth.Chime(0.65f, 43), 0.75f, at: 0.03f));

    /// <summary>
    /// Three thuds make one fall, the deepest second. The last starts near 0.3 s and lasts 0.25 s,
    /// so it ends near 0.55 s, within the 0.65 s clip.
    /// </summary>
    public IReadOnlyList<SoundClip> BodyFalls { get; } = Takes(3, "Body fall", 0.65f, 0.42f, (synth, signal) => signal
        .Add(Thud(synth, 95), 0.5f)
        .Add(Thud(synth, 62), at: synth.About(0.14f))
        .Add(Thud(synth, 120), 0.3f, at: synth.About(0.3f))
        .Add(synth.Rustle(0.45f), 0.16f));

    /// <summary>
    /// Static, because a property initialiser cannot use instance members.
    /// </summary>
    private static Signal Thud(Synth synth, float pitch) =>
        synth.Thump(0.25f, synth.About(pitch)).Add(synth.Noise(0.2f).LowPass(Settle(1800, 350, 0.03f)).Strike(0.003f), 0.9f);
}
