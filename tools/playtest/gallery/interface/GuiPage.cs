/*
 * Scrolls a column of thirty buttons with the wheel, clicks one that has to be brought into view
 * and checks that it was the one chosen. Sample issues its whole interface anew on each OnGui call
 * and keeps only the scroll position and the choice in between.
 */
namespace Ravok.Playtest;

/// <summary>The immediate-mode GUI: a scrolling column of buttons over a strip of texture.</summary>
public sealed class GuiPage : CanvasPage
{
    public override string Name => "gui";

    public override void Show(Host host)
    {
        AddCanvas();
        var sample = new SceneObject("Sample").Add<Sample>();
        host.Step();
        // The wheel acts where the pointer is. In a window of 1280 by 720 the middle is (640,
        // 360), inside the area that Sample opens at (400, 60).
        host.Hands.MoveTo(Screen.Size / 2);
        host.Hands.Scroll(-3);
        host.RunFor(1);
        host.Hands.Click("Button 12");
        host.Check(sample.Chosen == 12);
        host.Screenshot(Name);
    }

    private sealed class Sample : Behaviour
    {
        private readonly Bitmap black = Bitmap.Painted(1, 1, _ => Color.Black);
        private Vector2 scroll;

        public int Chosen { get; private set; }

        protected override void OnGui()
        {
            Gui.DrawTexture(new Rect(0, Screen.Height - 54, Screen.Width, 54), black);
            (Gui.LabelStyle.FontSize, Gui.ButtonStyle.FontSize, Gui.ButtonStyle.Padding) = (28, 28, new Insets(10));
            Gui.BeginArea(new Rect(400, 60, 480, 560));
            Gui.Label($"Chosen: {Chosen}");
            // The call takes the old position and returns the new one; without storing it the
            // column would not stay scrolled.
            scroll = Gui.BeginScrollView(scroll);
            // A button answers true only when clicked, so otherwise the earlier choice is carried
            // through all thirty.
            for (var number = 1; number <= 30; number++)
                Chosen = Gui.Button($"Button {number}") ? number : Chosen;
            Gui.EndScrollView();
            Gui.EndArea();
        }
    }
}
