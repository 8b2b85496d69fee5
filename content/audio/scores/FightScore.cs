/*
 * Composes a fight track into a stereo signal, in time for a loop of Length seconds. Play walks
 * the bars once for each layer, and each sound's time comes from the bar's number. The order of
 * the layers matters, since Echo and Reverb change what the signal holds so far: only the figure
 * is echoed, while figure, chords and percussion share the room. Scale degrees become semitones in
 * NoteOf, and strings of marks become times and levels in Notes.
 */
using static Ravok.Content.Synthesis.Instruments;

namespace Ravok.Content.Synthesis;

/// <summary>
/// A pulsing bass and drums, in phrases of eight bars. Patterns are one bar in sixteenths: X is an accent, x a soft note.
/// </summary>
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
        new(Tempo: 126, Roots: [0, 0, -2, -3], Phrases: [0, 1, 2], Kicks: "X.....x.X.......", Pulse: "X.xxX.xxX.xxX.xX");

    public static FightScore LastStand { get; } =
        new(Tempo: 147, Roots: [0, -2, -4, -3], Phrases: [1, 2], Kicks: "X..xX...X..xX.x.", Pulse: "XxxXxxXxXxxXxxXx");

    public float Length => Phrases.Length * BarsInPhrase * Bar;

    /// <summary>
    /// Four beats: at a tempo of 126 a bar is 240 / 126 = 1.905 seconds, so the 24 bars of Skirmish
    /// last 45.7.
    /// </summary>
    private float Bar => 4 * 60 / Tempo;
    private float Step => Bar / StepsInBar;

    public void Play(Synth synth, StereoSignal signal)
    {
        var bars = Enumerable.Range(0, Phrases.Length * BarsInPhrase).ToList();
        bars.ForEach(bar => PlayFigure(synth, signal, bar));
        signal.Echo(Step * 3, 0.35f);
        bars.ForEach(bar => PlayChords(synth, signal, bar));
        bars.ForEach(bar => PlayPercussion(synth, signal, bar));
        signal.Reverb(1.9f, 0.33f);

        // The low end stays out of the reverb, where it would turn to mud.
        bars.ForEach(bar => PlayLowEnd(synth, signal, bar));
    }

    /// <summary>
    /// Seven degrees make an octave, and a negative degree is raised by seven, for twelve semitones
    /// less, until it falls in the table: -3 gives NoteOf(4) - 12 = -5, and 9 gives 3 + 12 = 15.
    /// </summary>
    private static int NoteOf(int degree) =>
        degree < 0 ? NoteOf(degree + Minor.Length) - Octave : Minor[degree % Minor.Length] + degree / Minor.Length * Octave;

    private int HeatOf(int bar) => Phrases[bar / BarsInPhrase];
    /// <summary>
    /// Four roots of two bars fill a phrase exactly; with three, say, the chords would drift
    /// against the phrases.
    /// </summary>
    private int RootOf(int bar) => Roots[bar / BarsInChord % Roots.Length];

    private void PlayFigure(Synth synth, StereoSignal signal, int bar)
    {
        if (HeatOf(bar) == 0)
            return;
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var note = NoteOf(RootOf(bar) + Figure[bar % 2 * 8 + eighth]) + Octave;
            var pluck = synth.Pluck(Step * 2, note, brightness: 1600 + 1300 * HeatOf(bar));
            signal.Add(pluck, 0.2f, bar * Bar + eighth * 2 * Step, pan: eighth % 2 == 0 ? -0.35f : 0.35f);
        }
    }

    private void PlayChords(Synth synth, StereoSignal signal, int bar)
    {
        if (bar % BarsInChord != 0)
            return;
        var root = RootOf(bar);
        int[] chord = [NoteOf(root), NoteOf(root + 4), NoteOf(root + 9)];
        // The pad starts 0.3 bars early and lasts 2.6, so it overlaps the next one by 0.6. Adding
        // Length keeps bar 0 from a negative time, and relies on a loop of exactly Length, where
        // what passes the end comes round.
        signal.AddWide(() => synth.Pad(Bar * 2.6f, 1100 + 500 * HeatOf(bar), chord), 0.22f, bar * Bar + Length - Bar * 0.3f);
        if (HeatOf(bar) == 2 || bar % BarsInPhrase == 0)
            signal.AddWide(() => synth.Brass(Bar * 1.5f, chord[0] - Octave, chord[0], chord[1]), 0.32f, bar * Bar);
    }

    private void PlayPercussion(Synth synth, StereoSignal signal, int bar)
    {
        var (isCalm, isLast) = (HeatOf(bar) == 0, bar % BarsInPhrase == BarsInPhrase - 1);
        foreach (var (_, time, level) in Notes(bar, isCalm ? "..X...x...X...x." : "x.Xxx.X.x.Xxx.Xx"))
            signal.Add(synth.Hat(0.07f), level * 0.11f, time, pan: 0.4f);
        foreach (var (_, time, level) in Notes(bar, isCalm ? "............x..." : "....X.......X..."))
            signal.Add(synth.Recorded("snare", () => synth.Snare()), level * 0.4f, time);
        foreach (var (_, time, level) in Notes(bar, bar % 2 == 1 ? "..........X....." : ""))
            signal.Add(synth.Recorded("anvil", () => synth.Ring(0.5f, 520, 9)), level * 0.12f, time, pan: -0.6f);
        // The pitch falls with the step, in the fill from 101 at step 8 to 80 at step 15, so the
        // step is part of the key.
        foreach (var (step, time, level) in Notes(bar, isLast ? "........X.xxX.XX" : "...x.......x..x."))
            signal.Add(synth.Recorded(("drum", step), () => synth.Drum(125 - step * 3)), level * 0.3f, time, pan: -0.25f);
        // It lasts one bar, and so breaks off on the next phrase's first beat, where the cymbal
        // falls.
        if (isLast)
            signal.AddWide(() => synth.Riser(Bar), 0.16f, bar * Bar);
        if (bar % BarsInPhrase == 0)
            signal.AddWide(() => synth.Cymbal(2.5f), 0.16f, bar * Bar);
    }

    private void PlayLowEnd(Synth synth, StereoSignal signal, int bar)
    {
        // Opens bar by bar and drops back at each new phrase: 1000 in the first bar at heat 0,
        // 2600 in the last at heat 2.
        var brightness = 1000 + 450 * HeatOf(bar) + 100 * (bar % BarsInPhrase);
        foreach (var (_, time, level) in Notes(bar, Kicks))
            signal.Add(synth.Recorded("kick", () => synth.Kick()), level * 0.46f, time);
        foreach (var (step, time, level) in Notes(bar, Pulse))
        {
            var leaps = step == StepsInBar - 2 && bar % 2 == 1;
            signal.Add(synth.Bass(Step * 1.3f, NoteOf(RootOf(bar)) - (leaps ? 0 : Octave), brightness), level * 0.27f, time);
        }
    }

    private IEnumerable<(int Step, float Time, float Level)> Notes(int bar, string pattern) => pattern.Index()
        .Where(mark => mark.Item != '.')
        .Select(mark => (mark.Index, bar * Bar + mark.Index * Step, mark.Item == 'X' ? 1 : 0.65f));
}
