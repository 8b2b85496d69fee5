/*
 * Drives on-screen controls with posted mouse and keyboard events and checks the shared input
 * values, the control's own state and what is drawn. Each test builds its control under Root,
 * usually inside a Box, then calls Post, which also runs a frame. Order within a Post matters: the
 * pointer must be over the control before the press. Joystick, button and wheel results are read
 * from the static InputManager, while the other controls are asked directly.
 */
using Mervix;
using Ravok.Content;

namespace Ravok.Tests;

public sealed class ScreenControlTests() : CanvasTest("Framework")
{
    /// <summary>
    /// Offsets count from the press at (200, 200), and the range is 50. The square clamps each axis
    /// by itself, so (80, 30) gives 1 and 30 / 50 = 0.6. The horizontal stick drops y, and the
    /// following one lets the stick travel the whole 100.
    /// </summary>
    [Theory]
    [InlineData("circle", 100, 0, 1, 0, 50, 0)]
    [InlineData("following", 100, 0, 1, 0, 100, 0)]
    [InlineData("square", 80, 30, 1, 0.6f, 50, 30)]
    [InlineData("horizontal", 25, 40, 0.5f, 0, 25, 0)]
    public void AJoystickKeepsToItsRange(
        string kind, float x, float y, float horizontal, float vertical, float stickX, float stickY)
    {
        var area = Box(Root, 0, 0, 400, 400);
        var joystick = area.SceneObject.Add<InputScreenJoystick>(added =>
        {
            (added.JoystickBase, added.Stick, added.MoveBase) = (area.Picture(null), area.Picture(null), kind == "following");
            added.shape = kind == "square" ? InputScreenJoystick.Shape.Square : InputScreenJoystick.Shape.Circle;
            if (kind == "horizontal")
                added.JoystickMoveAxis = InputScreenJoystick.ControlMovementDirection.Horizontal;
        });
        var values = InputManager.JoystickLeft;

        Post(Mouse(200, 200), InputEvent.Down(Key.MouseLeft), Mouse(200 + x, 200 + y));
        Near.Equal(new Vector2(horizontal, vertical), new Vector2(values.horizontalValue, values.verticalValue));
        Near.Equal(new Vector2(stickX, stickY), joystick.Stick.RectTransform.AnchoredPosition);

        Post(InputEvent.Up(Key.MouseLeft));
        // Releasing must bring the values back to zero, or the last direction would stay on.
        Assert.Equal(default, values.Direction3D);
    }

    [Fact]
    public void AScreenButtonIsHeldUntilReleasedAndIgnoresPressesWhileDisabled()
    {
        var button = Box(Root, 0, 0).SceneObject.Add<InputScreenButton>(added => added.type = InputScreenButton.Type.Horn);
        Post(Mouse(50, 50), InputEvent.Down(Key.MouseLeft));
        // With the frame run by Post this makes 30 frames, half a second.
        Step(29);
        Assert.Equal(0.5f, InputManager.Horn.pressTime, 0.001f);
        // A click needs the release, which has not come yet, and only the button's own type is
        // affected.
        Assert.False(InputManager.Horn.isPointerClick || InputManager.Fire.isPointerDown);

        button.intractable = false;
        Post(InputEvent.Up(Key.MouseLeft), InputEvent.Down(Key.MouseLeft));
        Assert.False(InputManager.Horn.isPointerDown);
    }

    [Fact]
    public void TheWheelStopsAtItsLimitWhileTheTotalGoesOn()
    {
        var area = Root.Picture(null).Blocking().Size(400);
        var picture = area.Picture(null).RectTransform;
        area.SceneObject.Add<InputScreenSteering>(wheel => wheel.steeringTransform = picture);

        // The pointer goes from straight above the wheel's centre to its right, a clockwise
        // quarter turn, which is negative around z.
        Post(Mouse(640, 460), InputEvent.Down(Key.MouseLeft), Mouse(740, 360));
        RunFor(3);
        Assert.Equal(-30, Maths.DeltaAngle(0, picture.LocalEuler.Z), 0.5f);
        RunFor(6);
        // The picture follows at about 10 degrees a second and would need 9 seconds for 90, but is
        // held at 70. The total still reports the full 90.
        Assert.Equal(-70, Maths.DeltaAngle(0, picture.LocalEuler.Z), 0.01f);
        Assert.Equal(90, InputManager.Steering.totalAngle, 0.01f);
    }

    [Fact]
    public void ADraggableSnapsIsBoundAndCanBeCancelled()
    {
        var draggable = Box(Root, 0, 0).SceneObject.Add<UIDragable>();
        draggable.snap = new() { activated = true, threshold = new Vector2(10) };
        draggable.bound = new() { activated = true, max = new Vector2(500, 15) };
        var states = new List<UIDragable.State>();
        draggable.OnStateChanged += states.Add;

        // Nothing is being dragged yet, so this must neither fail nor report a state.
        UIDragable.CancelDrag();
        Post(Mouse(10, 10), InputEvent.Down(Key.MouseLeft), Mouse(30, 30));
        Post(Mouse(55, 90));
        // The pointer has moved 45 to the right, but with snapping x is only at 20, one threshold
        // of 10 for each of two drag steps. The bound holds y at 15.
        Assert.Equal(new Vector2(20, 15), draggable.Position);
        UIDragable.CancelDrag();
        // Moves and a release after the cancel add no states, so EndDrag appears once.
        Post(Mouse(60, 90));
        Post(Mouse(70, 90), InputEvent.Up(Key.MouseLeft));

        Assert.Equal("StartDrag Dragging Dragging EndDrag", string.Join(' ', states));
    }

