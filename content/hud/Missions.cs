/*
 * Builds a horizontal row of objectives inside a clipped frame and a hint card below it, both on
 * one canvas that the level's events show and hide. Checklist has to run first, because it adds
 * the wait and the hint card that Mission later looks up through the controller and its parent.
 * Each call of Mission then appends one entry to the row. When an entry is ticked off or
 * activated, the shared wait starts, and at its end the row scrolls to the first entry that is
 * active and not done.
 */
using Mervix;

namespace Ravok.Content;

/// <summary>A level's checklist in the top left corner, and the card below it that sells hints.</summary>
public static class Missions
{
    private const float EntryHeight = 56;

    /// <summary>The list shows one entry at a time, to stay clear of the radio.</summary>
    private const float ListWidth = 472;

    /// <summary>
    /// The icon starts at 16 and is 32 wide, so it ends at 48 and leaves a gap of 16 before the
    /// text.
    /// </summary>
    private const float TextIndent = 64;
    private const float CardWidth = ListWidth;
    private const float CardHeight = 256;
    private const float LingerSeconds = 1.5f;

    /// <summary>How far the list and the card reach from the top left corner of the screen.</summary>
    internal static Vector2 Corner => new(Theme.Margin + ListWidth, Theme.Margin + EntryHeight + 16 + CardHeight);

    /// <summary>Shown from the level's start until all is done or the level is left.</summary>
    public static UiMissionController Checklist(LevelController level, SceneObject? parent = null)
    {
        var canvas = Ui.Canvas("Missions", sortingOrder: -1).Under(parent ?? level.SceneObject);
        var view = canvas.AddChild("Checklist").At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Size(ListWidth, EntryHeight);
        // The row grows wider than this view with each entry, so the clip is what hides the
        // neighbours of the current one.
        view.Slides(Slide.FromLeft, delay: 0.5f, atOnce: false).Add<Clip>();
        var entries = view.Row(spacing: 16, Anchor.Left).At(Anchor.TopLeft).RectTransform;
        var checklist = view.Add<UiMissionController>();
        checklist.scrollContent = entries;
        checklist.scrollRect = view.Add<ScrollView>(scroll =>
            (scroll.viewport, scroll.content, scroll.horizontal, scroll.vertical) = (view.Frame(), entries, true, false));
        AddFollowing(checklist);
        var hints = AddHintCard(canvas);

        // Current.Level is read when the level starts, not while the checklist is being built.
        level.onStart.Bind(checklist, list => list.Setup(Current.Level));
        level.onStart.Bind(view.Require<UiShowHide>(), panel => panel.Show(0));
        level.onEnd.Bind(hints, card => card.Hide());
        level.onQuite.Bind(canvas.Transform, root => UiShowHide.HideAll(root, 0));
        // The delay keeps the last tick on screen as long as the earlier ones before everything
        // slides away.
        checklist.onAllMissionsDone.Bind(canvas.Transform, root => UiShowHide.HideAll(root, LingerSeconds));
        return checklist;
    }

    /// <summary>
    /// An entry, for the level's events to activate and tick off. The hint key reaches one entry only, so give hints to
    /// one open mission at a time.
    /// </summary>
    public static UiMission Mission(
        this UiMissionController checklist, string text, Sprite icon, bool openAtStart = true,
            params (string Text, int Cost)[] hints)
    {
        // The slot has the full list width even when its plate is narrower, so that one entry
        // fills the view and the next lies outside it.
        var slot = checklist.scrollContent.SceneObject.AddChild(text).Size(ListWidth, EntryHeight);
        var entry = slot.Picture(Surfaces.SmallPlate, Theme.Ink.WithAlpha(0.62f), "Plate").At(Anchor.Left);
        // With hints, the 64 holds the button of 44, its 8 from the edge and 12 between it and the
        // text.
        var endRoom = hints.Length > 0 ? 64 : 20;
        var open = Look(entry, "Open", icon, Theme.Amber, Theme.Text);
        var done = Look(entry, "Done", Icons.Check, Theme.Good, Theme.Good);
        // A text 200 wide with hints gives 200 + 64 + 64 + 2 = 330. From 342 with hints, or 386
        // without, the plate stays at 472 and the label has to shrink instead.
        entry.Size(MathF.Min(open.GetInChildren<Text>()!.MeasureWidth(text) + TextIndent + endRoom + 2, ListWidth), EntryHeight);

        var mission = slot.Add<UiMission>();
        // Activation starts the wait too, so an entry that opens later is scrolled to even if
        // nothing was ticked off just then.
        mission.onDone.Bind(checklist.Require<DoWaitForSeconds>(), following => following.DoAction());
        mission.onActivation.Bind(checklist.Require<DoWaitForSeconds>(), following => following.DoAction());
        (mission.normalState, mission.doneState, mission.activateOnStart) = (open, done, openAtStart);
        (mission.icon, mission.doneAudio) = (icon, Sounds.Ui.Tick.Profile());
        mission.hints = [.. hints.Select(hint => new UiMission.HintModel { hintText = hint.Text, cost = hint.Cost })];
        // The card is a sibling of the checklist under the canvas, hence the search from the
        // parent.
        if (hints.Length > 0)
            AddHintButton(mission, open, checklist.Transform.Parent!.GetInChildren<UiMissionHintController>()!);
        return mission;

        SceneObject Look(Image plate, string name, Sprite mark, Color markColor, Color textColor)
        {
            var look = plate.Group(name);
            look.Icon(mark, 32, markColor).At(Anchor.Left, 16);
            look.Label(text, TextSize.Small, textColor).Aligned(TextAlignment.MiddleLeft).Shrinking()
                .Stretch(TextIndent, endRoom, 0, 0);
            return look;
        }
    }

