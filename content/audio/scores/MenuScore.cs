using static Ravok.Content.Synthesis.Instruments;

namespace Ravok.Content.Synthesis;

/// <summary>A dark pad under a few piano notes and a slow drum.</summary>
internal static class MenuScore
{
    public const float Length = 40;

    private const float Beat = 1.25f;
    private const float ChordLength = 8 * Beat;
    private const float Overlap = 4;

    private static readonly int[][] Chords = [[-12, 0, 7, 15], [-16, 0, 8, 15], [-19, 0, 8, 12], [-17, -1, 7, 14]];

    private static readonly (float Beat, int Note)[] Tune =
    [
        (1, 19), (2, 24), (3, 27), (4.5f, 26), (6, 19),
        (9, 20), (10, 24), (11, 27), (12.5f, 31), (14, 27),
        (17, 29), (18, 27), (19, 24), (20.5f, 20), (22, 24),
        (25, 26), (26, 23), (27, 20), (28.5f, 19),
    ];

    public static void Play(Synth synth, StereoSignal signal)
    {
        foreach (var (beat, note) in Tune)
            signal.Add(synth.Recorded(note, () => synth.Piano(4.5f, note)), synth.About(0.42f), beat * Beat,
                pan: (note - 24) / 14f);
        signal.Echo(Beat * 0.75f, 0.33f);

        foreach (var (index, chord) in Chords.Index())
        {
            signal.AddWide(() => synth.Pad(ChordLength + Overlap, 850, chord), 0.55f, SwellOf(index))
                .Add(synth.Piano(7, chord[0] + Octave), 0.25f, index * ChordLength);
        }
        signal.Reverb(4.5f, 0.5f, cutoff: 3500);

        // A steady low tone would ring in one ear's room and cancel in the other's, so the low end stays dry.
        foreach (var (index, chord) in Chords.Index())
        {
            signal.Add(synth.Sine(ChordLength + Overlap, Hertz(chord[0])).Fade(Overlap, Overlap), 0.12f, SwellOf(index))
                .Add(synth.Drum(48).LowPass(300), 0.5f, index * ChordLength)
                .Add(synth.Drum(52).LowPass(300), 0.28f, index * ChordLength + Beat * 0.3f);
        }
    }

    // Each pad begins before its chord is due; the first one at the end of the loop.
    private static float SwellOf(int chord) => chord * ChordLength + Length - Overlap / 2;
}
