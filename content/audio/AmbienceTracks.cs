/*
 * Composes four looping stereo clips of 16 seconds, one property each, from recipes that Track
 * hands to SoundBank.Stereo. A recipe first places single events by start time and pan, then calls
 * Reverb on them, and only then adds its beds, so moving a bed above that call changes what the
 * reverb is given. Scatter spreads many small sounds over the loop, and Moan is shared by the
 * street and the metro.
 */
using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.Contour;

namespace Ravok.Content;

/// <summary>The air of each setting: far-off events in a large space, over steady beds.</summary>
public sealed class AmbienceTracks
{
    /// <summary>
    /// Scatter and the swell of the port's water derive from this, but the start times in the
    /// recipes are plain seconds and must be moved by hand if it changes.
    /// </summary>
    private const float Length = 16;

    private static readonly Throat FarZombie = new(Pitch: 110, Size: 1.1f, Roughness: 0.5f, Breath: 0.4f);
    private static readonly Throat Crow = new(Pitch: 420, Size: 0.55f, Roughness: 0.8f, Breath: 0.7f);

    /// <summary>
    /// Creating an instance runs the property initialisers, and so calls Track for all four
    /// settings.
    /// </summary>
    internal AmbienceTracks() { }

    /// <summary>Dusk: wind between houses, a siren far away, a loose sign.</summary>
    public SoundClip Street { get; } = Track("Street", 0.19f, (synth, signal) => signal
        .Add(synth.Siren(9, 620, 1 / 4.5f).LowPass(900).Swell(), 0.15f, at: 1, pan: -0.6f)
        .Add(synth.Creak(1.3f, 900), 0.16f, at: 11, pan: 0.7f)
        .Add(Moan(synth), 0.2f, at: 13, pan: 0.4f)
        .Reverb(3, 0.9f, cutoff: 2000)
        .AddBed(seconds => synth.Wind(seconds, 620), 0.55f)
        .AddBed(seconds => synth.Rumble(seconds, 110), 0.35f)
        .AddBed(seconds => synth.Crackle(seconds, synth.Wander(0, 50, 0.5f)).BandPass(3500), 0.07f));

    /// <summary>Underground: mains hum, drips, and something shifting down the tunnel.</summary>
    public SoundClip Metro { get; } = Track("Metro", 0.19f, (synth, signal) =>
    {
        // Added before the chain below, so the drips go through its echo and reverb too. The
        // lambda runs once per drip, which gives each its own pitch around 900.
        Scatter(synth, signal, 13, 0.3f, () => synth.Sine(0.07f, Sweep(synth.About(900, 0.3f), 2300, 0.07f)).Strike(0.002f));
        signal.Add(synth.Creak(2.6f, 260), 0.2f, at: 4, pan: -0.5f)
            .Add(synth.Ring(1.5f, 150, 9).LowPass(900), 0.25f, at: 10.5f, pan: 0.6f)
            .Add(Moan(synth), 0.1f, at: 14.5f, pan: -0.3f)
            .Echo(0.39f, 0.35f)
            .Reverb(4, 0.8f, cutoff: 3000)
            .AddBed(seconds => synth.Rumble(seconds, synth.Wander(70, 150, 0.2f)), 0.65f)
            .AddBed(seconds => synth.Wind(seconds, 300), 0.25f)
            .AddBed(seconds => synth.Saw(seconds, 100).LowPass(420).Shape(synth.Wander(0.7f, 1, 6)), 0.07f);
    });

    /// <summary>Rain on steel, water against the quay, and a ship's horn.</summary>
    public SoundClip Port { get; } = Track("Port", 0.21f, (synth, signal) =>
    {
        // With 70 sounds in 16 seconds, each gets a slot of about 0.23 seconds, and levels run
        // from 0.075 to 0.25.
        Scatter(synth, signal, 70, 0.25f, () => synth.Ring(0.09f, synth.Between(1200, 3200), 3));
        signal.Add(synth.Section(3.2f, -12, -5).LowPass(330).Fade(0.5f, 1.2f), 0.2f, at: 6, pan: 0.5f)
            .Add(synth.Creak(1.8f, 380), 0.12f, at: 13, pan: -0.6f)
            .Reverb(2.6f, 0.6f)
            .AddBed(seconds => synth.Noise(seconds).BandPass(3200, 0.4f).LowPass(8000).Shape(synth.Wander(0.7f, 1, 0.4f)), 0.4f)
            .AddBed(seconds => synth.Crackle(seconds, 420).BandPass(synth.Wander(1500, 6000, 170), 2.5f), 0.55f)
            .AddBed(seconds => synth.Rumble(seconds, Swing(170, 700, 3 / Length)), 0.55f);
    });

    /// <summary>Dawn: a thin wind, a generator, a flag, crows, and guns beyond the hills.</summary>
    public SoundClip Checkpoint { get; } = Track("Checkpoint", 0.24f, (synth, signal) =>
    {
        // The gaps of 0.45 and 0.5 seconds are uneven, so the three calls don't sound mechanical.
        foreach (var time in new[] { 3, 3.45f, 3.95f })
            signal.Add(Crow.Utter(synth, 0.28f, Sweep(1.1f, 0.85f, 0.28f), 0.8f, Vowel.Ah).Fade(0.03f, 0.12f),
                0.17f, time, pan: 0.7f);
        // Six shots 0.12 seconds apart, from 13 to 13.6 seconds.
        for (var shot = 0; shot < 6; shot++)
            signal.Add(synth.Burst(0.15f, 380).LowPass(700), 0.3f, at: 13 + shot * 0.12f, pan: -0.7f);
        signal.Add(synth.Boom(3).LowPass(170), 0.4f, at: 8, pan: -0.4f)
            .Reverb(2.8f, 0.7f, cutoff: 2000)
            .AddBed(seconds => synth.Wind(seconds, 950), 0.5f)
            .AddBed(seconds => synth.Saw(seconds, 50).LowPass(200).Shape(Swing(0.5f, 1, 12.5f)), 0.12f)
            .AddBed(seconds => Flag(synth, seconds), 0.2f);
    });

    private static SoundClip Track(string name, float peak, Action<Synth, StereoSignal> recipe) =>
        SoundBank.Stereo(name, Length, peak, isLoop: true, recipe);

    /// <summary>
    /// The fast and the slow wander are multiplied, so the flapping falls silent whenever either
    /// nears 0 and comes in gusts.
    /// </summary>
    private static Signal Flag(Synth synth, float seconds) =>
        synth.Noise(seconds).BandPass(420).Shape(synth.Wander(0, 1, 17) * synth.Wander(0, 1, 0.4f));

    /// <summary>
    /// The contour's last key lies at 2.2 seconds, the length of the utterance; change both
    /// together.
    /// </summary>
    private static Signal Moan(Synth synth) =>
        FarZombie.Utter(synth, 2.2f, Through((0, 0.9f), (0.8f, 1.2f), (2.2f, 0.7f)), 0.1f, Vowel.Oo, Vowel.Aw, Vowel.Oo)
            .LowPass(900).Swell();

    private static void Scatter(Synth synth, StereoSignal signal, int count, float level, Func<Signal> sound)
    {
        // One sound falls at random within each of count equal slots, which avoids both clumps and
        // long gaps. With 13 sounds, the last slot and a draw of 0.5 give 12.5 * 16 / 13, or about
        // 15.4 seconds.
        for (var i = 0; i < count; i++)
            signal.Add(sound(), level * synth.Between(0.3f, 1), at: (i + synth.NextSingle()) * Length / count,
                pan: synth.Spread(0.9f));
    }
}
