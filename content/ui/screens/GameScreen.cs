using Mervix;

namespace Ravok.Content;

/// <summary>What the campaign lays over the fight's own HUD: the pause button, the mission's name and the tutorial's hints.</summary>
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
        screen.pauseButton = hud.IconButton(Icons.Pause, 64).Named("Pause").At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Key(Key.Escape);
        screen.pauseButton.SceneObject.Add<UiPauseButton>();
        Banner(screen);

        screen.dragTutorial = Hint(screen, "Look", desk => desk.Icon(Icons.Mouse, 48, Theme.Amber), "Move the mouse to look around", "Drag to look around");
        screen.shootTutorial = Hint(screen, "Fire", desk => desk.Icon(Icons.MouseLeft, 48, Theme.Amber), "Left click to fire. Aim for the head", "Tap the fire button. Aim for the head");
        screen.aimTutorial = Hint(screen, "Aim", desk => desk.Icon(Icons.MouseRight, 48, Theme.Amber), "Right click to aim down the sights", "Tap the sights button to aim");
        screen.reloadTutorial = Hint(screen, "Reload", desk => desk.KeyHint(Key.R).Size(44), "Press R to reload", "Tap the reload button");

        var tests = screen.DebugRow();
        (screen.sampleWinButton, screen.sampleLoseButton) = (tests.DebugButton("Win").Key(Key.K), tests.DebugButton("Lose").Key(Key.L));
    }

    private static void Banner(State_Game screen)
    {
        var banner = screen.Picture(Surfaces.FadeSides, Theme.Ink.WithAlpha(0.7f), "Mission").At(Anchor.Top, 0, -200).Size(1200, 144);
        banner.Slides(Slide.FromAbove, delay: 0.4f).SceneObject.Add<UiMissionView>(view =>
        {
            view.caption = banner.Heading("Level {0}", TextSize.Small, Theme.Amber).At(Anchor.Top, 0, -20);
            view.title = banner.Heading("").At(Anchor.Bottom, 0, 20);
        });
        banner.SceneObject.Add<DoWaitForSeconds>(wait =>
        {
            (wait.doAtStart, wait.waitDuration) = (true, BannerSeconds);
            wait.onDo.Bind(banner.Require<UiShowHide>(), panel => panel.Hide(0));
        });
    }

    private static SceneObject Hint(State_Game screen, string name, Action<RowLayout> addControl, string atDesk, string byTouch)
    {
        var hint = screen.Group($"{name} hint").At(Anchor.Bottom, 0, 160).Size(0, 96).Slides(Slide.FromBelow).Hidden();
        Line(InputMode.Desk, addControl, atDesk);
        Line(InputMode.Touch, row => row.Icon(Icons.Hand, 48, Theme.Amber), byTouch);
        Sounds.Ui.Toast.PlaysAt(hint.Require<UiShowHide>().onShow);
        return hint;

        void Line(InputMode mode, Action<RowLayout> addIcon, string advice)
        {
            var row = hint.Row(spacing: 20).Only(mode);
            row.Fill(Color.White, Surfaces.Panel).Stretch(-32, -40, -20, -20).Floating();
            addIcon(row);
            row.Label(advice);
        }
    }
}
