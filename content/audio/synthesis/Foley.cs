/*
 * Builds effect sounds by filtering and shaping noise, saws and sines. The simpler ones, such as
 * Burst, Thump and Ring, are also layers for Clack, Boom and the drums among the instruments. Each
 * call returns a signal that the caller owns until it is mixed into another, which gives its
 * buffer back. Add brings a layer's peak to the given level but leaves the signal beneath as it
 * is, so the first sound of a chain sets the balance.
 */
using static Ravok.Content.Synthesis.Contour;

namespace Ravok.Content.Synthesis;

/// <summary>The small noises that effects are layered from.</summary>
internal static class Foley
{
    extension(Synth synth)
    {
        /// <summary>A short band of noise: a click when high, a knock when low.</summary>
        public Signal Burst(float seconds, Contour pitch, float resonance = 1) =>
            synth.Noise(seconds).BandPass(pitch, resonance).Strike();

        /// <summary>The weight of a blow: a low tone that drops as it dies.</summary>
        public Signal Thump(float seconds, float pitch) =>
            synth.Sine(seconds, Settle(pitch * 2.6f, pitch, seconds * 0.07f)).Strike(0.001f).Drive(1.6f);

        /// <summary>Struck metal: overtones at no musical interval, the higher ones dying first.</summary>
        public Signal Ring(float seconds, float pitch, int overtones = 7)
        {
            var signal = new Signal(seconds);
            // The pitch climbs by a random ratio on each round and the loop stops at 15000 Hz, so
            // a high pitch may get fewer overtones than asked for. Lengths and levels shrink with
            // i: the third overtone lasts seconds / 1.6 and peaks at 1 / 1.5 at most.
            for (var i = 0; i < overtones && pitch < 15000; i++, pitch *= synth.Between(1.17f, 1.55f))
                signal.Add(synth.Sine(seconds / (1 + i * 0.3f), pitch).Strike(), synth.Between(0.5f, 1) / (1 + i * 0.25f));
            return signal;
        }

        /// <summary>Two metal parts meeting.</summary>
        public Signal Clack(float pitch) => new Signal(0.12f)
            .Add(synth.Burst(0.03f, pitch * 2, 0.8f))
            .Add(synth.Ring(0.11f, pitch), 0.55f)
            .Add(synth.Burst(0.07f, pitch * 0.3f, 2), 0.6f)
            .Add(synth.Burst(0.02f, pitch * 2.6f, 2), 0.4f, at: synth.Between(0.009f, 0.018f))
            .Drive(1.5f);

        /// <summary>Metal sliding on metal.</summary>
        public Signal Scrape(float seconds, float from, float to) => synth.Noise(seconds)
            .BandPass(Sweep(from, to, seconds), 3)
            .Shape(synth.Wander(0.3f, 1, 220))
            .Swell(0.7f);

        public Signal Rustle(float seconds) => synth.Noise(seconds)
            .BandPass(synth.Wander(900, 3200, 25), 0.8f)
            .Shape(synth.Wander(0.15f, 1, 45))
            .Swell(0.35f);

        /// <summary>Air pushed aside by something that passes.</summary>
        public Signal Whoosh(float seconds, float pitch) => synth.Noise(seconds)
            .BandPass(Through((0, pitch * 0.3f), (seconds * 0.45f, pitch), (seconds, pitch * 0.35f)), 2.2f)
            .LowPass(pitch * 3)
            .Swell(0.45f)
            .Swell(0.45f);

        /// <summary>Small pieces that scatter and come to rest.</summary>
        public Signal Debris(float seconds, float pitch, float density = 260) => synth
            .Crackle(seconds, Settle(density, density * 0.04f, seconds * 0.3f))
            .BandPass(synth.Wander(pitch * 0.5f, pitch * 1.6f, 90), 3)
            .Shape(Settle(1, 0.1f, seconds * 0.4f));

        // The sweep multiplies the wandering centre by 1.3 at the start and 0.5 at the end, so the
        // sound sinks while it moves about.
        public Signal Squelch(float seconds) => synth.Noise(seconds)
            .BandPass(synth.Wander(400, 2400, 70) * Sweep(1.3f, 0.5f, seconds), 5)
            .Shape(synth.Wander(0.1f, 1, 110))
            .Strike(0.006f);

        // Filtering twice doubles the steepness of the slope. The ends are not faded, so the
        // caller has to shape them, as Boom does with Strike.
        public Signal Rumble(float seconds, Contour cutoff) =>
            synth.Noise(seconds).LowPass(cutoff).LowPass(cutoff).Shape(synth.Wander(0.5f, 1, 7));

        public Signal Wind(float seconds, float pitch)
        {
            // One wander drives both the pitch and the level, so a gust grows brighter and louder
            // together. Squaring it widens the swing in level: 0.45 becomes 0.2, while 1 stays 1.
            var gusts = synth.Wander(0.45f, 1, 0.35f);
            return synth.Noise(seconds).BandPass(gusts * pitch, 1.8f).LowPass(pitch * 3).Shape(gusts * gusts);
        }

        /// <summary>A small electric motor.</summary>
        public Signal Servo(float seconds, float from, float to) => synth
            .Saw(seconds, Settle(from, to, seconds * 0.4f) * synth.Wander(0.98f, 1.02f, 40))
            .Add(synth.Noise(seconds), 0.5f)
            .BandPass(Settle(from * 4, to * 4, seconds * 0.4f), 1.5f)
            .Fade(0.03f, 0.05f);

        /// <summary>Heavy metal under strain.</summary>
        public Signal Creak(float seconds, float pitch) => synth
            .Saw(seconds, synth.Wander(pitch * 0.1f, pitch * 0.2f, 2.5f))
            .HighPass(pitch)
            .BandPass(synth.Wander(pitch, pitch * 1.3f, 1.5f), 14)
            .Swell(0.4f);

        public Signal Siren(float seconds, float pitch, float hertz)
        {
            // Swing starts from its lowest value: with 590 and 1/5 hertz the wail climbs from 366
            // to 590 Hz in 2.5 seconds and is back down after 5.
            var wail = Swing(pitch * 0.62f, pitch, hertz);
            // The second saw follows the same wail 1.19 times higher, about three semitones, so
            // the interval holds while the pitch moves.
            return synth.Saw(seconds, wail).Add(synth.Saw(seconds, wail * 1.19f), 0.7f).LowPass(pitch * 2);
        }

        /// <summary>A vast blow with a long, dull tail.</summary>
        public Signal Boom(float seconds) => new Signal(seconds)
            .Add(synth.Thump(seconds * 0.6f, 42))
            .Add(synth.Noise(seconds * 0.5f).LowPass(Settle(5000, 250, 0.07f)).Strike(), 0.9f)
            .Add(synth.Rumble(seconds, Settle(700, 110, seconds * 0.2f)).Strike(0.03f), 0.7f)
            .Drive(2);
    }
}
