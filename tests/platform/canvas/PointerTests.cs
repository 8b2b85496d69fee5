/*
 * Checks which control a click, tap, drag or key reaches when several lie on top of each other.
 * Tests place overlapping buttons that write their names into one list when clicked, send input
 * through the helpers of the base class, and compare the list with the names expected. Later
 * siblings lie above earlier ones, and a canvas with a higher sorting order lies above both, so
 * the order in which a test adds its buttons matters.
 */
using Ravok.Content;

namespace Ravok.Tests;

public sealed class PointerTests : CanvasTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void AClickInsideOneFrameReachesOnlyTheTopmostButton()
    {
        AddButton(NewCanvas(1), "upper canvas", 0, 0);
        AddButton(Root, "earlier", 50, 0, 200);
        AddButton(Root, "later", 200, 0);

        // Across, the buttons span 0 to 100, 50 to 250 and 200 to 300. The click at 75 meets the
        // first two and the higher canvas wins; 150 meets only the second; at 225 the later
        // sibling wins.
        Click(75, 50);
        Click(150, 50);
        Click(225, 50);

        Assert.Equal(["upper canvas", "earlier", "later"], clicks);
    }

    [Theory]
    [InlineData("group lets pointers through", "behind")]
    [InlineData("clipped", "behind")]
    [InlineData("touch only", "behind")]
    [InlineData("scaled to nothing", "behind")]
    [InlineData("group not interactable", null)]
    [InlineData("flat scale", "front")]
    public void AParentDecidesWhatAClickReaches(string parent, string? reached)
    {
        AddButton(Root, "behind", 0, 0);
        // Only 20 wide and high, while the button inside is 100, so the click at 50 hits the
        // button outside its parent. That is why clipping lets the click through to the button
        // behind.
        var holder = Root.Group("Holder").At(Anchor.BottomLeft).Size(20);
        AddButton(holder, "front", 0, 0);
        switch (parent)
        {
            case "group lets pointers through": holder.Add<CanvasGroup>().BlocksRaycasts = false; break;
            // Unlike a group that lets pointers through, this one still stops the click: the front
            // button does not react, and the one behind gets nothing either.
            case "group not interactable": holder.Add<CanvasGroup>().Interactable = false; break;
            case "clipped": holder.Add<Clip>(); break;
            case "touch only": holder.Only(InputMode.Touch); break;
            case "scaled to nothing": holder.Transform.LocalScale = default; break;
            // Only the depth is zero, so the button keeps its area on the screen and must still be
            // hit.
            case "flat scale": holder.Transform.LocalScale = new Vector3(1, 1, 0); break;
        }

        Click(50, 50);

        Assert.Equal(reached, clicks.SingleOrDefault());
    }

    [Fact]
    public void LeavingTheButtonOrLosingFocusGivesNoClick()
    {
        var button = AddButton(Root, "button", 0, 0);
        Post(Mouse(50, 50), InputEvent.Down(Key.MouseLeft));
        Assert.Equal(ControlState.Pressed, button.State);
        // The release comes outside the button, which ends the press without a click.
        Post(Mouse(500, 50), InputEvent.Up(Key.MouseLeft));
        Assert.Equal(ControlState.Normal, button.State);

        Post(Mouse(50, 50), InputEvent.Down(Key.MouseLeft));
        // Losing focus forgets the press, so the later release over the button finds nothing to
        // finish and only hovering remains.
        Application.SetPaused(true);
        Application.SetPaused(false);
        Post(InputEvent.Up(Key.MouseLeft));

        Assert.Equal(ControlState.Hover, button.State);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AShortcutReachesOnlyTheTopmostControlThatCouldBeClicked()
    {
        // Both buttons ask for the same key. The later one gets it first, and a repeat from
        // holding the key down gives no second click. Once that button cannot be used, the key
        // falls to the earlier one.
        var pause = AddButton(Root, "pause", 0, 0).Key(Key.Escape, showsHint: false);
        var back = AddButton(Root, "back", 300, 0).Key(Key.Escape, showsHint: false);
        Press(Key.Escape);
        Post(InputEvent.Down(Key.Escape) with { IsRepeat = true });
        back.Interactable = false;
        Press(Key.Escape);
        Assert.Equal(ControlState.Normal, pause.State);

        // Covers both buttons. A key press must then do nothing, just as a click there could not
        // reach them.
        Root.Fill(Color.Clear).Blocking();
        Press(Key.Escape);

        Assert.Equal(["back", "pause"], clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingItsItems()
    {
        var list = Root.ScrollList(spacing: 0).At(Anchor.BottomLeft).Size(300, 200);
        for (var i = 0; i < 10; i++)
            AddButton(list.content, $"item {i}", 0, 0);
        // Lets the list lay out its ten items, 1000 high in a view of 200, before the press looks
        // for what lies under it.
        Step();

        Post(Mouse(50, 20), InputEvent.Down(Key.MouseLeft));
        Post(Mouse(50, 90));
        // The pointer rests before it is released, so the offset checked is the 70 pixels of the
        // drag, from 20 to 90.
        RunFor(0.6f);
        Post(InputEvent.Up(Key.MouseLeft));
        Assert.Equal(70, list.Offset.Y, 0.1f);

        // Scrolls further than the content reaches, so the list has to stop at its end, position
        // 0, where the last item lies under the click. As its name is the only one in the list,
        // the drag clicked nothing.
        Post(InputEvent.Wheel(-50));
        RunFor(2);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
        Click(50, 50);
        Assert.Equal(["item 9"], clicks);
    }

    [Theory]
    [InlineData("opens", "double click", "opener")]
    [InlineData("opens", "triple click", "opener")]
    [InlineData("opens", "two single clicks", "opener, opened")]
    [InlineData("opens", "two taps", "opener, opened")]
    [InlineData("closes", "double click", "closer")]
    [InlineData("closes", "triple click", "closer")]
    [InlineData("closes", "two single clicks", "closer, beneath")]
    public void AQuickRunOfClicksPassesOverWhatItsFirstClickOpenedOrUncovered(string first, string gesture, string reached)
    {
        if (first == "opens")
        {
            AddButton(Root, "opener", 0, 0).onClick.AddListener(() =>
            {
                var layer = Root.Group("Layer").Stretch();
                layer.Add<Layer>();
                AddButton(layer, "opened", 0, 0);
            });
        }
        else
        {
            AddButton(Root, "beneath", 0, 0);
            var layer = Root.Group("Layer").Stretch();
            layer.Add<Layer>();
            AddButton(layer, "closer", 0, 0).onClick.AddListener(() => layer.Destroy());
        }
        Post(Mouse(50, 50));
        var presses = gesture.StartsWith("triple") ? 3 : 2;
        // Counts from 1 because the number serves both as the click count of a press and as the id
        // of a finger. Two single clicks each carry a count of 1, and that alone sets them apart
        // from a double click.
        for (var press = 1; press <= presses; press++)
        {
            Post(gesture == "two taps"
                ? [Finger(InputEventKind.TouchDown, press, 50, 50), Finger(InputEventKind.TouchUp, press, 50, 50)]
                : [InputEvent.Down(Key.MouseLeft) with { Clicks = gesture == "two single clicks" ? 1 : press },
                    InputEvent.Up(Key.MouseLeft)]);
        }
        Assert.Equal(reached, string.Join(", ", clicks));

        // A run on what stays where it is is a click a press, and so is one on the layer once it has been seen.
        var seen = first == "opens" ? "opened" : "beneath";
        clicks.Clear();
        for (var press = 1; press <= 3; press++)
            Post(InputEvent.Down(Key.MouseLeft) with { Clicks = press }, InputEvent.Up(Key.MouseLeft));
        Assert.Equal([seen, seen, seen], clicks);
    }

    [Fact]
    public void ACameraCanvasIsHitWhereItIsDrawn()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        // A camera that is moved and tilted shows that drawing and hit testing use the same
        // conversion; with a plain pose, a mistake in one of them could go unnoticed.
        camera.Transform.SetPose(new Vector3(5, 2, -9), Quaternion.FromEuler(new Vector3(20, 70, 0)));
        (Root.Require<Canvas>().Mode, Root.Require<Canvas>().Camera) = (CanvasMode.Camera, camera);
        var button = AddButton(Root, "button", 200, 300);
        Step();

        var frame = new CanvasFrame();
        frame.Collect();
        // The first vertex is the button's lower left corner, and it must land on the same pixel
        // as on an overlay canvas.
        Near.Equal(new Vector2(200, 300), frame.Vertices[0].Position, 0.1f);
        Near.Equal(new Vector2(10, 20), button.RectTransform.ScreenToLocal(new Vector2(210, 320), camera), 0.1f);
        // The button's left edge is at 200, so 190 misses by ten pixels and 210 hits.
        Click(190, 350);
        Click(210, 350);
        Assert.Single(clicks);
    }

    [Fact]
    public void AFieldTakesAllKeysWhileItIsEdited()
    {
        AddButton(Root, "shortcut", 500, 0).Key(Key.Enter, showsHint: false);
        var box = Box(Root, 0, 0, 120, 50);
        var label = box.Label("").Aligned(TextAlignment.MiddleLeft).Stretch();
        var field = box.SceneObject.Add<InputField>(added => added.label = label);
        var events = new List<string>();
        field.onSubmit.AddListener(text => events.Add($"submit {text}"));
        field.onEndEdit.AddListener(text => events.Add($"end {text}"));

        Click(50, 25);
        Assert.True(Input.WantsText);
        // The line break is dropped and the backspace removes the whole emoji, although it takes
        // two chars. The text is wider than the field, so the label shows only as much of its end
        // as fits in 120.
        Post(InputEvent.Typed("a rather long\n line😀"), InputEvent.Down(Key.Backspace));
        Assert.EndsWith("line", label.Value);
        Assert.True(label.PreferredWidth <= 120);
        // Home and Delete remove the leading letter, and typing puts the new word in its place.
        // Enter submits first, then ends the edit, and must not reach the button that has it as a
        // shortcut.
        Post(InputEvent.Down(Key.Home), InputEvent.Down(Key.Delete), InputEvent.Typed("one"), InputEvent.Down(Key.Enter));

        Assert.Equal(["submit one rather long line", "end one rather long line"], events);
        Assert.False(Input.WantsText);
        Assert.Empty(clicks);
    }

    [Fact]
    public void TheImmediateGuiReportsAClickOnceAndBlocksTheCanvasWhileItDraws()
    {
        AddButton(Root, "canvas", 0, 0, 1280, 720);
        var panel = new SceneObject("Panel").Add<GuiSample>();
        Step();

        // Canvas heights count from the bottom and the area of the immediate interface from the
        // top, so this point is ten pixels below the upper edge, inside the panel's button.
        Click(100, 710);
        // Further frames without input must not count the same click again.
        Step(3);
        Assert.Equal(1, panel.Clicks);
        Assert.Empty(clicks);

        panel.Enabled = false;
        Step();
        Click(100, 710);
        Assert.Equal(["canvas"], clicks);
    }

    /// <summary>
    /// The name goes into the list on each click, so the list keeps the order as well as the number
    /// of clicks.
    /// </summary>
    private Button AddButton(ISceneNode parent, string name, float x, float y, float width = 100, float height = 100)
    {
        var button = Box(parent, x, y, width, height).SceneObject.Add<Button>();
        button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// Has no behaviour of its own; being a pointer layer is what marks its object for the rules on
    /// quick runs of clicks.
    /// </summary>
    private sealed class Layer : Component, IPointerLayer;

    private sealed class GuiSample : Behaviour
    {
        private Vector2 scroll;

        public int Clicks { get; private set; }

        protected override void OnGui()
        {
            Gui.BeginArea(new Rect(0, 0, 300, 300));
            // The view returns its new offset, which has to be kept for the next call or scrolling
            // would be lost.
            scroll = Gui.BeginScrollView(scroll);
            Clicks += Gui.Button("Press") ? 1 : 0;
            Gui.Label("Label");
            Gui.EndScrollView();
            Gui.EndArea();
        }
    }
}
