/*
 * Shows sprite and canvas widgets that animate from curves and gradients, and steers them through
 * two buttons. Show fills a template stage, enters it into the scene and lets it play, then
 * compares positions, colours and playing states as it clicks Stop all and Play all. AddControls
 * binds both buttons to one broadcaster per widget kind, so one click reaches widgets of several
 * kinds. AddPath supplies the spline for the rider and a visible line along the same curve.
 */
using Mervix;
using Mervix.Spline;
using Mervix.Widgets;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>The motion and colour widgets, played and stopped by broadcasters that are bound to buttons.</summary>
public sealed class MotionPage : SpritePage
{
    private static readonly Curve Still = Curve.Constant(0);
    /// <summary>
    /// Rises from 0 to 0.7 in 0.6 seconds and then runs back. Show plays for the same 0.6 seconds,
    /// so the first screenshot catches the swing near its far end.
    /// </summary>
    private static readonly Curve Swing = Curve.EaseInOut(0, 0, 0.6f, 0.7f) with { PostWrap = CurveWrap.PingPong };
    /// <summary>
    /// One turn takes 2 seconds, or 180 degrees a second; the loop joins 360 to 0 without a visible
    /// jump.
    /// </summary>
    private static readonly Curve Turn = Curve.Linear(0, 0, 2, 360) with { PostWrap = CurveWrap.Loop };
    private static readonly Gradient Heat = Gradient.Between(Theme.Gem, Theme.Danger);

    public override string Name => "motion-widgets";

    public override void Show(Host host)
    {
        var stage = AddStage();
        Sample<AutoMoveAlways>(stage, Icons.Arrow, -4.8f, 1.9f, move => move.rangeY = Swing);
        Sample<AutoRotateAlways>(stage, Icons.Gear, -1.6f, 1.9f, turn =>
            (turn.rangeX, turn.rangeY, turn.rangeZ) = (Still, Still, Turn));
        Sample<AutoScaleAlways>(stage, Icons.Heart, 1.6f, 1.9f, scale => scale.rangeX = scale.rangeY = Swing);
        Sample<ColorAnimationAlways>(stage, Icons.Biohazard, 4.8f, 1.9f, tint => tint.color = Heat);
        var onView = Sample<AutoMoveOnView>(stage, Icons.Next, -4.8f, -0.6f, move => move.rangeX = Swing);
        var setter = Sample<ColorSet>(stage, Icons.Shield, 4.8f, -0.6f, set => set.colors = [Color.White, Theme.Good]);
        var rider = Sample<AutoMoveOnPath>(stage, Icons.Star, 0, -0.6f, ride =>
            (ride.path, ride.speed, ride.lookAtPathDirection) = (AddPath(stage), 3, false));
        AddControls(stage, setter);
        Scene.Enter(stage);

        // The on-view widget depends on being drawn, so frames are drawn throughout this run and
        // not just for screenshots.
        host.DrawsEveryFrame = true;
        host.RunFor(0.6f);
        host.DrawsEveryFrame = false;
        // With a window the on-view widget must have left its start at x -4.8; without one nothing
        // draws it, and it must still be there.
        host.Check(onView.Transform.LocalPosition.X > -4.7f == (host.Window != null));
        // In 0.6 seconds at speed 3 the rider travels about 1.8 units from x -2.2, which leaves it
        // short of the middle and on the half of the path that arches above y -0.8.
        host.Check(rider.Transform.Position is { X: > -1 and < 0, Y: > -0.8f });
        host.Screenshot($"{Name}-playing");

        host.Hands.Click("Stop all");
        // Stopping puts the widgets back exactly where they were placed, so these comparisons need
        // no tolerance.
        host.Check(onView.Transform.LocalPosition.X == -4.8f && rider.Transform.Position.X == 0);
        // The same click also switches the colour setter to its second colour, while the animated
        // icon returns to white.
        host.Check(setter.target!.Material.Color == Theme.Good && Scene.Find<UiColorAnimation>()!.Target!.Color == Color.White);
        host.Screenshot($"{Name}-stopped");

        host.Hands.Click("Play all");
        host.Check(Scene.Find<AutoScaleAlways>()!.IsPlaying && Scene.Find<UiAutoMove>()!.IsPlaying);
    }

    /// <summary>
    /// Makes an S-shaped path: both ends point up and to the right, so it leaves the start upwards
    /// and reaches the end from below.
    /// </summary>
    private static Spline AddPath(SceneObject stage)
    {
        var (start, end, pull) = (new Vector3(-2.2f, -0.8f, 0), new Vector3(2.2f, -0.8f, 0), new Vector3(1, 1, 0).Normalized * 2);
        var path = stage.AddChild("Path");
        foreach (var point in new[] { start, end })
        {
            var marker = path.AddChild("Point", point)
                .Add<SplinePoint>(tangent => (tangent.autoPower, tangent.power) = (false, pull.Length()));
            // The marker's rotation gives the tangent its direction and the fixed power gives its
            // length of 2. The line below uses the same pull, negated at the end because its
            // handle there points back along the curve.
            marker.Transform.Rotation = Quaternion.Look(pull);
        }

        var line = path.AddChild("Line", Vector3.Forward).Add<LineRenderer>();
        (line.Points, line.Width, line.Color) = ([.. new Vector3[32]], 0.04f, Gradient.Between(Theme.Amber, Theme.Muted));
        line.SceneObject.Add<BezierLine>(curve =>
            (curve.startPoint, curve.startDirection, curve.endDirection) = (start, pull, -pull)).EndPoint = end;
        // The spline is added last, when both of its points exist.
        return path.Add<Spline>();
    }

    /// <summary>
    /// Adds the canvas widgets and the two buttons. It runs before the stage enters the scene and
    /// needs the canvas that AddStage made.
    /// </summary>
    private static void AddControls(SceneObject stage, ColorSet setter)
    {
        var canvas = stage.GetInChildren<Canvas>()!;
        var note = canvas.Icon(Icons.Bolt, 80, Color.White).At(Anchor.BottomLeft, 200, 72).SceneObject;
        note.Add<UiAutoMove>().rangeX = Curve.EaseInOut(0, 0, 0.6f, 120) with { PostWrap = CurveWrap.PingPong };
        note.Add<UiColorAnimation>().color = Heat;
        canvas.Icon(Icons.Warning, 80, Color.White).At(Anchor.BottomRight, -200, 72).SceneObject.Add<OldUIColorAnimation>()
            .gradient = Heat;

        var buttons = canvas.Row().At(Anchor.Bottom, 0, 64);
        var (play, stop) = (buttons.PrimaryButton("Play all").onClick, buttons.SecondaryButton("Stop all").onClick);
        // Index 1 is the green entry of the setter's colours, which Show looks for after the
        // click.
        stop.Bind(setter, set => set.Set(1));
        Wire(stage.Add<AutoMoveBroadcaster>());
        Wire(stage.Add<AutoRotateBroadcaster>());
        Wire(stage.Add<AutoScaleBroadcaster>());
        Wire(stage.Add<AutoMoveOnPathBroadcaster>());
        Wire(stage.Add<ColorAnimationBroadcaster>());

        // Binds one broadcaster to both buttons. The broadcaster is passed as the binding's
        // target, so the static lambdas capture nothing and the same two serve for any widget
        // type.
        void Wire<T>(Broadcaster<T> broadcaster)
        {
            play.Bind(broadcaster, static all => all.PlayAll(reset: true));
            stop.Bind(broadcaster, static all => all.StopAll());
        }
    }
}
