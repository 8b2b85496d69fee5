/*
 * Makes the groans, attacks, hits and deaths of one kind of zombie from its throat, pace and peak.
 * The constructor hands each cry method to Cries, which sets its length, applies the kind's own
 * colour and adds the reverb, so that the cry methods only shape pitch, vowels and loudness. Their
 * times are shares of the length they are given, which lets one melody serve both slow and quick
 * kinds.
 */
using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.Contour;
using static Ravok.Content.Synthesis.SoundBank;

namespace Ravok.Content;

/// <summary>Everything that one kind of zombie has to say.</summary>
public sealed class ZombieSounds
{
    private readonly Throat throat;
    /// <summary>
    /// Null for a kind whose cry is left as the throat makes it.
    /// </summary>
    private readonly Action<Synth, Signal>? colour;

    /// <param name="pace">Scales the length of every cry.</param>
    /// <param name="colour">What the kind does to a finished cry, such as muffling it.</param>
    internal ZombieSounds(string name, Throat throat, float pace, float peak, Action<Synth, Signal>? colour = null)
    {
        (this.throat, this.colour) = (throat, colour);
        // Pace and peak scale each sort of cry: at pace 1.25 and peak 0.45, groans last 1.7 * 1.25
        // = 2.125 s and peak at 0.315, while attacks peak at about 0.52.
        Groans = Cries(4, $"{name} groan", 1.7f * pace, peak * 0.7f, Groan);
        Attacks = Cries(3, $"{name} attack", 0.8f * pace, peak * 1.15f, Attack);
        Hits = Cries(3, $"{name} hit", 0.38f * pace, peak * 0.85f, Hit);
        Deaths = Cries(3, $"{name} death", 1.4f * pace, peak, Death);
    }

    public IReadOnlyList<SoundClip> Groans { get; }
    public IReadOnlyList<SoundClip> Attacks { get; }
    public IReadOnlyList<SoundClip> Hits { get; }
    public IReadOnlyList<SoundClip> Deaths { get; }

    private IReadOnlyList<SoundClip> Cries(int count, string name, float seconds, float peak, Func<Synth, float, Signal> cry) =>
        Takes(count, name, seconds, peak, (synth, signal) =>
        {
            // A cry fills 75 to 95 % of its clip, which varies the takes and leaves the reverb
            // room to ring. A clip of 1.19 s gets a cry of 0.89 to 1.13 s.
            signal.Add(cry(synth, seconds * synth.Between(0.75f, 0.95f)));
            // Runs before the reverb, so that muffling or distortion touches the voice and not the
            // space around it.
            colour?.Invoke(synth, signal);
            signal.Reverb(0.5f, 0.14f, size: 0.7f);
        });

    private Signal Groan(Synth synth, float seconds)
    {
        // The highest point falls at a random 20 to 60 % of the groan, so it stays between the two
        // ends and the points stay in order of time.
        var melody = Through((0, 0.8f), (seconds * synth.Between(0.2f, 0.6f), synth.Between(1, 1.35f)), (seconds, 0.65f));
        Vowel[] vowels = [synth.OneOf(Vowel.Oo, Vowel.Uh), synth.OneOf(Vowel.Aw, Vowel.Ah, Vowel.Eh),
            synth.OneOf(Vowel.Uh, Vowel.Aw), Vowel.Oo];
        return throat.Utter(synth, seconds, melody, 0.25f, vowels)
            .Shape(synth.Wander(0.5f, 1, 4))
            .Fade(seconds * 0.2f, seconds * 0.4f);
    }

    /// <summary>
    /// The whoosh starts at 30 % of the cry, where the pitch peaks, so that swing and shriek strike
    /// together.
    /// </summary>
    private Signal Attack(Synth synth, float seconds) => throat
        .Utter(synth, seconds, Through((0, 1.1f), (seconds * 0.3f, 1.9f), (seconds, 1.1f)), 1,
            Vowel.Uh, synth.OneOf(Vowel.Ah, Vowel.Eh), Vowel.Ah)
        .Fade(0.05f, seconds * 0.45f)
        .Add(synth.Whoosh(seconds * 0.45f, 900), 0.5f, at: seconds * 0.3f);

    private Signal Hit(Synth synth, float seconds) => throat
        .Utter(synth, seconds, Sweep(1.75f, 0.95f, seconds), 0.75f, synth.OneOf(Vowel.Ah, Vowel.Eh, Vowel.Aw), Vowel.Uh)
        .Fade(0.012f, seconds * 0.7f);

    /// <summary>
    /// The pitch falls to 0.35, the lowest of the four cries. The gurgle starts at 40 % and lasts
    /// 60 %, ending with the cry; it is added after Fade and so is still heard as the voice dies
    /// away.
    /// </summary>
    private Signal Death(Synth synth, float seconds) => throat
        .Utter(synth, seconds, Through((0, 1.4f), (seconds * 0.15f, 1.7f), (seconds, 0.35f)), 0.7f,
            Vowel.Eh, Vowel.Ah, Vowel.Aw, Vowel.Oo)
        .Fade(0.025f, seconds * 0.8f)
        .Add(HordeSounds.Gurgle(synth, seconds * 0.6f), 0.3f, at: seconds * 0.4f);
}
