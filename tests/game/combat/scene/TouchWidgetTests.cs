/*
 * Drives the 2D touch widgets with simulated gestures and counts the events they raise. Each test
 * places one widget, wraps its events with Count, plays taps, drags or presses through the
 * inherited helpers, then compares the totals. The counters run on through a test, so later
 * assertions include earlier events. GameInfo.gameplayInteractAllowed is shared static state that
 * two tests switch off to silence input.
 */
using Mervix.Widgets;
using Qel;

namespace Ravok.Tests;

public sealed class TouchWidgetTests : FlatStageRun
{
    [Fact]
    public void ATapNeedsBothSwitchesAndALiftOverItsColliderAndThenSwitchesItselfOff()
    {
        var tap = Place<Input_Tap2D>();
        var taps = Count(tap.OnTap);
        // With the global switch off the tap is ignored. With it on, the drag presses on the
        // collider but lifts 2 units away, so that is no tap either.
        GameInfo.gameplayInteractAllowed = false;
        Tap();
        GameInfo.gameplayInteractAllowed = true;
        Drag(2, 0);
        Assert.Equal(0, taps());

        // The first of these taps counts and disables the widget, so the second adds nothing until
        // SetEnable(true) arms it again.
        Tap();
        Tap();
        Assert.Equal(1, taps());
        tap.SetEnable(true);
        Tap();
        Assert.Equal(2, taps());
    }

    [Fact]
    public void ACollectedSpriteMovesToThePlaygroundAndPlays()
    {
        var tap = Place<Input_Tap2D>(widget =>
        {
            var sprite = widget.SceneObject.AddChild("Sprite").Add<SpriteRenderer>().SceneObject.AddChild("Effect");
            // autoStart is off, so the scaling has to be set going by the collection; the curve
            // ends at 2 on X.
            sprite.Add<AutoScaleAlways>(pop => (pop.autoStart, pop.rangeX) = (false, Curve.Linear(0, 0, 1, 2)));
            sprite.Add<CollectEffect>();
        });
        var sprite = tap.GetInChildren<SpriteRenderer>()!;
        // The tapped object goes inactive at once, so the effect can only play on after moving to
        // the Playground.
        tap.OnTap.AddListener(() => tap.SceneObject.SetActive(false));
        Tap();
        RunFor(0.5f);
        Assert.Same(Playground.Instance.Transform, sprite.Transform.Parent);
        Assert.Equal(2, sprite.Transform.LocalScale.X, 0.1f);
    }

    [Fact]
    public void ACountedTapIgnoresClicksUntilItsCountIsReached()
    {
        var tap = Place<Input_Tap2DWithCounter>(widget => widget.targetCount = 2);
        var (taps, reached) = (Count(tap.OnTap), Count(tap.onCounterReached));
        tap.PlusCounter();
        Tap();
        Assert.Equal(0, taps());

        tap.SceneObject.SetActive(false);
        // This call brings the count to its target of 2 and the next one passes it. The tap then
        // registers although the object had been switched off.
        tap.PlusCounter();
        tap.EF_PlusCounter();
        Tap();
        Assert.Equal((1, 2), (taps(), reached()));
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.4f, 0)]
    public void ADoubleTapIsTwoTapsCloseTogether(float pause, int expected)
    {
        var doubles = Count(Place<Input_DoubleTap2D>().OnDoubleTap);
        Tap();
        Assert.Equal(0, doubles());
        RunFor(pause);
        Tap();
        Assert.Equal(expected, doubles());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AHoldIsBrokenByLeavingUnlessItsTimeAddsUp(bool resets, int afterTwoHalves)
    {
        var hold = Place<Input_Hold2D>(widget =>
            (widget.holdDuration, widget.resetHoldenTimeOnRelease, widget.disableOnDone) = (1, resets, false));
        var done = Count(hold.OnDone);
        Press();
        RunFor(0.6f);
        Move(3, 0);
        // The second outside the collider must not count. The halves add up to 1.2 seconds, over
        // the 1 needed, unless leaving resets the first.
        RunFor(1);
        Lift(3, 0);
        Press();
        RunFor(0.6f);
        Assert.Equal(afterTwoHalves, done());
        RunFor(3);
        Assert.Equal(1, done());
    }

    [Theory]
    [InlineData(Input_Swipe2D.SwipeDirection.Left, -2, 1, 1, 0)]
    [InlineData(Input_Swipe2D.SwipeDirection.Left, 2, 0, 0, 1)]
    [InlineData(Input_Swipe2D.SwipeDirection.Up, 0.5f, 2, 1, 0)]
    [InlineData(Input_Swipe2D.SwipeDirection.None, 0, -1, 1, 0)]
    [InlineData(Input_Swipe2D.SwipeDirection.None, 0.45f, 0, 0, 0)]
    public void ASwipeIsJudgedOnceByLengthAndDirection(
        Input_Swipe2D.SwipeDirection wanted, float x, float y, int right, int wrong)
    {
        // With None any direction passes, yet a drag of 0.45 is too short to count as right or
        // wrong.
        var swipe = Place<Input_Swipe2D>(widget => (widget.direction, widget.disableOnSwipe) = (wanted, false));
        var (accepted, refused) = (Count(swipe.OnSwipe), Count(swipe.OnWrongSwipe));
        Drag(x, y);
        Step(2);
        Assert.Equal((right, wrong), (accepted(), refused()));
    }

    [Fact]
    public void ThePointerRelaySpeaksOnlyWhileALevelIsPlayed()
    {
        var relay = Place<MonoEvents_OnMouse>(widget => widget.SceneObject.Add<BoxCollider>());
        var (downs, clicks, ups) = (Count(relay.onMouseDown), Count(relay.onMouseUpAsButton), Count(relay.onMouseUp));
        Tap();
        Drag(3, 0);
        GameInfo.gameplayInteractAllowed = false;
        Tap();
        // The tap gives down, click and up; the drag gives down and up without a click; the last
        // tap gives nothing.
        Assert.Equal((2, 1, 2), (downs(), clicks(), ups()));
    }
}
