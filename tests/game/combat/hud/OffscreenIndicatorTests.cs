/*
 * Places targets round a camera at the origin and reads the arrows that the manager puts on the
 * canvas for those out of view. The constructor hands the manager its canvas, camera and arrow
 * prefab before Setup, which fills the pool from them. The tests then find each arrow through its
 * distance label.
 */
namespace Ravok.Tests;

public sealed class OffscreenIndicatorTests : TestRun
{
    private readonly Canvas canvas = Scene.Enter(Template.Create("Canvas", rect: true)).Add<Canvas>();
    private readonly OffscreenIndicatorManager manager;

    public OffscreenIndicatorTests() : base("Framework")
    {
        var arrow = Template.Create("Arrow", rect: true);
        arrow.AddChild("Distance").Add<Text>();
        manager = OffscreenIndicatorManager.Instance;
        (manager.canvas, manager.worldCamera) = (canvas, new SceneObject("Camera").Add<Camera>());
        manager.indicatorPrefab = (RectTransform)arrow.Transform;
        manager.Setup();
    }

    /// <summary>
    /// Inactive objects are left out, so arrows waiting in the pool don't count.
    /// </summary>
    private List<Text> Shown => canvas.GetAllInChildren<Text>();

    /// <summary>
    /// The view is 1280 by 720 with a margin of 28: a target on the right gives x = 1280 - 28 =
    /// 1252 at mid-height, and one straight behind gives y = 720 - 28 = 692 at mid-width. The label
    /// drops the half metre, so 8.5 reads "8m".
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1, 1252, 360, 270, "5m")]
    [InlineData(-3, 0, -4, 28, 360, 90, "5m")]
    [InlineData(0, 0, -8.5f, 640, 692, 0, "8m")]
    public void AnArrowSitsAtTheEdgeOnItsTargetsSide(
        float x, float y, float z, float screenX, float screenY, float angle, string label)
    {
        AddTarget(new Vector3(x, y, z));
        RunFor(0.5f);
        var text = Assert.Single(Shown);
        var arrow = (RectTransform)text.Transform.Parent!;
        Assert.True(Vector2.Distance(arrow.ScreenCenter(), new Vector2(screenX, screenY)) < 1);
        Assert.Equal(angle, arrow.LocalEuler.Z, 0.1f);
        Assert.Equal(label, text.Value);
    }

    [Fact]
    public void OnlyTheNearestTargetsOutOfViewGetArrows()
    {
        manager.maxIndicators = 2;
        var targets = new float[] { 7, 3, 5, 9 }.Select(distance => AddTarget(Vector3.Back * distance)).ToList();
        // The nearest target of all, but in view, so it must not use up one of the two places.
        // That leaves 3 and 5; once the target at 3 is removed, 7 moves up.
        AddTarget(Vector3.Forward * 2);
        RunFor(1);
        Assert.Equal(["3m", "5m"], Shown.Select(text => text.Value).Order());

        targets[1].RemoveIndicator();
        RunFor(1);
        Assert.Equal(["5m", "7m"], Shown.Select(text => text.Value).Order());
    }

    /// <summary>
    /// Setup runs three times here, counting the constructor's call. If it added a full pool each
    /// time, the canvas would end with more children than initialPoolSize.
    /// </summary>
    [Fact]
    public void LaterLevelsTopThePoolUpInsteadOfAddingToIt()
    {
        // The last level's enemies hold their arrows until the end of the frame in which the next one is set up.
        AddTarget(Vector3.Back).SceneObject.Destroy();
        manager.Setup();
        Step();
        manager.Setup();
        Assert.Equal(manager.initialPoolSize, canvas.Transform.ChildCount);
    }

    private static OffscreenIndicatorTarget AddTarget(Vector3 position)
    {
        var target = new SceneObject("Target");
        target.Transform.Position = position;
        return target.Add<OffscreenIndicatorTarget>();
    }
}
