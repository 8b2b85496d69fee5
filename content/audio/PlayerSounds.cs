/*
 * Holds the recipes for the player's pain, heartbeat, death, revival and footsteps. Two static
 * throats give the voice: Grunt speaks with the normal one and Gasp with a breathy copy. Beat and
 * Gasp are also used by the adrenaline sounds in PowerUpSounds, so a change to either is heard
 * there too.
 */
using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.Contour;
using static Ravok.Content.Synthesis.SoundBank;

namespace Ravok.Content;

/// <summary>The player's own body.</summary>
public sealed class PlayerSounds
{
    private static readonly Throat Voice = new(Pitch: 128, Size: 1, Roughness: 0.25f, Breath: 0.55f);
    /// <summary>
    /// Must stay below Voice: static fields are set in the order they are written, and this one
    /// copies the other.
    /// </summary>
    private static readonly Throat Breath = Voice with { Breath = 14 };

    internal PlayerSounds() { }

    public IReadOnlyList<SoundClip> Hurts { get; } = Takes(3, "Hurt", 0.45f, 0.6f, (synth, signal) => signal
        .Add(synth.Thump(0.25f, 62))
        .Add(synth.Burst(0.09f, 900, 0.6f), 0.7f)
        .Add(Grunt(synth, synth.About(0.27f)), 0.75f, at: 0.04f));

    /// <summary>
    /// Beat fills 0.6 s of the 0.8 s loop, and the rest is the pause between beats: 75 a minute.
    /// </summary>
    public SoundClip Heartbeat { get; } = Loop("Heartbeat", 0.8f, 0.55f, (synth, signal) => signal.Add(Beat(synth)));

    /// <summary>
    /// The body lands at 0.75 s, while the 0.9 s grunt is still dying away. The noise passes
    /// through so narrow a band at 3400 Hz that it is heard almost as a tone.
    /// </summary>
    public SoundClip Death { get; } = Effect("Death", 2.6f, 0.7f, (synth, signal) => signal
        .Add(synth.Boom(2.2f))
        .Add(Grunt(synth, 0.9f), 0.8f, at: 0.03f)
        .Add(synth.Thump(0.4f, 55).Add(synth.Rustle(0.3f), 0.3f), 0.7f, at: 0.75f)
        .Add(synth.Noise(2.4f).BandPass(3400, 120).Swell(0.25f), 0.06f)
        .Reverb(1.8f, 0.3f, cutoff: 2000));

    /// <summary>
    /// The riser ends at 0.45 s, just as the heart beats again.
    /// </summary>
    public SoundClip Revive { get; } = Effect("Revive", 2, 0.6f, (synth, signal) => signal
        .Add(synth.Riser(0.45f), 0.4f)
        .Add(Gasp(synth, 0.5f), 0.5f, at: 0.4f)
        .Add(Beat(synth), at: 0.45f)
        .Add(synth.Pad(1.4f, 2600, 0, 7, 12, 19), 0.4f, at: 0.3f)
        .Reverb(1.2f, 0.25f));

    public IReadOnlyList<SoundClip> Steps { get; } = Takes(5, "Step", 0.32f, 0.3f, (synth, signal) => signal
        .Add(synth.Thump(0.1f, synth.About(85)), synth.About(0.7f))
        .Add(synth.Burst(0.08f, synth.About(520, 0.25f)), synth.About(0.8f))
        .Add(synth.Debris(0.14f, 3000, 900), 0.35f, at: 0.04f)
        .Add(synth.Rustle(0.2f), 0.1f, at: 0.11f));

    internal static Signal Beat(Synth synth) => new Signal(0.6f)
        .Add(synth.Thump(0.3f, 50))
        .Add(synth.Thump(0.26f, 62), 0.7f, at: 0.23f)
        .Drive(2)
        .LowPass(260);

    /// <summary>
    /// The high pass at 400 Hz lies well above the throat's pitch of 128, which leaves mostly
    /// breath.
    /// </summary>
    internal static Signal Gasp(Synth synth, float seconds) =>
        Breath.Utter(synth, seconds, 1.4f, 0.6f, Vowel.Uh, Vowel.Ah, Vowel.Eh).HighPass(400).Swell(0.6f);

    /// <summary>
    /// The length sets the pitch sweep and the fade as well, so a grunt keeps its shape at any
    /// length: 0.27 s fades over the last 0.19 s.
    /// </summary>
    private static Signal Grunt(Synth synth, float seconds) => Voice
        .Utter(synth, seconds, Sweep(1.45f, 0.8f, seconds), 0.6f, synth.OneOf(Vowel.Ah, Vowel.Uh, Vowel.Eh), Vowel.Uh)
        .Fade(0.012f, seconds * 0.7f);
}
