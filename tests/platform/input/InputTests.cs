/*
 * Checks how mouse, wheel, keys and fingers become phases of named actions, and when the pointer
 * is captured. The constructor adds pointer capture and four actions, then notes each phase of
 * each action in one list. Tests post input a frame at a time and compare that list. Because the
 * comparing helper empties it, each check covers only what happened since the one before.
 */
using Ravok.Content;

namespace Ravok.Tests;

public sealed class InputTests : CanvasTest
{
    private readonly List<string> calls = [];
    private readonly ActionInput input;

    public InputTests()
    {
        Root.Add<PointerCapture>();
        input = new SceneObject("Rig").Add<ActionInput>();
        input.Add("Fire", Key.MouseLeft);
        input.Add("Reload", Key.R);
        input.AddVector("Look", PointerAxis.Motion);
        input.AddVector("Next", PointerAxis.Wheel, Key.Q);
        foreach (var action in input.actions)
        {
            action.onPhase.AddListener(context =>
            {
                // Only a vector action that is performed adds its Y value, so other entries stay
                // plain, such as "Fire Started" beside "Look Performed 7".
                var value = context is { IsVector: true, Phase: InputPhase.Performed } ? $" {context.Value.Y}" : "";
                calls.Add($"{action.name} {context.Phase}{value}");
            });
        }
        // Lets the capture and the actions take effect, so that a test begins with the mouse
        // already captured.
        Step();
    }

    [Fact]
    public void AClickInsideOneFrameIsHeldForThatFrame()
    {
        // Key down and up arrive in one frame. The action still counts as held for that frame, and
        // the cancel comes only with the next.
        Press(Key.MouseLeft);
        AssertCalls("Fire Started", "Fire Performed");
        Step();
        AssertCalls("Fire Canceled");
    }

    [Fact]
    public void TheCapturedMouseLooksAroundAndCountsAsAFingerWhileItMoves()
    {
        // Movements within one frame are added up: 3 and 4 give one performed phase of 7. The
        // captured mouse also appears as a pressed touch, which goes away once it has been still
        // for a while.
        Post(InputEvent.MouseMove(default, new(0, 3)), InputEvent.MouseMove(default, new(0, 4)));
        AssertCalls("Look Started", "Look Performed 7");
        Assert.True(Input.Touches is [{ IsPressed: true }]);

        RunFor(0.8f);
        AssertCalls("Look Canceled");
        Assert.Equal(0, Input.Touches.Length);
    }

    [Fact]
    public void TheWheelAndTheKeyStepTheSameAction()
    {
        Post(InputEvent.Wheel(-1));
        Press(Key.Q);
        Assert.Equal(["Next Performed -1", "Next Performed 1"], calls.Where(call => call.Contains("Performed")));
    }

    [Fact]
    public void ShotsDoNotClickASuddenPopupAndTheClickThatClosesItFiresNothing()
    {
        Post(InputEvent.Down(Key.MouseLeft));
        // Drops the phases of the shot that is still held, leaving only its cancel to be checked
        // once the popup has released the pointer.
        calls.Clear();
        var popup = Root.Fill(Color.Clear).Blocking().SceneObject;
        popup.Add<PointerRelease>();
        popup.Add<Button>().onClick.AddListener(() => popup.Destroy());
        Post(InputEvent.Up(Key.MouseLeft));
        Assert.False(Input.IsPointerCaptured);
        AssertCalls("Fire Canceled");
        // Four clicks 0.15 seconds apart stand for firing on after the popup appears, and none may
        // close it. After a pause of half a second the next click does.
        for (var shot = 0; shot < 4; shot++)
        {
            RunFor(0.15f);
            Click(100, 100);
        }
        RunFor(0.5f);
        Assert.True(popup.Exists());

        Press(Key.R);
        Click(100, 100);
        Step(2);

        Assert.True(Input.IsPointerCaptured);
        // Neither the reload key pressed under the popup nor the click that closed it may reach an
        // action, even though the pointer is captured again.
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LosingFocusOrSwitchingTheInputOffReleasesWhatWasHeld(bool losesFocus)
    {
        Post(InputEvent.Down(Key.MouseLeft));
        calls.Clear();
        if (losesFocus)
            Application.SetPaused(true);
        else
            input.Enabled = false;
        // The cancel must come at once, as no frame has run since the change. Only losing focus
        // also gives the pointer free; switching the actions off leaves it captured.
        AssertCalls("Fire Canceled");
        Assert.Equal(!losesFocus, Input.IsPointerCaptured);

        Application.SetPaused(false);
        input.Enabled = true;
        // The button was let go of after the actions had been cancelled, so this release must add
        // nothing before the fresh press.
        Post(InputEvent.Up(Key.MouseLeft));
        Press(Key.MouseLeft);
        AssertCalls("Fire Started", "Fire Performed");
    }

    [Fact]
    public void OneFingerLooksWhileAnotherFires()
    {
        // The look area fills the canvas and the fire button is added after it, so the second
        // finger lands on the button and the first on the area.
        Root.Fill(Color.Clear).Blocking().Only(InputMode.Touch).SceneObject.Add<ActionDragArea>().action = "Look";
        Box(Root, 0, 0).Only(InputMode.Touch).SceneObject.Add<ActionButton>().action = "Fire";

        Post(Finger(InputEventKind.TouchDown, 1, 600, 300), Finger(InputEventKind.TouchDown, 2, 50, 50));
        Post(Finger(InputEventKind.TouchMove, 1, 600, 305));
        Assert.False(Input.IsPointerCaptured);
        Post(Finger(InputEventKind.TouchUp, 2, 50, 50));

        // The first finger did not move in the last frame, so it rests and its look is cancelled
        // there, together with the shot of the finger that was lifted.
        Assert.True(Input.Touches is [{ Phase: TouchPhase.Resting }, { Phase: TouchPhase.Ended }]);
        AssertCalls("Fire Started", "Fire Performed", "Look Started", "Look Performed 5", "Fire Canceled", "Look Canceled");
    }

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }
}
