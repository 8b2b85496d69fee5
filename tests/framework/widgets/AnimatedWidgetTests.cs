/*
 * Steps motion, rotation and colour widgets through known frame times and compares the pose or
 * colour they reach. Widget configures a component on a template and returns it from a copy, so
 * the settings are in place before the copy exists. Step with a count and a frame length sets the
 * exact time, and Ramp turns that time into an easily read distance. Fade builds on Widget for the
 * colour cases.
 */
using Mervix;
using Mervix.Widgets;

namespace Ravok.Tests;

public sealed class AnimatedWidgetTests : TestRun
{
    /// <summary>
    /// Rises 10 units in one second, so each frame of 0.1 seconds adds 1.
    /// </summary>
    private static readonly Curve Ramp = Curve.Linear(0, 0, 1, 10);

    /// <summary>
    /// After 1.5 seconds a clamped curve is over and x is back at its starting 1. A looping one is
    /// at 0.5 again, which gives 1 + 5 = 6.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 1, false)]
    [InlineData(CurveWrap.Loop, 6, true)]
    public void AMotionEndsBackHomeOnlyIfAllItsCurvesAreClamped(CurveWrap wrap, float x, bool goesOn)
    {
        var mover =
            Widget<AutoMoveAlways>(move => (move.rangeX, move.Transform.Position) = (Ramp with { PostWrap = wrap }, Vector3.One));
        Step(5, 0.1f);
        Near.Equal(new Vector3(6, 1, 1), mover.Transform.Position);
        Step(10, 0.1f);
        Near.Equal(new Vector3(x, 1, 1), mover.Transform.Position);
        Assert.Equal((goesOn, goesOn), (mover.IsPlaying, mover.Enabled));
    }

    [Fact]
    public void ACanvasMotionHoldsItsEndAndAnAdditiveTurnStays()
    {
        var slider = Widget<UiAutoMove>(move => move.rangeY = Ramp);
        var turner = Widget<AutoRotateAlways>(turn =>
            (turn.additive, turn.rangeX, turn.rangeY, turn.rangeZ) =
                (true, Curve.Constant(0), Curve.Constant(90), Curve.Constant(0)));
        RunFor(2);
        // Unlike the scene motion above, the canvas motion stays at its end value and still counts
        // as playing after its curve has run out.
        Assert.Equal((new Vector2(0, 10), true), (slider.RectTransform.AnchoredPosition, slider.IsPlaying));
        Assert.Equal(90, turner.Transform.Euler.Y, 2f);
        Assert.False(turner.IsPlaying);
    }

    [Fact]
    public void AnOnViewMotionAdvancesWithEachDrawAndFollowsItsClock()
    {
        var mover = Widget<AutoMoveOnView>(move => (move.rangeX, move.timeMode) = (Ramp, TimeScaleMode.UnScaledTime));
        Clock.TimeScale = 0;
        Step(3, 0.1f);
        // The camera is added only after the steps, and the two draws are then made by hand. Each
        // advances the motion by the last frame's 0.1 unscaled seconds, so x is 2 although three
        // frames passed and the time scale is 0.
        var camera = new SceneObject("Camera").Add<Camera>();
        mover.OnAboutToDraw(camera);
        mover.OnAboutToDraw(camera);
        Near.Equal(new Vector3(2, 0, 0), mover.Transform.Position);
    }

    [Fact]
    public void ABroadcasterReachesOnlyItsFamiliesAndItsTag()
    {
        // The two type arguments pair a widget with the family it derives from. The broadcaster
        // must reach the scene and canvas movers but not the scaler, though that has the same tag.
        var (tagged, untagged) = (Resting<AutoMoveAlways, AutoMoveBase>("Door"), Resting<AutoMoveAlways, AutoMoveBase>(""));
        var onCanvas = Resting<UiAutoMove, UiAutoMove>("Door");
        var scaler = Resting<AutoScaleAlways, AutoScaleBase>("Door");
        var broadcaster = Widget<AutoMoveBroadcaster>(all => all.targetTag = "Door");
        Step();

        broadcaster.PlayAll(reset: true);
        Assert.Equal((true, true, false, false), (tagged.IsPlaying, onCanvas.IsPlaying, untagged.IsPlaying, scaler.IsPlaying));
        // Without a tag the broadcaster is not limited to one, so the movers tagged Door still
        // stop.
        broadcaster.targetTag = null;
        broadcaster.StopAll();
        Assert.False(tagged.IsPlaying || onCanvas.IsPlaying);

        static T Resting<T, TFamily>(string tag) where T : AutoMotionBase<TFamily>, new() =>
            Widget<T>(widget => (widget.autoStart, widget.SceneObject.Tag) = (false, tag));
    }

    /// <summary>
    /// Speed 3 moves 0.3 a frame. The fourth step would reach 1.2: PingPong shows the full 1 and
    /// then turns back to 0.7, Loop starts again at 0 and not at 0.2, and Once stays at 1.
    /// </summary>
    [Theory]
    [InlineData(AnimationMode.PingPong, new[] { 3, 6, 9, 10, 7, 4, 1, 0, 3 })]
    [InlineData(AnimationMode.Loop, new[] { 3, 6, 9, 0, 3 })]
    [InlineData(AnimationMode.Once, new[] { 3, 6, 9, 10, 10 })]
    public void AColourAnimationWalksItsGradientAndRestoresTheColour(AnimationMode mode, int[] tenths)
    {
        var fade = Fade(mode);
        foreach (var expected in tenths)
        {
            Step(1, 0.1f);
            Near.Equal(Color.Red.WithAlpha(expected / 10f), fade.Target!.Color);
        }
        fade.Stop();
        Assert.Equal(Color.Red, fade.Target!.Color);
    }

    [Fact]
    public void ARendererAnimationLeavesTheSharedMaterialAlone()
    {
        var shared = new Material(Shader.Lit) { Color = Color.Green };
        var template = Template.Create("Lamp");
        template.Add<SpriteRenderer>().Material = shared;
        // Only RGB is copied, so the zero alpha here must not reach the lamp, whose expected blue
        // is opaque.
        template.Add<ColorAnimationAlways>(blink => (blink.color, blink.copyMode) = (Color.Blue.WithAlpha(0), CopyMode.RGB));
        // Element 1 is beyond the single material assigned, and the first animation must still
        // work beside it.
        template.Add<ColorAnimationAlways>(outside => outside.targetMaterialElement = 1);
        var lamp = template.Copy().Require<Renderer>();
        Step();
        Assert.Equal((Color.Blue, Color.Green), (lamp.Material.Color, shared.Color));
    }

    private static UiColorAnimation Fade(AnimationMode mode) => Widget<UiColorAnimation>(fade =>
    {
        // The gradient's own colours differ from red, but with CopyMode.Alpha only its alpha
        // shows, and the image stays red throughout.
        fade.target = fade.SceneObject.Add<Image>(image => image.Color = Color.Red);
        (fade.color, fade.copyMode) = (Gradient.Between(Color.Clear, Color.White), CopyMode.Alpha);
        (fade.animationMode, fade.speed) = (mode, 3);
    });

    private static T Widget<T>(Action<T> configure) where T : Component, new() =>
        Template.Create("Widget", rect: true).Add(configure).Copy();
}
