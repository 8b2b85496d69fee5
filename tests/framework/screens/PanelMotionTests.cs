/*
 * Checks how panels slide, scale and fade in and out. Panel makes a live copy that rests at (100,
 * 20); Show and Hide start a motion, and the frames that follow carry it out. Hide and HideAll
 * answer with the time to wait for it.
 */
using Mervix;
using Ravok.Content;

namespace Ravok.Tests;

public sealed class PanelMotionTests() : TestRun("Framework")
{
    [Fact]
    public void APanelWaitsOutAllItsDelaysAndThenArrivesInUnscaledTime()
    {
        UiShowHideConfig.Instance.configs.Add(
            new() { id = 90, delay = 0.3f, direction = Vector3.UnitX, scale = new Vector3(0.5f) });
        var panel = Panel(p => (p.startConfigId, p.startConfig.delay) = (90, 0.2f));
        var (rect, group) = (panel.RectTransform, panel.Require<CanvasGroup>());
        Clock.TimeScale = 0;
        panel.Show(0.1f);
        // The delays add up to 0.1 + 0.2 + 0.3 = 0.6 s, so at 0.55 s the panel still waits, 600 to
        // the left of its place.
        RunFor(0.55f);
        Assert.Equal((new Vector2(-500, 20), 0, false), (rect.AnchoredPosition, group.Alpha, group.BlocksRaycasts));

        // At 1.1 s the one-second motion is half done: alpha 0.5 and a scale midway from 0.5 to 1.
        RunFor(0.55f);
        Assert.Equal(0.5f, group.Alpha, 0.05f);
        Assert.Equal(0.75f, rect.LocalScale.X, 0.03f);
        RunFor(0.6f);
        Assert.Equal((new Vector2(100, 20), 1, true), (rect.AnchoredPosition, group.Alpha, group.BlocksRaycasts));
    }

    [Fact]
    public void AHideDuringAShowGoesOnFromWhereThePanelIs()
    {
        var panel = Panel(p => (p.startConfig.direction, p.hideConfig.direction) = (Vector3.UnitX, Vector3.UnitY));
        panel.Show();
        RunFor(0.5f);
        var before = panel.RectTransform.AnchoredPosition;
        // The second Hide finds the panel already hiding and adds no wait.
        Assert.Equal((0.5f, 0), (panel.Hide(), panel.Hide()));
        Assert.False(panel.Require<CanvasGroup>().BlocksRaycasts);
        Step(2);
        Near.Equal(before, panel.RectTransform.AnchoredPosition, 20);
        RunFor(1.1f);
        Near.Equal(new Vector2(100, 620), panel.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void HidingATreeAnswersWithItsLongestWaitAndLeavesOtherPanels()
    {
        var hides = 0;
        var (parent, child, stranger) =
            (Panel(_ => { }), Panel(p => p.hideConfig.delay = 0.3f), Panel(p => p.hideConfig.delay = 5));
        child.Transform.SetParent(parent.Transform);
        stranger.onHide.AddListener(() => hides++);
        Assert.Equal(0, UiShowHide.HideAll(parent.Transform));

        UiShowHide.ShowAll(parent.Transform);
        stranger.Show();
        // The child's 0.3 delay + 0.5 motion; the stranger, outside the tree, would have made it
        // 5.5.
        Assert.Equal((0.8f, 0), (UiShowHide.HideAll(parent.Transform), hides));
    }

    /// <summary>
    /// Skip(1) leaves out the enum's lowest value. A missing preset yields null and fails as well,
    /// and 0.45 lies just inside the 0.5 s that a hide takes.
    /// </summary>
    [Fact]
    public void EveryNamedMotionHasAPresetThatIsDoneBeforeAClosedScreenIsDestroyed() =>
        Assert.All(Enum.GetValues<PanelMotion>().Skip(1), motion =>
            Assert.Equal(1, UiShowHideConfig.GetStateById((int)motion, null)?.curve.Evaluate(0.45f)));

    private static UiShowHide Panel(Action<UiShowHide> configure)
    {
        var panel = Template.Create("Panel", rect: true).Add(configure);
        // Set before the copy is made, so that the copy has it as its resting place.
        panel.RectTransform.AnchoredPosition = new Vector2(100, 20);
        return panel.Copy();
    }
}
