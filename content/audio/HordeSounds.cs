using Ravok.Content.Synthesis;

namespace Ravok.Content;

/// <summary>The five kinds of zombie, each to be known by ear.</summary>
public sealed class HordeSounds
{
    internal HordeSounds() { }

    /// <summary>A slow, low moan.</summary>
    public ZombieSounds Walker { get; } =
        new("Walker", new Throat(Pitch: 98, Size: 1.08f, Roughness: 0.6f, Breath: 0.5f), pace: 1, peak: 0.33f);

    /// <summary>A short, torn shriek.</summary>
    public ZombieSounds Runner { get; } =
        new("Runner", new Throat(Pitch: 235, Size: 0.86f, Roughness: 0.8f, Breath: 1.1f), pace: 0.7f, peak: 0.29f);

    /// <summary>A wet hiss.</summary>
    public ZombieSounds Crawler { get; } =
        new("Crawler", new Throat(Pitch: 62, Size: 0.76f, Roughness: 1, Breath: 2.6f), pace: 0.85f, peak: 0.33f,
            (synth, signal) => signal.Add(Gurgle(synth, signal.Length * 0.8f), 0.6f).HighPass(220));

    /// <summary>A grunt inside a helmet, and the rattle of gear.</summary>
    public ZombieSounds Armoured { get; } =
        new("Armoured", new Throat(Pitch: 84, Size: 1.14f, Roughness: 0.55f, Breath: 0.8f), pace: 0.9f, peak: 0.38f,
            (synth, signal) => signal
                .Echo(0.0032f, 0.62f, cutoff: 5000)
                .LowPass(1500, 1.4f)
                .Add(synth.Clack(synth.About(900)), 0.25f, at: signal.Length * synth.Between(0.05f, 0.4f)));

    /// <summary>A roar that is felt.</summary>
    public ZombieSounds Brute { get; } =
        new("Brute", new Throat(Pitch: 56, Size: 1.55f, Roughness: 0.95f, Breath: 0.9f), pace: 1.25f, peak: 0.45f,
            (synth, signal) => signal.Add(synth.Rumble(signal.Length * 0.8f, 130).Swell(0.3f), 0.5f).Drive(1.8f));

    internal static Signal Gurgle(Synth synth, float seconds) =>
        synth.Crackle(seconds, 75).BandPass(synth.Wander(300, 1300, 45), 12).Swell(0.4f);
}
