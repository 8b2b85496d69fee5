/*
 * Filters, echoes and reverberates a signal in place, one sample at a time. Each effect builds its
 * state afresh, captures it in a closure and hands that to Process, which runs it over the samples
 * in order. The length stays the same: a one-shot loses the tail that would pass its end, while a
 * loop hears it at the start. DelayLine keeps the past samples that Echo and Reverb draw on.
 */
namespace Ravok.Content.Synthesis;

internal sealed partial class Signal
{
    private const float Flat = 0.707f;

    // Lengths without common factors, so that the echoes do not pile up on one pitch.
    private static readonly int[] RoomDelays = [1013, 1259, 1481, 1733, 1997, 2267, 2579, 2903];
    private static readonly int[] DiffuserDelays = [142, 379, 107, 277];

    private enum Band { Low, Middle, High }

    public Signal LowPass(Contour cutoff, float resonance = Flat) => Filter(Band.Low, cutoff, resonance);
    public Signal HighPass(Contour cutoff, float resonance = Flat) => Filter(Band.High, cutoff, resonance);
    public Signal BandPass(Contour centre, float resonance = 1) => Filter(Band.Middle, centre, resonance);

    /// <summary>Repeats the sound after a delay, duller and weaker each time.</summary>
    public Signal Echo(float delay, float feedback, float cutoff = 2500)
    {
        var line = new DelayLine((int)(delay * Rate));
        var (smoothing, dull) = (SmoothingOf(cutoff), 0f);
        // Ten delays let a loop settle: at a feedback of 0.35 the tenth repeat is below 0.00003.
        return Process(settleTime: delay * 10, sample =>
        {
            // Out has to be read before Feed, which overwrites that slot. The output itself goes
            // into the line, so the feedback must stay below 1 for the echoes to die away.
            dull += (line.Out - dull) * smoothing;
            return line.Feed(sample + dull * feedback);
        });
    }

    /// <summary>Puts the sound in a room that rings for <paramref name="decay"/> seconds.</summary>
    public Signal Reverb(float decay, float wet, float cutoff = 4000, float size = 1)
    {
        var diffusers = Array.ConvertAll(DiffuserDelays, delay => new DelayLine((int)(delay * size)));
        var lines = Array.ConvertAll(RoomDelays, delay => new DelayLine((int)(delay * size)));
        // A longer line comes round less often and so loses more each time; after decay seconds
        // each has fallen by exp(-6.9), or 60 dB.
        var losses = Array.ConvertAll(RoomDelays, delay => MathF.Exp(-Inaudible * delay * size / (decay * Rate)));
        var dull = new float[lines.Length];
        var smoothing = SmoothingOf(cutoff);
        return Process(settleTime: decay, sample =>
        {
            // The tiny offset keeps fading values out of the denormal range, where arithmetic can
            // be very slow.
            var scattered = sample + 1e-12f;
            foreach (var diffuser in diffusers)
                scattered = diffuser.Scatter(scattered);

            var (sum, heard) = (0f, 0f);
            for (var i = 0; i < lines.Length; i++)
            {
                dull[i] += (lines[i].Out * losses[i] - dull[i]) * smoothing;
                sum += dull[i];
                heard = dull[i] - heard;
            }
            // Reflecting the lines about their mean mixes them without gaining or losing energy.
            for (var i = 0; i < lines.Length; i++)
                lines[i].Feed(scattered + dull[i] - sum * 2 / lines.Length);
            return sample + heard * wet / MathF.Sqrt(lines.Length);
        });
    }

    private static float SmoothingOf(float cutoff) => 1 - MathF.Exp(-MathF.Tau * cutoff / Rate);

    private Signal Filter(Band band, Contour frequency, float resonance)
    {
        var (damping, tuning, scale, middleState, lowState, count) = (1 / resonance, 0f, 0f, 0f, 0f, 0);
        return Process(settleTime: 0.5f, sample =>
        {
            if (count++ % ControlStep == 0)
            {
                // The upper limit keeps the tangent finite, as it runs off to infinity at half the
                // sample rate.
                tuning = MathF.Tan(MathF.PI * Maths.Clamp(frequency[count / (float)Rate], 10, Rate * 0.45f) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var middle = (middleState + (sample + 1e-12f - lowState) * tuning) * scale;
            var low = lowState + middle * tuning;
            (middleState, lowState) = (2 * middle - middleState, 2 * low - lowState);
            // The three bands add up to the input, so the high one is what the others leave.
            // Damping the middle one holds its gain at 1 at the centre, whatever the resonance.
            return band switch { Band.Low => low, Band.Middle => middle * damping, _ => sample - middle * damping - low };
        });
    }

    // A loop first runs its own end through the effect, so that the start carries on from it without a seam.
    private Signal Process(float settleTime, Func<float, float> effect)
    {
        var samples = Samples;
        // The last sample fed in is the loop's final one, and a settling time longer than the loop
        // goes round more than once. The results are dropped, so the real pass still finds the
        // samples unchanged.
        for (var ahead = isLoop ? (int)(settleTime * Rate) : 0; ahead > 0; ahead--)
            effect(samples[^((ahead - 1) % samples.Length + 1)]);
        foreach (ref var sample in samples)
            sample = effect(sample);
        return this;
    }

    private sealed class DelayLine(int length)
    {
        private const float Diffusion = 0.6f;

        private readonly float[] line = new float[length];
        private int index;

        public float Out => line[index];

        public float Feed(float sample)
        {
            line[index] = sample;
            index = index + 1 < line.Length ? index + 1 : 0;
            return sample;
        }

        /// <summary>An all-pass: smears a click in time and leaves its colour alone.</summary>
        public float Scatter(float sample)
        {
            var delayed = Out;
            // A click of 1 comes out as -0.6, then 0.64, 0.384 and so on, one line's length apart;
            // the squares add up to 1, so the energy is kept.
            return delayed - Feed(sample + delayed * Diffusion) * Diffusion;
        }
    }
}
