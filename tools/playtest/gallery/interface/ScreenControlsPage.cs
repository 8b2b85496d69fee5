/*
 * Builds seven touch and pointer controls in a grid and drives them with posted input. Show first
 * presses and releases the pad alone, then types into the field and scrolls the list, and last
 * leaves fingers 0 to 3 down on the stick, wheel, button and token. All four are therefore held
 * when the checks and the screenshot run. Sweep posts the touches, and the results are read partly
 * from the components and partly from the static InputManager.
 */
using Mervix;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>The on-screen controls, with a finger on each at the same time.</summary>
public sealed class ScreenControlsPage : CanvasPage
{
    public override string Name => "screen-controls";

    public override void Show(Host host)
    {
        var grid = AddCanvas().Grid(new Vector2(448, 480), columns: 4, spacing: 24);
        var (stick, wheel, button) = (AddJoystick(grid), AddWheel(grid), AddButton(grid));
        var (token, list, field) = (AddDraggable(grid), AddLongList(grid), AddPersianField(grid));
        var pad = AddPad(grid);
        host.Step();

        Sweep(host, 0, pad, default, new Vector2(40, 0));
        host.Check(pad.state == UiPlayerControllerBase.State.Hold && pad.position.X > 40);
        // Sweep leaves its finger down, so the release is posted here. It also frees finger 0,
        // which the joystick uses later.
        Input.Post(InputEvent.Touch(InputEventKind.TouchUp, 0, Input.PointerPosition));
        host.Step();
        host.Check(pad.state == UiPlayerControllerBase.State.Up);

        host.Hands.Click(field.inputField!);
        host.Hands.Type("\u0633\u0644\u0627\u0645 \u062F\u0646\u06CC\u0627");
        // The pointer is put over the list before the wheel turns, as the click before left it on
        // the text field.
        host.Hands.MoveTo(list);
        host.Hands.Scroll(-5);
        host.RunFor(1);
        Sweep(host, 0, stick, default, new Vector2(120, 60));
        // Going from straight above the hub, (0, 80), to (80, 80) turns the finger 45 degrees
        // clockwise, the angle checked below.
        Sweep(host, 1, wheel, new Vector2(0, 80), new Vector2(80, 80));
        Sweep(host, 2, button, default, default);
        Sweep(host, 3, token, default, new Vector2(110, -60));
        host.RunFor(0.5f);

        // The drag of (120, 60) is about 134 long, past the stick's range of 96. Even if the knob
        // is held to a circle, the horizontal share is 120 / 134, about 0.89, which clears 0.8.
        host.Check(InputManager.JoystickLeft.horizontalValue > 0.8f && InputManager.Fire.isPointerHold);
        // The token's finger moves only 110 across, but the snap grid is 40 and the nearest
        // multiple is 120, so reaching 120 proves the snapping.
        host.Check(MathF.Abs(InputManager.Steering.totalAngle - 45) < 1 && token.IsDragging && token.Position.X >= 120);
        // The list was given 200 labels, so finding only 4 to 7 of them shows that the optimizer
        // has taken the rest out.
        host.Check(list.GetAllInChildren<Text>().Count is > 3 and < 8 && field.inputText!.Value.Length > 0);
        host.Screenshot(Name);
    }

    /// <summary>
    /// Puts a finger down at one offset from the element's centre on the screen and moves it to
    /// another in 8 equal parts, with a host step after each event. The finger stays down
    /// afterwards. With equal offsets it rests in place, as on the button.
    /// </summary>
    private static void Sweep(Host host, int finger, Component element, Vector2 from, Vector2 to)
    {
        const int steps = 8;
        // Read once before the loop, so that an element which follows the finger, like the token,
        // does not bend the path.
        var center = element.RectTransform.ScreenCenter();
        for (var step = 0; step <= steps; step++)
        {
            var kind = step == 0 ? InputEventKind.TouchDown : InputEventKind.TouchMove;
            // The cast keeps the fraction: step 2 gives 0.25, where whole-number division would
            // give 0 until the last step.
            Input.Post(InputEvent.Touch(kind, finger, center + Vector2.Blend(from, to, (float)step / steps)));
            host.Step();
        }
    }

    private static InputScreenJoystick AddJoystick(GridLayout grid)
    {
        var card = AddCard(grid, "Joystick");
        var (ring, knob) = (card.Icon(Surfaces.ThinRing, 240, Theme.Muted), card.Icon(Surfaces.Disc, 104, Theme.Amber));
        return card.SceneObject.Add<InputScreenJoystick>(joystick =>
            (joystick.JoystickBase, joystick.Stick, joystick.MovementRange, joystick.MoveBase) = (ring, knob, 96, false));
    }

    private static InputScreenSteering AddWheel(GridLayout grid)
    {
        var card = AddCard(grid, "Steering wheel");
        var shape = Shape.Ring(2.2f, 10.4f) | Shape.Circle(3) | Shape.Line(2, (0, 0), (0, -10)).Around(3);
        var picture = card.Icon(Icons.Draw(shape), 288, Theme.Text).RectTransform;
        return card.SceneObject.Add<InputScreenSteering>(wheel =>
            (wheel.steeringTransform, wheel.steeringSpeed) = (picture, 180));
    }

    private static InputScreenButton AddButton(GridLayout grid)
    {
        var disc = AddCard(grid, "Button").Icon(Surfaces.Disc, 200, Theme.Steel).Blocking();
        var pressed = disc.Fill(Theme.Amber, Surfaces.Ring).SceneObject;
        disc.Icon(Icons.Bullet, 112, Theme.Text);
        return disc.SceneObject.Add<InputScreenButton>(button =>
            (button.type, button.pressImage) = (InputScreenButton.Type.Fire, pressed));
    }

    private static UiPlayerControllerBase AddPad(GridLayout grid) =>
        AddCard(grid, "Touch pad").Icon(Surfaces.Disc, 288, Theme.Steel).Blocking().SceneObject.Add<UiPlayerControllerBase>();

    private static UIDragable AddDraggable(GridLayout grid)
    {
        var token = AddCard(grid, "Draggable").Icon(Icons.Gem, 96).Blocking().SceneObject.Add<UIDragable>();
        token.snap = new() { activated = true, threshold = new Vector2(40) };
        // The picture is placed here from Position on each state change, so it shows the snapped
        // place.
        token.OnStateChanged += _ => token.RectTransform.AnchoredPosition = token.Position;
        return token;
    }

    private static ScrollView AddLongList(GridLayout grid)
    {
        var list = AddCard(grid, "Culled list").ScrollList(spacing: 8).Stretch(32, 24, 80, 32);
        for (var i = 1; i <= 200; i++)
            list.content.Plate().At(Anchor.TopLeft).Size(0, 64).Label($"Item {i}");
        list.content.SceneObject.Add<UIScrollOptimizer>();
        return list;
    }

    /// <summary>Its designer sets the label to read from the right, as Persian does; the field never aligns it.</summary>
    private static UIPersianInputField AddPersianField(GridLayout grid)
    {
        var field = AddCard(grid, "Right-to-left field").TextField().Size(384, 80);
        field.label.Alignment = TextAlignment.MiddleRight;
        return field.SceneObject.Add<UIPersianInputField>();
    }
}
