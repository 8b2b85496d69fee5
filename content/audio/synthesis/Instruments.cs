/*
 * Turns note numbers into the voices that the scores play. Section is the base of the saw voices:
 * Pad and Brass filter it as chords, Pluck closes a filter over one note, and Bass drives a Pluck
 * and puts a sine under it. Piano and Chime add up sines, and the drums are made of filtered noise
 * and the small sounds of Foley.
 */
using static Ravok.Content.Synthesis.Contour;

namespace Ravok.Content.Synthesis;

/// <summary>The band. Notes are semitones from the D below middle C, the key note of all the game's music.</summary>
internal static class Instruments
{
    public const int Octave = 12;

    private const float KeyNote = 146.83f;

    /// <summary>
    /// Twelve semitones double the frequency: note 12 gives 293.66 Hz, -12 gives 73.4 and 7 gives
    /// 220.
    /// </summary>
    public static float Hertz(float note) => KeyNote * MathF.Pow(2, note / Octave);

    extension(Synth synth)
    {
        /// <summary>Saws that drift a little out of tune with each other, like a section of players.</summary>
        public Signal Section(float seconds, params ReadOnlySpan<int> notes)
        {
            var signal = new Signal(seconds);
            foreach (var note in notes)
            {
                // The bounds of the two saws lie on either side of 1, so the pair keeps beating:
                // at note 0 they are 0.3 to 1.8 Hz apart.
                synth.AddSaw(signal, synth.Wander(0.994f, 0.999f, 0.6f) * Hertz(note));
                synth.AddSaw(signal, synth.Wander(1.001f, 1.006f, 0.7f) * Hertz(note));
            }
            return signal;
        }

        // One swing takes the whole sound, so the cut-off climbs from 0.4 of the brightness to all
        // of it at the middle, and sinks back.
        public Signal Pad(float seconds, float brightness, params ReadOnlySpan<int> notes) => synth.Section(seconds, notes)
            .LowPass(Swing(brightness * 0.4f, brightness, 1 / seconds), 1.1f)
            .Fade(seconds * 0.3f, seconds * 0.3f);

        /// <summary>A low, blaring chord that opens at once and closes slowly.</summary>
        public Signal Brass(float seconds, params ReadOnlySpan<int> notes) => synth.Section(seconds, notes)
            .Drive(2.5f)
            .LowPass(Through((0, 300), (0.12f, 2400), (seconds * 0.5f, 600), (seconds, 200)), 1.3f)
            .Fade(0.03f, seconds * 0.8f);

        /// <summary>A worn piano: two strings to a note, with overtones that stretch sharp and die first.</summary>
        public Signal Piano(float seconds, int note)
        {
            var signal = new Signal(seconds).Add(synth.Burst(0.04f, 900), 0.1f);
            for (var overtone = 1; overtone <= 7; overtone++)
            {
                // The stretch grows with the square of the overtone: the seventh lies at 7 *
                // 1.0245 = 7.17 times the note.
                var pitch = Hertz(note) * overtone * (1 + 0.0005f * overtone * overtone);
                // The first overtone lasts the full time at level 1, the seventh seconds / 2.8 at
                // 0.066.
                var (length, level) = (seconds / (0.7f + 0.3f * overtone), MathF.Pow(overtone, -1.4f));
                signal.Add(synth.Sine(length, pitch).Add(synth.Sine(length, pitch * 1.002f), 0.6f).Strike(0.003f), level);
            }
            return signal;
        }

        public Signal Chime(float seconds, int note) => new Signal(seconds)
            .Add(synth.Sine(seconds, Hertz(note)).Add(synth.Sine(seconds, Hertz(note) * 1.005f), 0.5f).Strike(0.002f))
            .Add(synth.Sine(seconds * 0.6f, Hertz(note) * 2.76f).Strike(), 0.35f)
            .Add(synth.Sine(seconds * 0.3f, Hertz(note) * 5.4f).Strike(), 0.18f)
            .Add(synth.Burst(0.015f, 6000), 0.3f);

        // The cut-off falls towards 1.5 times the note's frequency, which leaves little but the
        // fundamental. A brightness below that would make the sound open instead of close.
        public Signal Pluck(float seconds, int note, float brightness) => synth.Section(seconds, note)
            .LowPass(Settle(brightness, Hertz(note) * 1.5f, seconds * 0.2f), 1.8f)
            .Fade(0.003f, seconds * 0.7f);

        // The sine goes in after the drive, so the fundamental stays free of distortion.
        public Signal Bass(float seconds, int note, float brightness) => synth.Pluck(seconds, note, brightness)
            .Drive(2.2f)
            .Add(synth.Sine(seconds, Hertz(note)).Fade(0.004f, seconds * 0.4f), 0.6f);

        public Signal Kick() => synth.Thump(0.42f, 50).Add(synth.Burst(0.02f, 2600), 0.3f).Drive(1.4f);

        public Signal Snare() => synth.Noise(0.32f).BandPass(2300, 0.45f).Strike()
            .Add(synth.Thump(0.16f, 175), 0.5f)
            .Add(synth.Ring(0.2f, 420), 0.15f)
            .Drive(2);

        public Signal Hat(float seconds) => synth.Noise(seconds).HighPass(7000).LowPass(12000).Strike();

        public Signal Drum(float pitch) => synth.Thump(0.8f, pitch)
            .Add(synth.Ring(0.4f, pitch * 1.6f, 4), 0.3f)
            .Add(synth.Burst(0.12f, pitch * 7), 0.45f);

        // The low-pass sinks towards the fixed high-pass, so the band narrows and the sound
        // darkens as it dies.
        public Signal Cymbal(float seconds) =>
            synth.Noise(seconds).HighPass(3500).LowPass(Sweep(13000, 5000, seconds)).Strike(0.004f);

        /// <summary>Climbs and grows until it breaks off.</summary>
        public Signal Riser(float seconds) => synth.Noise(seconds)
            .BandPass(Sweep(250, 5000, seconds), 2.5f)
            .Shape(Sweep(0.03f, 1, seconds))
            .Fade(seconds * 0.2f, 0.02f);
    }
}
