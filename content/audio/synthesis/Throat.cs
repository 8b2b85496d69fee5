using static Ravok.Content.Synthesis.Contour;

namespace Ravok.Content.Synthesis;

/// <summary>The three lowest resonances of a mouth, in hertz.</summary>
internal readonly record struct Vowel(float First, float Second, float Third)
{
    public static Vowel Ah => new(730, 1090, 2440);
    public static Vowel Aw => new(570, 840, 2410);
    public static Vowel Oo => new(320, 800, 2240);
    public static Vowel Uh => new(520, 1190, 2390);
    public static Vowel Eh => new(600, 1750, 2480);
    public static Vowel Ee => new(320, 2150, 2950);
}

/// <summary>A voice: uneven pulses and breath, through a mouth that moves from vowel to vowel.</summary>
/// <param name="Size">Above 1 the mouth is larger, and its resonances lower.</param>
/// <param name="Roughness">From 0, clean, to 1, a growl.</param>
/// <param name="Breath">How much hiss goes with the tone.</param>
internal sealed record Throat(float Pitch, float Size, float Roughness, float Breath)
{
    /// <param name="melody">The pitch over time, as a multiple of the throat's own.</param>
    /// <param name="effort">From 0, a mutter, to 1, a scream.</param>
    public Signal Utter(Synth synth, float seconds, Contour melody, float effort, params Vowel[] vowels)
    {
        var source = Cords(synth, seconds, melody * synth.About(Pitch)).LowPass(float.Lerp(1600, 6000, effort));
        var mouth = synth.Wander(0.94f / Size, 1.06f / Size, 7);
        var voice = new Signal(seconds)
            .Add(Resonance(vowel => vowel.First, 5))
            .Add(Resonance(vowel => vowel.Second, 8), float.Lerp(0.5f, 0.9f, effort))
            .Add(Resonance(vowel => vowel.Third, 10), float.Lerp(0.18f, 0.5f, effort))
            .Add(source.Clone().LowPass(Pitch * 2.2f), 0.35f)
            .Drive(1 + (1 + effort * 2) * Roughness)
            .LowPass(6500);
        source.Release();
        return voice;

        Signal Resonance(Func<Vowel, float> formant, float sharpness)
        {
            var path = Through([.. vowels.Select((vowel, i) => (seconds * (i + 0.5f) / vowels.Length, formant(vowel)))]);
            return source.Clone().BandPass(path * mouth, sharpness);
        }
    }

    // A growl is the cords slipping to half their pitch while loose tissue flutters over them.
    private Signal Cords(Synth synth, float seconds, Contour pitch)
    {
        var unsteady = pitch * synth.Wander(1 - Roughness * 0.16f, 1 + Roughness * 0.16f, 75) * synth.Wander(0.95f, 1.05f, 6);
        return synth.Saw(seconds, unsteady)
            .Add(synth.Saw(seconds, unsteady * 0.5f).Shape(synth.Wander(0, 1, 5)), Roughness * 0.8f)
            .Add(synth.Noise(seconds), Breath)
            .Shape(synth.Wander(1 - Roughness * 0.9f, 1, 58));
    }
}
