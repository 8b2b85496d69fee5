/*
 * Lays out a score in fifths of the signal's length: the blows fall after one, two and three
 * parts, and the title after four. Most layers are timed in parts, but the drum's gaps are in
 * seconds, so a longer signal gets more strokes. Reverb comes last and so covers all the layers.
 */
namespace Ravok.Content.Synthesis;

/// <summary>Five equal parts: a drone under a siren, three blows that rise, and the title's.</summary>
internal static class IntroScore
{
    private static readonly int[][] Blows = [[-24, -12, -5], [-23, -11, -4], [-21, -9, -2, 3]];

    public static void Play(Synth synth, StereoSignal signal)
    {
        var part = signal.Length / 5;
        signal.AddWide(() => synth.Pad(part * 4.3f, 700, -12, 0, 7), 0.3f)
            .AddWide(() => synth.Wind(part * 4, 700).Swell(0.25f), 0.2f)
            .Add(synth.Siren(part * 2.5f, 590, 1 / 5f).Swell(0.35f), 0.08f, pan: -0.5f)
            .Add(synth.Piano(part, 19), 0.2f, part * 0.3f, pan: 0.3f)
            .Add(synth.Piano(part, 20), 0.2f, part * 0.65f, pan: 0.3f);

        foreach (var (index, chord) in Blows.Index())
        {
            var time = part * (index + 1);
            // The reversed cymbal grows for 0.3 parts and breaks off just as the blow lands.
            signal.AddWide(() => synth.Cymbal(part * 0.3f).Reverse(), 0.08f, time - part * 0.3f)
                .Add(synth.Boom(3), 0.5f + index * 0.08f, time)
                .AddWide(() => synth.Brass(part * 0.9f, chord), 0.35f + index * 0.08f, time);
        }

        // The drum quickens, then leaves a breath of silence before the title.
        for (var (time, gap) = (part * 2.25f, 0.6f); time < part * 3.93f; time += gap, gap = MathF.Max(gap * 0.9f, 0.12f))
            signal.Add(synth.Drum(synth.About(72)), 0.3f, time, pan: synth.Spread(0.4f));

        // The riser ends at 3.95 parts, just short of the title at 4.
        signal.AddWide(() => synth.Riser(part * 0.95f), 0.3f, part * 3)
            .Add(synth.Boom(part), 1, part * 4)
            .AddWide(() => synth.Brass(part, -24, -12, -5, 0, 3, 7), 0.7f, part * 4)
            .AddWide(() => synth.Cymbal(part * 0.8f), 0.2f, part * 4)
            .Reverb(3, 0.4f);
    }
}
