using Mervix;

namespace Ravok.Content;

/// <summary>A level's checklist in the top left corner, and the card below it that sells hints.</summary>
public static class Missions
{
    private const float EntryHeight = 56;
    private const float ListWidth = 1120;
    private const float CardWidth = 560;
    private const float CardHeight = 232;
    private const float LingerSeconds = 1.5f;

    /// <summary>Shown from the level's start until all is done or the level is left.</summary>
    public static UiMissionController Checklist(LevelController level, SceneObject? parent = null)
    {
        var canvas = Ui.Canvas("Missions", sortingOrder: -1).Under(parent ?? level.SceneObject);
        var view = canvas.AddChild("Checklist").At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Size(ListWidth, EntryHeight);
        view.Slides(Slide.FromLeft, delay: 0.5f, atOnce: false).Add<Clip>();
        var entries = view.Row(spacing: 16, Anchor.Left).At(Anchor.TopLeft).RectTransform;
        var checklist = view.Add<UiMissionController>();
        checklist.scrollContent = entries;
        checklist.scrollRect = view.Add<ScrollView>(scroll =>
            (scroll.viewport, scroll.content, scroll.horizontal, scroll.vertical) = (view.Frame(), entries, true, false));
        var hints = AddHintCard(canvas);

        level.onStart.Bind(checklist, list => list.Setup(Current.Level));
        level.onStart.Bind(view.Require<UiShowHide>(), panel => panel.Show(0));
        level.onEnd.Bind(hints, card => card.Hide());
        level.onQuite.Bind(canvas.Transform, root => UiShowHide.HideAll(root, 0));
        checklist.onAllMissionsDone.Bind(canvas.Transform, root => UiShowHide.HideAll(root, LingerSeconds));
        return checklist;
    }

    /// <summary>
    /// An entry, for the level's events to activate and tick off. The hint key reaches one entry only, so give hints to
    /// one open mission at a time.
    /// </summary>
    public static UiMission Mission(
        this UiMissionController checklist, string text, Sprite icon, bool openAtStart = true, params (string Text, int Cost)[] hints)
    {
        var entry = checklist.scrollContent.Picture(Surfaces.SmallPlate, Theme.Ink.WithAlpha(0.62f), text);
        var open = Look(entry, "Open", text, icon, Theme.Amber, Theme.Text);
        var done = Look(entry, "Done", text, Icons.Check, Theme.Good, Theme.Muted);
        entry.Size(open.GetInChildren<Text>()!.PreferredWidth + (hints.Length > 0 ? 136 : 88), EntryHeight);

        var mission = entry.SceneObject.Add<UiMission>();
        (mission.normalState, mission.doneState, mission.activateOnStart) = (open, done, openAtStart);
        (mission.icon, mission.doneAudio) = (icon, Sounds.Ui.Tick.Profile());
        mission.hints = [.. hints.Select(hint => new UiMission.HintModel { hintText = hint.Text, cost = hint.Cost })];
        if (hints.Length > 0)
            AddHintButton(mission, open, checklist.Transform.Parent!.GetInChildren<UiMissionHintController>()!);
        return mission;
    }

    private static SceneObject Look(Image entry, string name, string text, Sprite icon, Color iconColor, Color textColor)
    {
        var look = entry.Group(name);
        look.Icon(icon, 32, iconColor).At(Anchor.Left, 16);
        look.Label(text, TextSize.Small, textColor).At(Anchor.Left, 64);
        return look;
    }

    private static void AddHintButton(UiMission mission, SceneObject look, UiMissionHintController card)
    {
        var button = mission.hintButton = look.IconButton(Icons.Info, 44).At(Anchor.Right, -8).Key(Key.H, showsHint: false);
        button.KeyHint(Key.H);
        button.onClick.Bind(mission, entry => entry.GetInParents<Canvas>()!.GetInChildren<UiMissionHintController>()!.ShowHint(entry));
        mission.onDone.Bind(card, panel => panel.Hide());
    }

    // The fight goes on behind it, so it leaves the pointer captured and answers to keys.
    private static UiMissionHintController AddHintCard(SceneObject canvas)
    {
        var panel = canvas.Panel("Hint").At(Anchor.TopLeft, Theme.Margin, -Theme.Margin - EntryHeight - 16).Size(CardWidth, CardHeight);
        var card = panel.Slides(Slide.FromLeft, atOnce: false).SceneObject.Add<UiMissionHintController>();

        card.firstState = panel.Group("First");
        HintText(card.firstState).Value = "Stuck? Radio in for a tip.";
        (card.firstButton, card.firstAdButton, card.firstCost) = Offer(card.firstState);
        card.middleState = panel.Group("Middle").Hidden();
        card.middleHint = HintText(card.middleState);
        (card.middleButton, card.middleAdButton, card.middleCost) = Offer(card.middleState);
        card.lastState = panel.Group("Last").Hidden();
        card.lastHint = HintText(card.lastState);

        panel.IconButton(Icons.Close, 56).At(Anchor.BottomRight, -32, 32).Key(Key.X).onClick.Bind(card, hint => hint.Hide());
        return card;
    }

    private static Text HintText(SceneObject state) => state.Paragraph("", CardWidth - 64, TextSize.Small).At(Anchor.TopLeft, 32, -28);

    private static (Button Buy, Button TooPoor, Text Cost) Offer(SceneObject state)
    {
        state.Icon(Icons.Coin, 40).At(Anchor.BottomLeft, 296, 40);
        return (
            state.PrimaryButton("Hint").At(Anchor.BottomLeft, 32, 32).Size(240, 56).Key(Key.Enter),
            state.SecondaryButton("No coins").At(Anchor.BottomLeft, 32, 32).Size(240, 56).Sounding(Sounds.Ui.Denied),
            state.Label("", color: Theme.Amber).Bold().At(Anchor.BottomLeft, 344, 40));
    }
}
