/*
 * Builds the two screens that lead to a mission: the chapter's card, and a sideways list with a
 * card for each level. Register ties each State type to its builder. Both read the levels from
 * GameInfo.levelManager, so that has to be filled before a screen is built. The builders make the
 * locked, unlocked and cleared looks side by side and hand them to UiChapterButton and
 * UiChapterLevelButton through their fields.
 */
using Qel;

namespace Ravok.Content;

/// <summary>The chapter's cover, and a card for each of the scene's levels.</summary>
public static class LevelPicker
{
    private const int CardWidth = 400;
    private const int PictureHeight = 288;
    /// <summary>
    /// Whole division keeps three levels in a row on one setting: levels 0 to 2 get setting 0,
    /// levels 3 to 5 get setting 1, and with % 4 level 12 is back at setting 0.
    /// </summary>
    private const int LevelsToASetting = 3;

    private const string Blurb =
        "The city fell in nine days. One doctor has the cure, and the only way to bring her out leads through the dead.";

    /// <summary>
    /// Painted at the first call and kept, so the locked and the unlocked picture share one sprite.
    /// Its 1104 is the card's 1152 less an inset of 24 at both sides.
    /// </summary>
    private static Sprite Cover => field ??= Skyline.Picture(1104, 440, seed: 11, Skyline.Setting.OldTown);

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        ScreenRecipes.Menu<State_Chapters>(Chapters);
        ScreenRecipes.Menu<State_ChapterLevels>(Levels);
    }

    private static void Chapters(State_Chapters screen)
    {
        screen.Backdrop();
        screen.Header("Campaign").GoesBack(screen);
        var card = screen.CardButton("Chapter 1", Theme.Steel).At(Anchor.Center, 0, -24).Size(1152, 720).Key(Key.Enter)
            .Slides(Slide.FromBelow);
        var face = card.Content();
        var chapter = card.SceneObject.Add<UiChapterButton>();
        (chapter.chapterNumber, chapter.lockedPucture, chapter.unlockedPucture) = (1, Cover, Cover);
        // Both images start without a sprite and lie in the same place. The sprites went to the
        // component's fields above, and the grey tint sets the locked one apart.
        chapter.unlockedImage = face.Picture(null).Along(Anchor.Top, 440, inset: 24, offset: -24);
        chapter.lockedImage = face.Picture(null, Color.Grey).Along(Anchor.Top, 440, inset: 24, offset: -24);
        // A child of the locked image, so the padlock comes and goes with it.
        chapter.lockedImage.Icon(Icons.Lock, 96, Theme.Text);
        (chapter.lockedState, chapter.unlockedState) = (chapter.lockedImage.Frame(), chapter.unlockedImage.Frame());

        face.Heading($"Chapter 1  ·  {GameInfo.levelManager.Levels.Count} missions", TextSize.Small, Theme.Amber)
            .At(Anchor.TopLeft, 48, -496);
        face.Heading("The way out").At(Anchor.TopLeft, 48, -532);
        face.Paragraph(Blurb, 860, TextSize.Small, Theme.Muted).At(Anchor.TopLeft, 48, -616);
        face.Icon(Icons.Next, 72, Theme.Amber).At(Anchor.BottomRight, -48, 88);
        screen.CoinCounter();
    }

    private static void Levels(State_ChapterLevels screen)
    {
        screen.Backdrop();
        screen.Header("Missions").GoesBack(screen);
        var list = screen.ScrollList(horizontal: true, spacing: 24, padding: 24).Along(Anchor.Center, 680, inset: 24)
            .Slides(Slide.FromRight);
        (screen.scrollRect, screen.scrollContent) = (list, list.content);
        var levels = GameInfo.levelManager.Levels;
        // Index counts from 0, and that number is the level's number throughout. The scroll value
        // is where the card lies between 1.5 and Count - 2.5: with 10 levels the range is 1.5 to
        // 7.5, and level 4 gets 2.5 / 6, or about 0.42.
        foreach (var (number, level) in levels.Index())
            Card(list.content, number, level.StatsController).scrollValue = Maths.InverseBlend(1.5f, levels.Count - 2.5f, number);
        screen.CoinCounter();
    }

    private static UiChapterLevelButton Card(RectTransform list, int number, LevelStatsController mission)
    {
        var button = list.CardButton($"Level {number}", Theme.Steel).Size(CardWidth, 600);
        var face = button.Content();
        // The level's number is the seed, so a level keeps its picture from one build to the next.
        // The width leaves 16 at either side, to match the inset below.
        var picture = face.Picture(
            Skyline.Picture(CardWidth - 32, PictureHeight, number, (Skyline.Setting)(number / LevelsToASetting % 4)));
        picture.Along(Anchor.Top, PictureHeight, inset: 16, offset: -16);
        face.Heading($"Level {number}", TextSize.Small, Theme.Muted).At(Anchor.TopLeft, 32, -328);
        face.Label(mission.MissionTitle).Bold().Aligned(TextAlignment.MiddleLeft).Shrinking()
            .Along(Anchor.Top, 48, inset: 32, offset: -360);
        Figure(Icons.Coin, null, $"{mission.MissionRewardCoins}").At(Anchor.TopLeft, 32, -432);
        // A recommended power of zero means there is nothing to advise, and the figure is left
        // out.
        if (mission.MissionRecommendedPower > 0)
            Figure(Icons.Bolt, Theme.Text, $"{mission.MissionRecommendedPower} power").At(Anchor.TopLeft, 168, -432);

        var card = button.SceneObject.Add<UiChapterLevelButton>();
        card.levelNumber = number;
        // The three states fill the same face and overlap, so the card reads well only with one of
        // them switched on.
        card.doneState = Status("Cleared", Icons.Check, Theme.Good, Theme.Track);
        card.unlockedState = Status("Play", Icons.Play, Theme.Ink, Theme.Amber);
        card.unlockedState.Outline(Theme.Amber);
        card.lockedState = Status("Locked", Icons.Lock, Theme.Muted, Theme.Track);
        // The shade goes in last but has to be drawn first within its state, or it would dim the
        // "Locked" plate along with the card.
        card.lockedState.Fill(Theme.Ink.WithAlpha(0.62f), Surfaces.Plate).Transform.SetAsFirstSibling();
        return card;

        RowLayout Figure(Sprite icon, Color? color, string value)
        {
            var row = face.Row(spacing: 8);
            row.Icon(icon, 32, color);
            row.Label(value, TextSize.Small);
            return row;
        }

        // Answers with the frame of the whole group, not of the plate, so that switching a state
        // takes its shade or outline along.
        RectTransform Status(string caption, Sprite icon, Color ink, Color bed)
        {
            var state = face.Group(caption);
            var row = state.Plate("Status", bed).Along(Anchor.Bottom, 72, inset: 24, offset: 24).Row();
            row.Icon(icon, 32, ink);
            row.Heading(caption, TextSize.Small, ink);
            return state.Frame();
        }
    }
}
