/*
 * Holds the recipes for menu clicks, rewards, the radio, and the stings for winning and losing.
 * Short sounds are mono Effects built from clacks, thumps and chimes; Win and Lose are Stereo
 * clips that do not loop, with layers spread or panned. A recipe changes the signal it is handed,
 * in place, which is why some are loops of plain Add statements. Effects such as Reverb act on
 * what the signal holds at that moment, so they come after the layers they should colour.
 */
using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.Contour;
using static Ravok.Content.Synthesis.SoundBank;

namespace Ravok.Content;

/// <summary>Menus sound like field equipment: switches and latches, with chimes in the music's key for rewards.</summary>
public sealed class InterfaceSounds
{
    /// <summary>
    /// The voice behind RadioVoice. It is static because a recipe in a property initialiser cannot
    /// read instance fields.
    /// </summary>
    private static readonly Throat Operator = new(Pitch: 125, Size: 1, Roughness: 0.15f, Breath: 0.15f);

    internal InterfaceSounds() { }

    public SoundClip Hover { get; } = Effect("Hover", 0.06f, 0.09f, (synth, signal) => signal
        .Add(synth.Burst(0.025f, 3200, 3))
        .Add(synth.Ring(0.05f, 1500, 3), 0.4f));

    public SoundClip Click { get; } = Effect("Click", 0.22f, 0.36f, (synth, signal) => signal
        .Add(synth.Clack(1500))
        .Add(synth.Thump(0.09f, 170), 0.6f)
        .Add(synth.Clack(2300), 0.4f, at: 0.045f)
        .Reverb(0.25f, 0.12f, size: 0.4f));

    /// <summary>
    /// The low pass closes the chain and so dulls all three layers, which sets this apart from the
    /// brighter Click.
    /// </summary>
    public SoundClip Back { get; } = Effect("Back", 0.24f, 0.32f, (synth, signal) => signal
        .Add(synth.Clack(1300), 0.6f)
        .Add(synth.Clack(750), at: 0.055f)
        .Add(synth.Thump(0.11f, 110), 0.7f, at: 0.055f)
        .LowPass(4500));

    public SoundClip Toggle { get; } = Effect("Toggle", 0.18f, 0.3f, (synth, signal) => signal
        .Add(synth.Scrape(0.04f, 1800, 3500), 0.3f)
        .Add(synth.Clack(2100), at: 0.035f)
        .Add(synth.Thump(0.05f, 240), 0.4f, at: 0.035f));

    /// <summary>
    /// Two buzzes, each of two neighbouring notes. The first ends at 0.11 s and the second starts
    /// at 0.14 s, lower, darker and longer. Drive, LowPass and Fade shape each buzz before it is
    /// added, so the clack stays clean.
    /// </summary>
    public SoundClip Denied { get; } = Effect("Denied", 0.42f, 0.33f, (synth, signal) => signal
        .Add(synth.Clack(700), 0.6f)
        .Add(synth.Section(0.11f, -3, -2).Drive(3).LowPass(1100).Fade(0.005f, 0.03f))
        .Add(synth.Section(0.2f, -7, -6).Drive(3).LowPass(800).Fade(0.005f, 0.1f), at: 0.14f));

    /// <summary>
    /// A ratchet winds up, a blow lands at 0.28 s, and chimes climb out of it.
    /// </summary>
    public SoundClip Upgrade { get; } = Effect("Upgrade", 1.4f, 0.5f, (synth, signal) =>
    {
        // Five clicks from 1300 to 2100 Hz, at 0 to 0.18 s, all before the blow.
        for (var tooth = 0; tooth < 5; tooth++)
            signal.Add(synth.Clack(1300 + tooth * 200), 0.5f, at: tooth * 0.045f);
        // The riser lasts 0.28 s, exactly until the thump and clack. Change its length and both
        // starts together, along with the start of the chimes below.
        signal.Add(synth.Riser(0.28f), 0.3f).Add(synth.Thump(0.35f, 70), at: 0.28f).Add(synth.Clack(800), at: 0.28f);
        // Index gives the position first, then the note. The chimes start at 0.28, 0.34, 0.40 and
        // 0.46 s, and the last ends at 1.36 s, just inside the 1.4 s clip.
        foreach (var (step, note) in new[] { 24, 31, 36, 40 }.Index())
            signal.Add(synth.Chime(0.9f, note), 0.45f, at: 0.28f + step * 0.06f);
        signal.Reverb(1.1f, 0.3f);
    });

    public SoundClip Equip { get; } = Effect("Equip", 0.4f, 0.42f, (synth, signal) => signal
        .Add(synth.Rustle(0.16f), 0.3f)
        .Add(synth.Clack(1400), 0.6f, at: 0.05f)
        .Add(synth.Clack(900), at: 0.17f)
        .Add(synth.Thump(0.15f, 100), 0.7f, at: 0.17f));

    public SoundClip Coin { get; } = Effect("Coin", 0.3f, 0.2f, (synth, signal) => signal
        .Add(synth.Ring(0.22f, 3500, 5))
        .Add(synth.Chime(0.25f, 48), 0.7f, at: 0.035f));

    /// <summary>
    /// The second chime enters 0.07 s after the first and ends at 0.77 s, so the 0.8 s clip has
    /// little room for a longer one.
    /// </summary>
    public SoundClip CoinsDone { get; } = Effect("Coins done", 0.8f, 0.3f, (synth, signal) => signal
        .Add(synth.Debris(0.25f, 5500, 160), 0.5f)
        .Add(synth.Chime(0.5f, 36), 0.7f)
        .Add(synth.Chime(0.7f, 43), at: 0.07f)
        .Reverb(0.7f, 0.2f));

