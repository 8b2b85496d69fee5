/*
 * Builds what a State_Game shows: music, the HUD, a pause button, a mission banner, four tutorial
 * hints and two test buttons. Register hands Build to ScreenRecipes at start-up, and Build fills
 * the fields of the screen it is given. The HUD comes first, because the pause button hangs on its
 * root. The banner puts itself away after a wait, while the hints are only stored in the screen's
 * fields, still hidden.
 */
using Mervix;

namespace Ravok.Content;

/// <summary>
/// What the campaign lays over the fight's own HUD: the pause button, the mission's name and the tutorial's hints.
/// </summary>
public static class GameScreen
{
    private const float BannerSeconds = 3.2f;

    [StartUp(StartUpPhase.Register)]
    private static void Register() => ScreenRecipes.Fight<State_Game>(Build);

    private static void Build(State_Game screen)
    {
        screen.SceneObject.AddMusic(Sounds.Music.Fight);
        Hud.Build(screen);
        var hud = screen.playerHudRoot;
        screen.pauseButton = hud.IconButton(Icons.Pause, 64).Named("Pause").At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
            .Key(Key.Escape);
        screen.pauseButton.SceneObject.Add<UiPauseButton>();
        Banner(screen);

        // The first level opens with a call on the radio, which is read before the first hint comes.
        screen.dragStartDelay = 9.5f;
        screen.dragTutorial = Hint(screen, Icons.Mouse, "Move the mouse to look around", "Drag to look around");
        screen.shootTutorial = Hint(screen, Icons.MouseLeft, "Left click to fire. Aim for the head", "Tap the fire button");
        screen.aimTutorial = Hint(screen, Icons.MouseRight, "Hold the right button to aim", "Hold the sights button to aim");
        screen.reloadTutorial = Hint(screen, Icons.Reload, "Press R to reload", "Tap the reload button");

        var tests = screen.DebugRow();
        screen.sampleWinButton = tests.DebugButton("Win").Key(Key.K);
        screen.sampleLoseButton = tests.DebugButton("Lose").Key(Key.L);
    }

    private static void Banner(State_Game screen)
    {
        var banner = screen.Picture(Surfaces.FadeSides, Theme.Ink.WithAlpha(0.7f), "Mission").At(Anchor.Top, 0, -200)
            .Size(1200, 144);
        banner.Slides(Slide.FromAbove, delay: 0.4f).SceneObject.Add<UiMissionView>(view =>
        {
            // UiMissionView gets both texts to fill: the level takes the place of {0}, and the
            // title starts empty.
            view.caption = banner.Heading("Level {0}", TextSize.Small, Theme.Amber).At(Anchor.Top, 0, -20);
            view.title = banner.Heading("").At(Anchor.Bottom, 0, 20);
        });
        banner.SceneObject.Add<DoWaitForSeconds>(wait =>
        {
            (wait.doAtStart, wait.waitDuration) = (true, BannerSeconds);
            // Hides the panel through the same UiShowHide that slides it in, so Slides has to run
            // before this Require.
            wait.onDo.Bind(banner.Require<UiShowHide>(), panel => panel.Hide(0));
        });
    }

    private static SceneObject Hint(State_Game screen, Sprite control, string atDesk, string byTouch)
    {
        // Zero width is enough here, as the rows inside are as large as their own content.
        var hint = screen.Group("Hint").At(Anchor.Bottom, 0, 160).Size(0, 96).Slides(Slide.FromBelow).Hidden();
        Line(InputMode.Desk, control, atDesk);
        Line(InputMode.Touch, Icons.Hand, byTouch);
        // Tied to onShow, so the sound comes with the hint and not with the building of it.
        Sounds.Ui.Toast.PlaysAt(hint.Require<UiShowHide>().onShow);
        return hint;

        // Each hint holds a line for the desk and one for touch, and Only ties each to its input
        // mode.
        void Line(InputMode mode, Sprite icon, string advice)
        {
            var row = hint.Row(spacing: 20).Only(mode);
            // Negative insets let the panel reach past the icon and the text. It is a child of the
            // row too, so it floats to stay out of the line-up.
            row.Fill(Color.White, Surfaces.Panel).Stretch(-32, -40, -20, -20).Floating();
            row.Icon(icon, 48, Theme.Amber);
            row.Label(advice);
        }
    }
}
