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
            var start = index * ChordLength;
            var swell = start + Length - Overlap / 2;
            signal.AddWide(() => synth.Pad(ChordLength + Overlap, 850, chord), 0.5f, swell)
                .Add(synth.Sine(ChordLength + Overlap, Hertz(chord[0])).Fade(Overlap, Overlap), 0.12f, swell)
                .Add(synth.Piano(7, chord[0] + Octave), 0.3f, start)
                .Add(synth.Drum(48).LowPass(300), 0.4f, start)
                .Add(synth.Drum(52).LowPass(300), 0.22f, start + Beat * 0.3f);
        }
        signal.AddBed(seconds => synth.Wind(seconds, 1500), 0.04f).Reverb(4.5f, 0.55f, cutoff: 3500);
    }
}
