/*
 * Builds the main menu on a State_Main: a shade at the left, a page with the logo, the next
 * mission and the main buttons, and a corner row for rating, settings and quitting. Build makes
 * the containers and hands them to NextMission, Ways and Corner to be filled. Some buttons get
 * their action here, while others are only stored in the menu's fields.
 */
using Mervix;

namespace Ravok.Content;

/// <summary>The title and the ways on stand at the left, and leave the right to the scene.</summary>
public static class MainMenu
{
    private const float Indent = 112;
    private const float ButtonWidth = 480;

    [StartUp(StartUpPhase.Register)]
    private static void Register() => ScreenRecipes.Menu<State_Main>(Build);

    private static void Build(State_Main menu)
    {
        menu.SceneObject.AddMusic(Sounds.Music.Menu);
        menu.SceneObject.Add<UiRateUsChecker>();
        // Added before the page, so the text is drawn over the shade and stays readable on a
        // bright scene.
        menu.Picture(Surfaces.FadeRight, Theme.Ink.WithAlpha(0.88f), "Shade").Along(Anchor.Left, 1200)
            .Slides(Slide.Fade, atOnce: false);

        var page = menu.Group("Page").At(Anchor.Left, Indent).Size(800, 1080);
        page.Logo(Anchor.Left).At(Anchor.TopLeft, 0, -72).Slides(Slide.FromLeft, atOnce: false);
        // The slides start 0, 0.05, 0.1 and 0.15 seconds late, from the logo to the corner row, so
        // the parts arrive one after the other.
        NextMission(
            page.Column(spacing: 4, Anchor.Left).At(Anchor.TopLeft, 0, -384).Slides(Slide.FromLeft, 0.05f, atOnce: false));
        Ways(menu, page.Column(spacing: 16).At(Anchor.TopLeft, 0, -504).Slides(Slide.FromLeft, 0.1f, atOnce: false));
        Corner(
            menu, menu.Row().At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Slides(Slide.FromBelow, 0.15f, atOnce: false));

        var tests = menu.DebugRow();
        (menu.earnCoinButton, menu.spendCoinButton) = (tests.DebugButton("Earn"), tests.DebugButton("Spend"));
        menu.CoinCounter(atOnce: false);
    }

    private static void NextMission(ColumnLayout column) => column.SceneObject.Add<UiMissionView>(view =>
    {
        // Set along with the texts that the view fills: the level goes into {0}, and the title
        // starts empty.
        view.showsNextMission = true;
        view.caption = column.Heading("Next mission  ·  Level {0}", TextSize.Small, Theme.Amber).Shadowed();
        view.title = column.Label("", TextSize.Heading).Bold().Shadowed();
    });

    private static void Ways(State_Main menu, ColumnLayout column)
    {
        menu.playButton = column.PrimaryButton("Play", Icons.Play).Size(ButtonWidth, 112).Key(Key.Enter);
        // Without length, the gap still adds a second spacing of 16, which sets Play 32 units
        // apart from the rest.
        column.Gap(0);
        // Bound here, since this button goes into no field of the menu, unlike the two after it.
        Way("Missions", Icons.Flag).onClick.Bind(menu, _ => GameManager.OpenState<State_Chapters>(false));
        menu.weaponButton = Way("Weapons", Icons.Pistol);
        menu.powerUpButton = Way("Power-ups", Icons.Grenade);
        (menu.weaponTutorial, menu.weaponTutorialBtn) = menu.weaponButton.Pointer("A new weapon is on sale", Anchor.Right);
        (menu.powerUpTutorial, menu.powerUpTutorialBtn) = menu.powerUpButton.Pointer("Improve your grenade", Anchor.Right);

        Button Way(string caption, Sprite icon) => column.SecondaryButton(caption, icon).Size(ButtonWidth, Theme.ButtonHeight);
    }

    private static void Corner(State_Main menu, RowLayout row)
    {
        row.IconButton(Icons.Star, 72).Named("Rate").SceneObject.Add<UiRateUsButton>();
        row.SecondaryButton("Settings", Icons.Gear).Size(296, 72).SceneObject.Add<UiSettingsButton>();
        // Quitting is the menu's own Back, so Escape and a click take the same way.
        row.SecondaryButton("Quit", Icons.Power).Size(208, 72).Key(Key.Escape).GoesBack(menu);
    }
}
