/*
 * Follows the music through two launches, from film to fight, menu and boss. After each change of
 * screen Listen waits and then demands exactly one audible track, so the order of the steps is the
 * test itself.
 */
using Mervix;
using Mervix.Audio;
using Qel;
using Ravok.Content;

namespace Ravok.Tests;

public sealed class MusicTests : ShellRun
{
    private const int LevelWithAFilm = 1;
    private const int LevelWithABoss = 2;

    private static readonly string[] Tracks = ["Menu", "Fight", "Boss", "Intro"];

    /// <summary>
    /// Looks only at named music tracks with some volume, so sound effects and a track faded to
    /// zero are not counted.
    /// </summary>
    private static List<SoundSource> Heard => Scene.FindAll<SoundSource>()
        .FindAll(source => source.IsPlaying && source.Volume > 0 && Tracks.Contains(source.Clip?.Name));

    /// <summary>
    /// Every screen's track, the films' and the boss's, goes through the one switch in the settings, and nothing that
    /// plays passes the mixer by.
    /// </summary>
    [Fact]
    public void OneTrackIsHeardAtATimeAndTheMusicSwitchReachesEach()
    {
        Launch();
        RunUntil(() => GameManager.CurrentPopup is Popup_Intro);
        Listen("Intro");
        Click(Front<Popup_Intro>().skipButton);
        RunUntil(() => GameManager.CurrentState is State_Game);
        Listen("Fight");
        GameInfo.level.controller.EndLevel(true);
        Listen("Menu");

        // The first launch led into the intro film; after the win this one goes to the main menu.
        Launch();
        RunUntil(() => GameManager.CurrentState is State_Main);
        Listen("Menu");
        CampaignLogic.StartGame(LevelWithAFilm);
        Listen("Intro");
        GameManager.CurrentState!.Back();
        Listen("Fight");

        CampaignLogic.StartGame(LevelWithABoss);
        Listen("Fight");
        // The boss track is started by hand, so the fight need not be played up to the boss.
        Scene.FindAll<PlayMusic>().Single(music => music.audioPlayerProfile?.clip == Sounds.Music.Boss).Play();
        Listen("Boss");
    }

    private static void Listen(string track)
    {
        // Leaves time for one track to fade out and the next to come in; an unfinished fade would
        // show two sources.
        RunFor(2.5f);
        var source = Assert.Single(Heard);
        Assert.DoesNotContain(Scene.FindAll<SoundSource>(), other => other.IsPlaying && other.Group == null);
        Assert.Equal((track, "Music"), (source.Clip!.Name, source.Group?.Name));
    }
}