    /// <summary>A ticked entry stays for a moment, and then the list moves on to the first open one.</summary>
    private static void AddFollowing(UiMissionController checklist)
    {
        (checklist.scrollOnMissionDone, checklist.scrollDuration) = (false, 0.5f);
        // Scrolling on a tick is off in the controller, so this wait alone decides when the list
        // moves. With entries that are done, open and inactive, the search gives index 1.
        var following = checklist.SceneObject.Add<DoWaitForSeconds>(wait => wait.waitDuration = LingerSeconds);
        following.onDo.Bind(checklist, list =>
            list.ScrollToTargetMission(list.UiMissions.ToList().FindIndex(entry => entry is { IsActive: true, IsDone: false })));
    }

    /// <summary>
    /// The button belongs to the open look, not to the plate, so the done look has none. All
    /// entries share one card, and finishing any entry with hints hides it, whichever entry it was
    /// showing.
    /// </summary>
    private static void AddHintButton(UiMission mission, SceneObject look, UiMissionHintController card)
    {
        var button = mission.hintButton = look.IconButton(Icons.Info, 44).At(Anchor.Right, -8).Key(Key.H, showsHint: false);
        button.KeyHint(Key.H);
        button.onClick.Bind(mission, entry =>
            entry.GetInParents<Canvas>()!.GetInChildren<UiMissionHintController>()!.ShowHint(entry));
        mission.onDone.Bind(card, panel => panel.Hide());
    }

    // The fight goes on behind it, so it leaves the pointer captured and answers to keys.
    private static UiMissionHintController AddHintCard(SceneObject canvas)
    {
        // The gap of 16 under the entry is also part of Corner, so change both together.
        var panel = canvas.Panel("Hint").At(Anchor.TopLeft, Theme.Margin, -Theme.Margin - EntryHeight - 16)
            .Size(CardWidth, CardHeight);
        var card = panel.Slides(Slide.FromLeft, atOnce: false).SceneObject.Add<UiMissionHintController>();

        // The three states lie on top of each other in the panel, and only the first starts
        // visible. It has a fixed text and an offer, the middle one a hint and an offer, and the
        // last one only a hint, since nothing is left to sell.
        card.firstState = panel.Group("First");
        HintText(card.firstState).Value = "Stuck? Radio in for a tip.";
        (card.firstButton, card.firstAdButton, card.firstCost) = Offer(card.firstState);
        card.middleState = panel.Group("Middle").Hidden();
        card.middleHint = HintText(card.middleState);
        (card.middleButton, card.middleAdButton, card.middleCost) = Offer(card.middleState);
        card.lastState = panel.Group("Last").Hidden();
        card.lastHint = HintText(card.lastState);

        panel.IconButton(Icons.Close, 64).At(Anchor.BottomRight, -32, 32).Key(Key.X).onClick.Bind(card, hint => hint.Hide());
        return card;
    }

    private static Text HintText(SceneObject state) =>
        state.Paragraph("", CardWidth - 64, TextSize.Small).At(Anchor.TopLeft, 32, -28);

    /// <summary>
    /// Both buttons have the same place, size and label, so only one of them may be visible at a
    /// time. Only Buy answers to Enter. They end at 240, the coin spans 256 to 296, and the cost
    /// starts at 304.
    /// </summary>
    private static (Button Buy, Button TooPoor, Text Cost) Offer(SceneObject state)
    {
        state.Icon(Icons.Coin, 40).At(Anchor.BottomLeft, 256, 44);
        return (
            state.PrimaryButton("Hint").At(Anchor.BottomLeft, 32, 32).Size(208, 64).Key(Key.Enter),
            state.SecondaryButton("Hint").At(Anchor.BottomLeft, 32, 32).Size(208, 64).Sounding(Sounds.Ui.Denied),
            state.Label("", color: Theme.Amber).Bold().At(Anchor.BottomLeft, 304, 44));
    }
}
