/*
 * Registers the loading popup and two video intros as templates, and adds the splash to a canvas
 * handed in. Both intros go through Cinema, which builds the film view, the skip button and the
 * player; the first-launch one then adds its clip.
 */
using Mervix;
using Mervix.Audio;

namespace Ravok.Content;

/// <summary>What is seen before the menu and before a level: the splash, the intros and the loading picture.</summary>
public static class StartScreens
{
    /// <summary>
    /// Painted on first use and kept. 1400 by 600 has the same proportions as the 2576 by 1104 at
    /// which it is shown.
    /// </summary>
    private static Sprite LoadingPicture => field ??= Skyline.Picture(1400, 600, seed: 4, Skyline.Setting.OldTown);

    public static void AddSplash(SceneObject canvas)
    {
        var splash = canvas.Fill(Theme.Ink).Named("Splash");
        splash.SceneObject.Add<UiSceneCover>().endsAtFirstScreen = true;
        splash.Logo(Anchor.Center).At(Anchor.Center, 0, 272);
    }

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        ScreenRecipes.Menu<Popup_Loading>(Loading);
        ScreenRecipes.Menu<State_LevelIntro>(Cinema);
        ScreenRecipes.Menu<Popup_Intro>(intro =>
        {
            // Has to come first, as it creates the videoPlayer whose clip is set next.
            Cinema(intro);
            intro.videoPlayer.clip = Intros.FirstLaunch;
        });
    }

    private static void Loading(Popup_Loading popup)
    {
        // The same colour as the picture's top edge, so that no seam shows where the picture ends.
        var picture = popup.Fill(Skyline.SkyOf(Skyline.Setting.OldTown)).Blocking().Slides(Slide.Fade, atOnce: false);
        picture.Require<UiShowHide>().startConfig.alpha = 1;

        // Wide enough for 21:9. At 4:3 plain sky goes on above it.
        picture.Picture(LoadingPicture).At(Anchor.Bottom).Size(2576, 1104);
        picture.Logo(Anchor.Center).At(Anchor.Center, 0, 272);
        var bar = picture.Bar(Theme.Amber, 0);
        bar.Track().Tinted(Theme.Steel).At(Anchor.Bottom, 0, 80).Size(720, 16);
        picture.Heading("Loading", TextSize.Small, Theme.Text).At(Anchor.Bottom, 0, 112);
        popup.progressbar = bar.SceneObject.Add<UiImageFiller>(filler => filler.playAtStart = true);
    }

    private static void Cinema(IntroScreen intro)
    {
        var film = new RenderTarget(1280, 720);
        intro.Fill(Color.Black).Blocking().SceneObject.Add<UiSceneCover>();
        intro.View(film).At(Anchor.Center).Size(1920, 1080);
        intro.skipButton = intro.SecondaryButton("Skip", Icons.Skip).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            .Size(240, 72);
        intro.skipButton.Key(Key.Escape);
        // Made before the player, which is given both the film target and this speaker.
        var speaker = intro.SceneObject.AddSoundSource(AudioPlayer.Channel.Music, range: 0);
        intro.videoPlayer = intro.SceneObject.Add<VideoPlayer>(player => (player.target, player.speaker) = (film, speaker));
        (intro.videoPlayDelay, intro.closeDelay) = (0.1f, 0.2f);
    }
}
