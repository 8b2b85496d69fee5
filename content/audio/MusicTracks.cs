using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.SoundBank;

namespace Ravok.Content;

/// <summary>
/// The music, all in D minor so that any two tracks can cross-fade. None of it is registered under "Musics": the music
/// manager would start such tracks by itself, over these and past the mixer.
/// </summary>
public sealed class MusicTracks
{
    private const float IntroPeak = 0.75f;

    private readonly Dictionary<float, SoundClip> intros = [];

    internal MusicTracks() { }

    public SoundClip Menu { get; } = Stereo("Menu", MenuScore.Length, 0.42f, isLoop: true, MenuScore.Play);
    public SoundClip Fight { get; } = Stereo("Fight", FightScore.Skirmish.Length, 0.48f, isLoop: true, FightScore.Skirmish.Play);
    public SoundClip Boss { get; } = Stereo("Boss", FightScore.LastStand.Length, 0.52f, isLoop: true, FightScore.LastStand.Play);

    /// <summary>The soundtrack of a film of any length, with its hits at the fifths of it.</summary>
    public SoundClip IntroOf(float seconds)
    {
        if (!intros.TryGetValue(seconds, out var intro))
            intros[seconds] = intro = new SoundClip("Intro", seconds,
                take => RenderStereo("Intro", seconds, IntroPeak, false, IntroScore.Play, take), 2);
        return Sounds.Announced(intro);
    }
}
