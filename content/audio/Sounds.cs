using Ravok.Content.Synthesis;

namespace Ravok.Content;

/// <summary>Every sound of the game, balanced to be played at volume 1. Naming one costs nothing.</summary>
public static class Sounds
{
    // The samples are made in the background in this order, which is about the order in which a player meets them.
    public static InterfaceSounds Ui { get; } = new();
    public static MusicTracks Music { get; } = new();
    public static ArsenalSounds Guns { get; } = new();
    public static ImpactSounds Impacts { get; } = new();
    public static HordeSounds Zombies { get; } = new();
    public static PlayerSounds Player { get; } = new();
    public static PowerUpSounds PowerUps { get; } = new();
    public static AmbienceTracks Ambience { get; } = new();
    public static WorldSounds World { get; } = new();

    public static IReadOnlyList<SoundClip> All { get; } = [.. SoundBank.Clips];

    /// <summary>One clip made of mono clips that start at given seconds, to follow an animation.</summary>
    public static SoundClip Sequence(string name, params (float Time, SoundClip Clip)[] parts)
    {
        var length = parts.Max(part => part.Time + part.Clip.Length);
        return Announced(new SoundClip(name, length, take => SampleBuffers.Making(() =>
        {
            var mix = new Signal(length);
            var samples = mix.Samples;
            foreach (var (time, clip) in parts)
            {
                var source = clip.Samples;
                var start = (int)(time * SoundClip.SampleRate);
                for (var i = 0; i < source.Length && start + i < samples.Length; i++)
                    samples[start + i] += source[i] / (float)short.MaxValue;
            }
            take(samples);
            mix.Release();
        })));
    }

    internal static SoundClip Announced(SoundClip clip)
    {
        SoundSystem.Announce([clip]);
        return clip;
    }

    [StartUp(StartUpPhase.Register)]
    private static void Register() => SoundSystem.Announce(All);
}
