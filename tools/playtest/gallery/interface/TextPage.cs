/*
 * Lays out samples of headings, wrapping, tags, fallback glyphs, outlines and shrinking in one
 * column, beside a sign that stands in the 3D scene. It makes no checks, so the single picture has
 * to be judged by eye.
 */
using Ravok.Content;

namespace Ravok.Playtest;

public sealed class TextPage : CanvasPage
{
    public override string Name => "text";

    public override void Show(Host host)
    {
        AddCamera(new Vector3(0, 0, -6), Vector3.Zero);
        var sign = new SceneObject("Sign").Add<TextMesh>(text =>
            (text.Value, text.Height) = ("In the\n<color=orange>scene</color>", 0.6f));
        sign.Transform.SetPose(new Vector3(2.8f, -0.8f, 0), Quaternion.FromEuler(new Vector3(0, 40, 0)));

        var canvas = Scene.Enter(Ui.Canvas("Canvas"));
        var column = canvas.Panel().At(Anchor.Left, Theme.Margin).Size(1100, 984).Column(20, Anchor.TopLeft)
            .Stretch(Theme.Margin);
        column.Heading("Ravok", TextSize.Title, Theme.Amber).Shadowed();
        column.Heading("Signal 1234567890 & Q@%");
        column.Paragraph(
            "Sphinx of black quartz, judge my vow. AVATAR Two fjords wrap quickly over the jagged line’s end.", 1000);
        column.Label("The quick brown fox jumps over the lazy dog, 0123456789.", TextSize.Small, Theme.Muted);
        // Mixes good tags with an unknown colour name and a bold tag that is never closed, to show
        // how each is drawn.
        column.Label("<color=#EE4238>Tags</color> <b>work</b>; <color=nope>broken</color> ones <b> show.");
        // The first three characters are Arabic presentation forms. The last is a private-use code
        // point, to which Unicode assigns no character.
        column.Label("\uFEE1\uFEFC\uFEB3 from the fallback font, and a missing glyph: \U000F0041");
        var outlined = column.Heading("Outlined", color: Theme.Ink);
        (outlined.OutlineWidth, outlined.OutlineColor) = (3, Theme.Text);
        // An inset of 12 on each side of the 480 by 64 plate leaves the text 456 by 40.
        column.Plate().Size(480, 64).Label("A long line that shrinks until it fits its box").Shrinking().Stretch(12);
        host.Screenshot(Name);
    }
}
