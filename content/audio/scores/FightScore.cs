using static Ravok.Content.Synthesis.Instruments;

namespace Ravok.Content.Synthesis;

/// <summary>A pulsing bass and drums, in phrases of eight bars. Patterns are one bar in sixteenths: X is an accent, x a soft note.</summary>
/// <param name="Roots">The chord of every two bars of a phrase.</param>
/// <param name="Phrases">How hard each phrase is played, from 0 to 2.</param>
internal sealed record FightScore(float Tempo, int[] Roots, int[] Phrases, string Kicks, string Pulse)
{
    private const int StepsInBar = 16;
    private const int BarsInPhrase = 8;
    private const int BarsInChord = 2;

    // Scale degrees above the chord's root, in eighths.
    private static readonly int[] Figure = [0, 4, 7, 4, 9, 7, 4, 8, 0, 4, 7, 4, 9, 10, 9, 7];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    public static FightScore Skirmish { get; } =
        new(Tempo: 126, Roots: [0, 0, -2, -3], Phrases: [0, 1, 0, 2], Kicks: "X.....x.X.......", Pulse: "X.xxX.xxX.xxX.xX");

    public static FightScore LastStand { get; } =
        new(Tempo: 147, Roots: [0, -2, -4, -3], Phrases: [1, 2], Kicks: "X..xX...X..xX.x.", Pulse: "XxxXxxXxXxxXxxXx");

    public float Length => Phrases.Length * BarsInPhrase * Bar;

    private float Bar => 4 * 60 / Tempo;
    private float Step => Bar / StepsInBar;

    public void Play(Synth synth, StereoWave wave)
    {
        var bars = Enumerable.Range(0, Phrases.Length * BarsInPhrase).ToList();
        bars.ForEach(bar => PlayFigure(synth, wave, bar));
        wave.Echo(Step * 3, 0.35f);
        bars.ForEach(bar => PlayChords(synth, wave, bar));
        bars.ForEach(bar => PlayPercussion(synth, wave, bar));
        wave.Reverb(1.9f, 0.33f);

        // The low end stays out of the reverb, where it would turn to mud.
        bars.ForEach(bar => PlayLowEnd(synth, wave, bar));
    }

    private static int NoteOf(int degree) => Minor[(degree + 14) % 7] + ((degree + 14) / 7 - 2) * Octave;

    private int HeatOf(int bar) => Phrases[bar / BarsInPhrase];
    private int RootOf(int bar) => Roots[bar / BarsInChord % Roots.Length];

    private void PlayFigure(Synth synth, StereoWave wave, int bar)
    {
        if (HeatOf(bar) == 0)
            return;
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var note = NoteOf(RootOf(bar) + Figure[bar % 2 * 8 + eighth]) + Octave;
            var pluck = synth.Pluck(Step * 2, note, brightness: 1600 + 1300 * HeatOf(bar));
            wave.Add(pluck, 0.17f, bar * Bar + eighth * 2 * Step, pan: eighth % 2 == 0 ? -0.35f : 0.35f);
        }
    }

    private void PlayChords(Synth synth, StereoWave wave, int bar)
    {
        if (bar % BarsInChord != 0)
            return;
        var root = RootOf(bar);
        int[] chord = [NoteOf(root), NoteOf(root + 4), NoteOf(root + 9)];
        wave.AddWide(() => synth.Pad(Bar * 2.6f, 1100 + 500 * HeatOf(bar), chord), 0.22f, bar * Bar + Length - Bar * 0.3f);
        if (HeatOf(bar) == 2 || bar % BarsInPhrase == 0)
            wave.AddWide(() => synth.Brass(Bar * 1.5f, chord[0] - Octave, chord[0], chord[1]), 0.32f, bar * Bar);
    }

    private void PlayPercussion(Synth synth, StereoWave wave, int bar)
    {
        var (heat, isLast) = (HeatOf(bar), bar % BarsInPhrase == BarsInPhrase - 1);
        Strike(wave, bar, heat == 0 ? "..X...x...X...x." : "x.Xxx.X.x.Xxx.Xx", 0.09f, 0.4f, _ => synth.Hat(0.07f));
        Strike(wave, bar, heat == 0 ? "............x..." : "....X.......X...", 0.42f, 0, _ => synth.Snare());
        Strike(wave, bar, bar % 2 == 1 ? "..........x....." : "", 0.14f, -0.6f, _ => synth.Ring(0.5f, 520, 9));
        Strike(wave, bar, isLast ? "........X.xxX.XX" : "...x.......x..x.", 0.4f, -0.25f, step => synth.Drum(125 - step * 3));
        if (isLast)
            wave.AddWide(() => synth.Riser(Bar), 0.16f, bar * Bar);
        if (bar % BarsInPhrase == 0)
            wave.AddWide(() => synth.Cymbal(2.5f), 0.16f, bar * Bar);
    }

    private void PlayLowEnd(Synth synth, StereoWave wave, int bar)
    {
        var note = NoteOf(RootOf(bar)) - Octave;
        var brightness = 650 + 350 * HeatOf(bar) + 70 * (bar % BarsInPhrase);
        Strike(wave, bar, Kicks, 0.6f, 0, _ => synth.Kick());
        Strike(wave, bar, Pulse, 0.34f, 0, step => synth.Bass(Step * 1.3f, step == 14 && bar % 2 == 1 ? note + Octave : note, brightness));
    }

    private void Strike(StereoWave wave, int bar, string pattern, float level, float pan, Func<int, Signal> sound)
    {
        foreach (var (step, mark) in pattern.Index().Where(note => note.Item != '.'))
            wave.Add(sound(step), mark == 'X' ? level : level * 0.65f, bar * Bar + step * Step, pan);
    }
}