    public SoundClip Toast { get; } = Effect("Toast", 0.6f, 0.24f, (synth, signal) => signal
        .Add(synth.Whoosh(0.12f, 2400), 0.4f)
        .Add(synth.Chime(0.45f, 24), at: 0.05f)
        .Add(synth.Chime(0.4f, 31), 0.5f, at: 0.05f)
        .Reverb(0.5f, 0.2f));

    public SoundClip Radio { get; } = Effect("Radio", 0.35f, 0.22f, (synth, signal) => signal.Add(RadioSquelch(synth)));

    /// <summary>Speech through a bad radio, too garbled to have words.</summary>
    public SoundClip RadioVoice { get; } = Effect("Radio voice", 2.5f, 0.22f, (synth, signal) =>
    {
        // OneOf may draw the same vowel twice for a syllable, which then holds still instead of
        // gliding.
        Vowel[] vowels = [Vowel.Ah, Vowel.Aw, Vowel.Oo, Vowel.Uh, Vowel.Eh, Vowel.Ee];
        // Steps of 0.13 and 0.15 s overlap the 0.16 s syllables, while 0.3 s leaves a pause as
        // between words. That gives 6 to 13 syllables. The start at 0.25 s clears the opening
        // squelch, and the last syllable ends before 2.01 s, ahead of the closing one at 2.05 s.
        for (var time = 0.25f; time < 1.85f; time += synth.OneOf(0.13f, 0.15f, 0.17f, 0.3f))
        {
            // The melody sinks within each syllable and over the whole line: from 1.12 to 0.97 at
            // 0.25 s, and from about 0.93 to 0.78 near the end.
            var melody = Sweep(1.15f - time * 0.12f, 1 - time * 0.12f, 0.16f);
            var syllable = Operator.Utter(synth, 0.16f, melody, 0.5f, synth.OneOf(vowels), synth.OneOf(vowels));
            signal.Add(synth.Burst(0.06f, synth.Between(1800, 3500)), 0.3f, time - 0.02f);
            signal.Add(syllable.Fade(0.02f, 0.06f), synth.Between(0.5f, 1), time);
        }
        // The hiss is added first so that it shares the voice's distortion and narrow band.
        signal.Add(synth.Noise(2.1f), 0.08f).HighPass(500).Drive(3).HighPass(400).LowPass(2800, 1.5f);
        // The squelches come after the filters because RadioSquelch has already distorted and
        // filtered itself.
        signal.Add(RadioSquelch(synth)).Add(RadioSquelch(synth), 0.8f, at: 2.05f);
    });

    /// <summary>A line of the checklist is done.</summary>
    public SoundClip Tick { get; } = Effect("Tick", 0.8f, 0.34f, (synth, signal) => signal
        .Add(synth.Scrape(0.07f, 1500, 4500), 0.5f)
        .Add(synth.Chime(0.4f, 31), 0.7f, at: 0.05f)
        .Add(synth.Chime(0.65f, 36), at: 0.14f)
        .Reverb(0.7f, 0.2f));

    /// <summary>
    /// Three brass chords, each two steps above the last, at 0, 0.36 and 0.72 s. The drums and the
    /// boom use the same starts, so a change of tempo must move them all. The first two chords last
    /// 0.6 s and so run into the next.
    /// </summary>
    public SoundClip Win { get; } = Stereo("Win", 4, 0.6f, isLoop: false, (synth, signal) => signal
        .AddWide(() => synth.Brass(0.6f, -16, -4, 3, 8, 12), 0.5f)
        .AddWide(() => synth.Brass(0.6f, -14, -2, 5, 10, 14), 0.55f, at: 0.36f)
        .AddWide(() => synth.Brass(2.8f, -12, 0, 7, 12, 16, 19), 0.7f, at: 0.72f)
        .Add(synth.Drum(80), 0.6f, pan: -0.3f)
        .Add(synth.Drum(90), 0.6f, at: 0.36f, pan: 0.3f)
        .Add(synth.Boom(2.5f), 0.6f, at: 0.72f)
        .AddWide(() => synth.Cymbal(2.8f), 0.2f, at: 0.72f)
        .Add(synth.Chime(2.5f, 36), 0.2f, at: 0.72f)
        .Reverb(2.2f, 0.35f));

    /// <summary>
    /// The piano steps down through 15, 13 and 12 at half-second intervals, and its last note ends
    /// at 3.9 s of the 4.
    /// </summary>
    public SoundClip Lose { get; } = Stereo("Lose", 4, 0.55f, isLoop: false, (synth, signal) => signal
        .Add(synth.Boom(3), 0.8f)
        .AddWide(() => synth.Brass(3.4f, -24, -12, -6, 1), 0.6f)
        .Add(synth.Piano(2, 15), 0.35f, at: 0.5f, pan: 0.3f)
        .Add(synth.Piano(2, 13), 0.35f, at: 1, pan: -0.2f)
        .Add(synth.Piano(2.4f, 12), 0.4f, at: 1.5f)
        .Reverb(2.6f, 0.4f));

    /// <summary>
    /// The clack is added last, past the filters and the fade, to keep its sharp edge.
    /// </summary>
    private static Signal RadioSquelch(Synth synth) => synth.Noise(0.2f)
        .Shape(synth.Wander(0.35f, 1, 120))
        .Drive(3)
        .BandPass(Sweep(2400, 1500, 0.2f), 1.4f)
        .LowPass(4000)
        .Fade(0.004f, 0.03f)
        .Add(synth.Clack(1900), 0.7f);
}