    [Fact]
    public void APressIsTrackedUntilThePointerLeaves()
    {
        Root.Add<EventSystem>();
        var pad = Box(Root, 0, 0).SceneObject.Add<UiPlayerControllerBase>();
        var states = new List<UiPlayerControllerBase.State>();
        pad.onStateChanged = states.Add;

        Post(Mouse(10, 10), InputEvent.Down(Key.MouseLeft));
        Step();
        Post(Mouse(15, 30));
        // Leaving the pad ends the press without a button release. That last move is not counted,
        // so the delta stays at (15, 30) - (10, 10) = (5, 20).
        Post(Mouse(300, 30));

        Assert.Equal("Down Hold Up", string.Join(' ', states));
        Near.Equal(new Vector2(5, 20), pad.delta);
    }

    /// <summary>
    /// The view is 500 high and the rows are 100 apart. Scrolled by 250 it spans 250 to 750, so
    /// rows 2 and 7 are partly visible and stay on. An extra offset of 100 keeps one more row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0 1 2 3 4")]
    [InlineData(0, 100, "0 1 2 3 4 5")]
    [InlineData(250, 0, "2 3 4 5 6 7")]
    public void AListSwitchesOffWhatIsOutOfView(float scrolled, float extra, string shown)
    {
        var content = Box(Root, 0, 0, 100, 500).Group("Content").At(Anchor.TopLeft, 0, scrolled);
        var labels = Enumerable.Range(0, 10).Select(i =>
            content.Picture(null).At(Anchor.TopLeft, 0, -100 * i).Label($"{i}")).ToList();
        content.Add<UIScrollOptimizer>().extraOffset = new Vector2(0, extra);
        RunFor(0.3f);

        Assert.Equal(shown, string.Join(' ', labels.Where(label => label.IsInPlay).Select(label => label.Value)));
    }

    /// <summary>
    /// A full bar is 100 long in an anchor of 105, and values above 1 count as 1. At 0.04 it would
    /// be about 4 long, so it is switched off.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50)]
    [InlineData(7, 100)]
    [InlineData(0.04f, null)]
    public void AProgressBarHidesWhenItWouldBeTooShort(float value, int? height)
    {
        var anchor = Box(Root, 0, 0, 20, 105);
        var bar = anchor.Picture(null).RectTransform;
        anchor.SceneObject.Add<UIProgressBar>(added => (added.anchor, added.bar) = (anchor.RectTransform, bar)).Value = value;

        Assert.Equal(height, bar.SceneObject.ActiveSelf ? (int)bar.Size.Y : null);
    }

    [Fact]
    public void APersianFieldShowsShapedTextAndKeepsWhatWasTyped()
    {
        const string typed = " \u0633\u0644\u0627\u0645 ";
        var box = Box(Root, 0, 0, 600, 60);
        var field = box.SceneObject.Add<InputField>(added => added.label = box.Label("").Stretch());
        var persian = box.SceneObject.Add<UIPersianInputField>();
        Click(50, 30);
        Post(InputEvent.Typed(typed));

        // The field keeps the spaces and hides its own label, so that only the shaped copy of the
        // trimmed text is seen.
        Assert.Equal((typed, Color.Clear), (field.Value, field.label.Color));
        Assert.Equal(Mervix.Localization.PersianTextUI.ShapeText(typed.Trim()), persian.inputText!.Value);
        // The letter as typed must be gone, replaced by a form that fits its neighbours.
        Assert.DoesNotContain('\u0633', persian.inputText.Value);
        field.Value = "a\"b";
        // Double quotes are shown as single ones.
        Assert.Equal("a'b", persian.inputText.Value);

        // The marks and the joiner come through the keyboard and reach the shaper; أكل مُحَمَّد + joiner
        field.Value = "";
        Post(InputEvent.Typed("\u0623\u0643\u0644 \u0645\u064F\u062D\u064E\u0645\u064E\u0651\u062F \u0628\u200D"));
        // The text is in display order, last word first, with the marks still behind their
        // letters. The joiner itself is dropped after choosing the form of the letter before it.
        Assert.Equal("\uFE91 \uFEAA\uFEE4\u064E\u0651\uFEA4\u064E\uFEE3\u064F \uFEDE\uFEDB\uFE83", persian.inputText.Value);

        // Without the parts it needs, the component switches itself off and logs the object's
        // name.
        Assert.False(Root.Group("Bare").Add<UIPersianInputField>().Enabled);
        Assert.Contains("Can't find objects in Bare", Messages);
    }
}
