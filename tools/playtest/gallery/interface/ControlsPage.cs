/*
 * Builds the same page of controls in three window shapes and operates it each time. Each of
 * ShowFields, ShowList and ShowButtons builds its group, works it with the host's simulated hands,
 * checks the outcome and returns controls. UseForReal then works those same controls again where
 * real hands are to be had. It counts on the state that the first round left behind, so a change
 * to a Show method's steps can break the checks there.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>Every control of the kit, operated with the mouse and the keys in three shapes of window.</summary>
public sealed class ControlsPage : CanvasPage
{
    /// <summary>
    /// A ceiling for the whole page, checked in each window shape.
    /// </summary>
    private const int MostDrawCalls = 20;

    public override string Name => "controls";

    public override void Show(Host host)
    {
        // Shapes of 16:9, 4:3 and roughly 21:9; the game is launched afresh for each, so no
        // control keeps its state from the one before.
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            host.Resize(width, height);
            host.Launch(scene: null);
            var canvas = AddCanvas();
            AddTopBar(canvas);
            var fields = ShowFields(host, canvas);
            var list = ShowList(host, canvas);
            var buttons = ShowButtons(host, canvas);
            host.Screenshot($"{Name}-{width}x{height}");
            if (host.Window is { } window)
            {
                host.Report($"draw_calls_{width}x{height}", window.Renderer.Counts.DrawCalls);
                // The lower bound shows that something was drawn at all; zero calls would
                // otherwise meet the ceiling.
                host.Check(window.Renderer.Counts.DrawCalls is > 0 and <= MostDrawCalls);
            }
            if (RealHands.For(host) is { } hands)
            {
                using (hands)
                    UseForReal(host, hands, fields, list, buttons);
            }
        }
    }

    /// <summary>The same controls once more, through the display's own pointer and keyboard.</summary>
    private static void UseForReal(Host host, RealHands hands, Fields fields, ScrollView list, Button[] buttons)
    {
        // Counts from here on, so the earlier simulated clicks do not matter. The toggle must
        // still be off at this point, which holds because ShowFields never touches it.
        var clicks = 0;
        buttons[1].onClick.AddListener(() => clicks++);
        hands.Click(fields.Effects);
        hands.Click(buttons[1]);
        host.Check(fields.Effects.IsOn && clicks == 1, "real clicks on a toggle and a button, each inside one frame");

        hands.Click(fields.Code);
        // ShowFields left "Ravok 204" in the field, so one more character completes the text that
        // is checked.
        hands.Type("9");
        host.Check(fields.Code.Value == "Ravok 2049", $"real typing into the field, not \"{fields.Code.Value}\"");

        var scale = fields.Bar.Canvas!.ScaleFactor;
        // ShowFields left the handle 154 canvas units right of the centre. Dragging it 308 back
        // puts it 154 left, which takes the fill from 0.75 to 0.25. The scale factor turns canvas
        // units into screen distances, which differ between the window shapes.
        var handle = fields.Slider.RectTransform.ScreenCenter() + new Vector2(154 * scale, 0);
        hands.Drag(handle, handle - new Vector2(308 * scale, 0));
        host.Check(MathF.Abs(fields.Bar.FillAmount - 0.25f) < 0.02f, $"a real drag of the slider, not to {fields.Bar.FillAmount}");

        // Down first, then up: a vertical position of 0 is the bottom of the list and 1 the top.
        // Each move needs time to come to rest before it is read.
        foreach (var (notches, top) in new[] { (-20, 0f), (20, 1f) })
        {
            hands.Scroll(list, notches);
            host.RunFor(1.5f);
            host.Check(MathF.Abs(list.VerticalPosition - top) < 0.01f, $"the real wheel scrolling the list to {top}");
        }
    }

    private static void AddTopBar(SceneObject canvas)
    {
        canvas.Heading("Armoury").Shadowed().At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
        var purses = canvas.Row().At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        // The amounts are fixed sample text and do not come from the profile.
        foreach (var (icon, amount) in new[] { (Icons.Coin, "12,450"), (Icons.Gem, "38"), (Icons.Key, "5") })
        {
            var purse = purses.Plate("Purse", Theme.Ink.WithAlpha(0.8f)).Size(216, 64);
            purse.Icon(icon, 44).At(Anchor.Left, 16);
            purse.Label(amount).Bold().At(Anchor.Right, -24);
        }
    }

    private static Fields ShowFields(Host host, SceneObject canvas)
    {
        var dialog = canvas.Dialog("Settings", 736, 720).At(Anchor.Left, Theme.Margin, 16).Slides(Slide.FromLeft);
        var column = dialog.Column().At(Anchor.Top, 0, -144);
        var music = column.Toggle("Music", Icons.Music);
        var effects = column.Toggle("Sound effects", Icons.Speaker);
        column.Toggle("Vibration", Icons.Vibration).Interactable = false;
        var slider = column.Slider().Size(640, 56);
        var bar = column.Bar(Theme.Good, 0);
        bar.Track().Size(616, 20);
        // The bar mirrors the slider, so the checks read the slider's value from the bar's fill.
        slider.onValueChanged.AddListener(value => bar.FillAmount = value);
        var field = column.TextField("Enter a code").Size(640, 80);
        // Gives the dialog time to slide in, since the clicks and drags below aim at positions on
        // the screen.
        host.RunFor(0.6f);

        host.Hands.Click("Music");
        host.Hands.Click(field);
        host.Hands.Type("Ravok 2049");
        host.Hands.Press(Key.Backspace);
        var middle = slider.RectTransform.ScreenCenter();
        // A drag of 154 units raises the fill from 0.5 to 0.75: a quarter, as 154 is of 616.
        host.Hands.Drag(middle, middle + new Vector2(154 * dialog.Canvas!.ScaleFactor, 0));
        // The backspace has taken the last digit of "Ravok 2049", hence the shorter text.
        host.Check(music.IsOn && field.Value == "Ravok 204" && MathF.Abs(bar.FillAmount - 0.75f) < 0.01f);
        return new Fields(effects, slider, bar, field);
    }

    private static ScrollView ShowList(Host host, SceneObject canvas)
    {
        var panel = canvas.Dialog("Missions", 1056, 720).At(Anchor.Right, -Theme.Margin, 16).Slides(Slide.FromRight);
        var list = panel.ScrollList().Stretch(Theme.Margin, 400, 144, Theme.Margin);
        // No mission has been clicked yet; the missions count from 1, so -1 cannot be mistaken for
        // one.
        var chosen = -1;
        foreach (var number in Enumerable.Range(1, 12))
        {
            var item = list.content.CardButton($"Mission {number}").Size(0, 96);
            item.Content().Icon(number < 6 ? Icons.Skull : Icons.Lock, 44, Theme.Text).At(Anchor.Left, 28);
            item.Content().Label($"Mission {number}").At(Anchor.Left, 96);
            // Missions 1 to 5 can be chosen; 6 to 12 show a lock and do not react.
            item.Interactable = number < 6;
            item.onClick.AddListener(() => chosen = number);
        }
        var side = panel.Column(32).At(Anchor.TopRight, -Theme.Margin, -144);
        side.Dial(Theme.Amber, 160, 0.7f).Icon(Icons.Grenade, 80, Theme.Text);
        side.Paragraph("Hold the line until the <color=#FFB52E>last train</color> leaves. <b>Head shots</b> pay double.", 320);
        side.Paragraph("Small print stays readable at every window size.", 320, TextSize.Small, Theme.Muted);
        host.RunFor(0.6f);

        var middle = list.RectTransform.ScreenCenter();
        // The drag starts on top of the list's items. It must scroll the list and must not count
        // as a click on the item beneath, so chosen has to stay at -1.
        host.Hands.Drag(middle, middle + new Vector2(0, 80));
        host.RunFor(1);
        host.Check(chosen == -1 && list.VerticalPosition < 0.9f);
        // Back to the top, so that Mission 2 is in view for the click.
        host.Hands.Scroll(20);
        host.RunFor(1.5f);
        host.Check(list.VerticalPosition > 0.99f);
        host.Hands.Click("Mission 2");
        host.Check(chosen == 2);
        return list;
    }

    private static Button[] ShowButtons(Host host, SceneObject canvas)
    {
        var clicks = new List<string>();
        var row = canvas.Row(24).At(Anchor.Bottom, 0, Theme.Margin);
        Button[] buttons =
        [
            row.IconButton(Icons.Back).Named("Back").Key(Key.Escape),
            row.IconButton(Icons.Gear).Named("Gear"),
            row.SecondaryButton("Upgrade", Icons.Upgrade),
            row.PrimaryButton("2,500", Icons.Coin),
            row.DangerButton("Quit", Icons.Power).Size(280, Theme.ButtonHeight),
            row.PrimaryButton("Play", Icons.Play).Key(Key.Enter),
        ];
        buttons[3].Interactable = false;
        buttons[5].Juicy();
        // Notes the names in the order of the clicks, whether they come from a key or from the
        // pointer.
        Array.ForEach(buttons, button => button.onClick.AddListener(() => clicks.Add(button.Name)));
        host.Step();

        host.Hands.Press(Key.Escape);
        host.Hands.Press(Key.Enter);
        // Aims at the disabled button by position; its name must be missing from the list below.
        host.Hands.Click(buttons[3].RectTransform.ScreenCenter());
        host.Hands.Click("Upgrade");
        host.RunFor(0.8f);
        // The pattern demands these three names in this order and no others. The pointer still
        // rests on Upgrade after the click, so that button must show its hover state.
        host.Check(clicks is ["Back", "Play", "Upgrade"] && buttons[2].State == ControlState.Hover);
        return buttons;
    }

    /// <summary>
    /// Hands the controls that ShowFields built to UseForReal.
    /// </summary>
    private sealed record Fields(Toggle Effects, Slider Slider, Image Bar, InputField Code);
}
