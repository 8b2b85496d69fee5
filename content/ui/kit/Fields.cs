/*
 * Assembles toggles, sliders, text fields and scroll views out of pictures and groups. Each
 * builder makes a root that takes the pointer, hangs the visible parts on it, and then adds the
 * control and hands it those parts. Where a control has feedback, AddFeedback runs before the
 * control is added, an order that has to stay. ScrollList is ScrollArea plus a layout on its
 * content.
 */
namespace Ravok.Content;

/// <summary>Builds the controls that hold a value, and lists that scroll.</summary>
public static class Fields
{
    private const float RowHeight = 80;
    private const float Inset = 24;
    private const float BarThickness = 8;

    /// <summary>A row with an icon, a caption and a switch. All of it can be clicked.</summary>
    public static Toggle Toggle(this ISceneNode parent, string caption, Sprite? icon = null)
    {
        var row = parent.Plate(caption).Blocking().Size(640, RowHeight);
        row.SceneObject.AddFeedback(Sounds.Ui.Toggle).highlights = [row.Outline(Theme.Text.WithAlpha(0.5f))];
        var content = row.Group("Content");
        row.Require<ControlFeedback>().content = content.Add<CanvasGroup>();
        if (icon != null)
            content.Icon(icon, 40, Theme.Muted).At(Anchor.Left, Inset);
        // Without an icon the caption starts at 24. With one it starts at 88, which leaves 24
        // units after the icon's 24 to 64.
        content.Label(caption).Named("Caption").At(Anchor.Left, icon == null ? Inset : Inset + 64);

        var off = content.Picture(Surfaces.SmallPlate, Theme.Track, "Switch").At(Anchor.Right, -Inset).Size(96, 44);
        // A knob 34 high in a switch 44 high leaves 5 units above and below, the same as its
        // offset from the side.
        off.Picture(Surfaces.SmallPlate, Theme.Muted.Shade(0.7f), "Knob").At(Anchor.Left, 5).Size(40, 34);
        // Covers the whole switch, the grey knob included, so this one object is enough to show
        // the state.
        var on = off.Fill(Theme.Amber, Surfaces.SmallPlate).Named("On");
        on.Picture(Surfaces.SmallPlate, Theme.Ink, "Knob").At(Anchor.Right, -5).Size(40, 34).Icon(Icons.Check, 22, Theme.Amber);
        return row.SceneObject.Add<Toggle>(toggle => (toggle.target, toggle.onMark) = (row, on.SceneObject));
    }

    public static Slider Slider(this ISceneNode parent, float value = 0)
    {
        // The area is 56 high and the track only 14, so the pointer need not hit the track
        // exactly.
        var area = parent.Picture(null, Color.Clear, "Slider").Blocking().Size(400, 56);
        // The inset of 12 is half the handle's width of 24, which keeps the handle inside the area
        // at both ends.
        var track = area.Picture(Surfaces.SmallPlate, Theme.Track, "Track").Along(Anchor.Center, 14, inset: 12);
        var fill = track.Fill(Theme.Amber, Surfaces.SmallPlate);
        var handle = track.Picture(Surfaces.SmallPlate, Theme.Text.Shade(0.88f), "Handle").Size(24, 44);
        area.SceneObject.AddFeedback(Sounds.Ui.Toggle).content = track.SceneObject.Add<CanvasGroup>();
        return area.SceneObject.Add<Slider>(slider =>
        {
            (slider.target, slider.fill, slider.handle) = (handle, fill.RectTransform, handle.RectTransform);
            // Comes after the parts are assigned, so that the value has a fill and a handle to act
            // on.
            slider.SetSilently(value);
        });
    }

    public static InputField TextField(this ISceneNode parent, string placeholder = "", TextSize size = TextSize.Body)
    {
        var bed = parent.Plate("Field", Theme.Track).Blocking().Size(480, RowHeight);
        bed.Outline(Theme.Line);
        // A second outline, separate from the permanent one above, so that the highlight can come
        // and go without touching it.
        bed.SceneObject.AddFeedback(Sounds.Ui.Toggle).highlights = [bed.Outline(Theme.Amber.WithAlpha(0.8f))];
        var hint = Line(placeholder, Theme.Muted.WithAlpha(0.6f)).Named("Placeholder");
        var label = Line("", Theme.Text);
        return bed.SceneObject.Add<InputField>(field =>
            (field.target, field.label, field.placeholder, field.caretColor) = (bed, label, hint, Theme.Amber));

        // Placeholder and typed text share this frame, so the text begins exactly where the hint
        // did.
        Text Line(string value, Color color) =>
            bed.Label(value, size, color).Aligned(TextAlignment.MiddleLeft).Stretch(Inset, Inset, 0, 0);
    }

    /// <summary>A list whose content lines its children up and grows with them.</summary>
    public static ScrollView ScrollList(this ISceneNode parent, bool horizontal = false, float spacing = 16, float padding = 0)
    {
        var view = parent.ScrollArea(horizontal);
        var content = view.content.SceneObject;
        // Only the scrolling axis follows the content: a vertical list grows in height and keeps
        // its width.
        content.Add<FitToContent>(fit => (fit.width, fit.height) = (horizontal, !horizontal));
        LineLayout layout = horizontal ? content.Add<RowLayout>() : content.Add<ColumnLayout>();
        (layout.spacing, layout.padding, layout.stretches) = (spacing, new Insets(padding), !horizontal);
        return view;
    }

    /// <summary>A scroll view with a slim bar, whose content is sized and filled by the caller.</summary>
    public static ScrollView ScrollArea(this ISceneNode parent, bool horizontal = false)
    {
        // Three times the thickness of the visible grip: 24 units are reserved and take the
        // pointer, while 8 are drawn.
        const float barRoom = BarThickness * 3;
        var area = parent.Picture(null, Color.Clear, "Scroll").Blocking().Size(640, 400);
        // Insets go left, right, top, bottom. At the default size a vertical view is 640 - 24 =
        // 616 wide and keeps its full height.
        var viewport = area.Group("Viewport").Stretch(0, horizontal ? 0 : barRoom, 0, horizontal ? barRoom : 0);
        // Sits on the viewport and not on the area, because the bar lies outside the viewport and
        // must stay visible.
        viewport.Add<Clip>();
        // Has no extent along the scrolling axis until the caller or FitToContent gives it one.
        var content = viewport.Group("Content").Along(horizontal ? Anchor.Left : Anchor.Top, 0);
        var view = area.SceneObject.Add<ScrollView>(added =>
        {
            (added.viewport, added.content) = (viewport.Frame(), content.Frame());
            (added.horizontal, added.vertical) = (horizontal, !horizontal);
        });

        var track = area.Picture(null, Color.Clear, "Bar").Blocking().Along(horizontal ? Anchor.Bottom : Anchor.Right, barRoom);
        var thumb = track.Group("Thumb");
        var grip = thumb.Picture(Surfaces.Rounded, Theme.Muted.WithAlpha(0.55f))
            .Along(horizontal ? Anchor.Bottom : Anchor.Right, BarThickness);
        // The bar gets the thumb as the part to place, and the slim grip inside it as the part
        // that reacts.
        track.SceneObject.Add<ScrollBar>(bar => (bar.view, bar.thumb, bar.target) = (view, thumb.Frame(), grip));
        return view;
    }
}
