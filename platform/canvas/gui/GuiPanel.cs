/*
 * Matches the calls of a frame to the elements left from the frame before, by order and kind. Next
 * finds or builds the child for each call, Flow stacks labels and buttons downwards, and EndFrame
 * hides the leftovers and rewinds the counters for the next frame. A scroll view's content gets
 * its height only from FitHeight, after its elements have been added.
 */
namespace Platform;

/// <summary>
/// An element of the immediate-mode GUI, with the elements inside it in the order in which they were asked for.
/// </summary>
internal sealed class GuiPanel(string kind, SceneObject owner)
{
    private static readonly Color ButtonColor = Color.Hex(0x39424E);
    private static readonly Color TrackColor = Color.Hex(0x0C1015, 0.8f);
    private static readonly Color ThumbColor = Color.Hex(0x8793A2);

    private readonly string kind = kind;
    private readonly SceneObject owner = owner;
    private readonly List<GuiPanel> children = [];
    /// <summary>
    /// The children asked for so far in this frame, and so the index of the next one to reuse.
    /// </summary>
    private int used;
    /// <summary>
    /// The height taken so far from the top, without the bottom margin of the last element, which
    /// is kept apart in lastMargin.
    /// </summary>
    private float filled;
    private float lastMargin;
    /// <summary>
    /// Set by the button's listener and cleared at the end of the frame, so a click lasts until the
    /// next time the button is asked for.
    /// </summary>
    private bool wasClicked;
    private Vector2 lastScroll;

    private RectTransform Rect => (RectTransform)owner.Transform;

    public static GuiPanel NewLayer(int sortingOrder)
    {
        var root = Template.Create("Gui", rect: true);
        root.Add<Canvas>().SortingOrder = sortingOrder;
        // The layers are held in a static dictionary across scenes, so their objects have to
        // outlive a load as well.
        Scene.Enter(root).KeepAcrossLoads();
        return new GuiPanel("Layer", root);
    }

    public void DrawTexture(Rect rect, Texture? texture) =>
        Next("Texture", rect, static panel => panel.owner.Add<RawImage>()).owner.Require<RawImage>().Texture = texture;

    public GuiPanel BeginArea(Rect rect) => Next("Area", rect, static _ => { });

    public GuiPanel BeginScrollView(ref Vector2 scroll, float barWidth)
    {
        var panel = Next("Scroll", new Rect(0, filled, Rect.Size.X, Rect.Size.Y - filled), BuildScrollView);
        // Marks the panel as full, since the view has taken all that was left.
        filled = Rect.Size.Y;
        var size = panel.Rect.Size;
        var viewport = panel.Next("Viewport", new Rect(0, 0, size.X - barWidth, size.Y), static part => part.owner.Add<Clip>());
        var content = viewport.Next("Content", null, static _ => { });
        var bar = panel.Next("Bar", new Rect(size.X - barWidth, 0, barWidth, size.Y), BuildScrollBar);
        content.Rect.SizeDelta = content.Rect.SizeDelta with { X = size.X - barWidth };

        var view = bar.owner.Require<ScrollBar>().view = panel.owner.Require<ScrollView>();
        (view.viewport, view.content) = (viewport.Rect, content.Rect);
        // A value other than the last answer means that the caller moved the scroll, so it is
        // applied. Otherwise the view's own offset stands, which keeps what the user scrolled.
        if (scroll != panel.lastScroll)
            view.Offset = scroll;
        scroll = panel.lastScroll = view.Offset with { X = 0 };
        return content;
    }

    public void FitHeight() => Rect.SizeDelta = Rect.SizeDelta with { Y = filled + lastMargin };
    public void Label(string text, GuiStyle style) =>
        Flow(Next("Label", null, static _ => { }), text, style, TextAlignment.MiddleLeft);

    public bool Button(string text, GuiStyle style)
    {
        var panel = Next("Button", null, BuildButton);
        Flow(panel, text, style, TextAlignment.Center);
        return panel.wasClicked;
    }

    /// <summary>Hides what was not asked for in this frame.</summary>
    public void EndFrame()
    {
        // Hidden children are rewound too, and as none of their own children were used, those are
        // hidden with them.
        for (var i = 0; i < children.Count; i++)
        {
            children[i].owner.SetActive(i < used);
            children[i].EndFrame();
        }
        (used, filled, lastMargin, wasClicked) = (0, 0, 0, false);
    }

    private void Flow(GuiPanel panel, string value, GuiStyle style, TextAlignment alignment)
    {
        var (margin, padding) = (style.Margin, style.Padding);
        var width = Rect.Size.X - margin.Size.X;
        var caption = panel.Next("Caption", null, static part => part.owner.Add<Text>().Wraps = true);
        var text = caption.owner.Require<Text>();
        (text.Value, text.FontSize, text.Alignment) = (value, style.FontSize, alignment);
        // The width has to be set before the height is read, because the text wraps to it.
        caption.Rect.SizeDelta = caption.Rect.SizeDelta with { X = width - padding.Size.X };
        var height = text.PreferredHeight;
        caption.Put(
            new Rect(new Vector2(padding.Left, padding.Top) + style.ContentOffset, new Vector2(width - padding.Size.X, height)));

        // Neighbouring margins overlap instead of adding up: a bottom margin of 4 followed by a
        // top margin of 6 leaves a gap of 6.
        filled += MathF.Max(lastMargin, margin.Top);
        panel.Put(new Rect(margin.Left, filled, width, height + padding.Size.Y));
        (filled, lastMargin) = (filled + panel.Rect.Size.Y, margin.Bottom);
    }

    /// <summary>
    /// Gives the next child, which must be of the wanted kind. The build step runs only when the
    /// child is new, so whatever can change between frames has to be set by the caller. Without a
    /// rectangle the caller places the child itself.
    /// </summary>
    private GuiPanel Next(string wanted, Rect? rect, Action<GuiPanel> build)
    {
        // A different kind means that the calls have changed. With a label and a button left over,
        // asking for two labels destroys the button and all after it, and builds the second label
        // in its place.
        if (used < children.Count && children[used].kind != wanted)
        {
            foreach (var stale in children[used..])
                stale.owner.DestroyNow();
            children.RemoveRange(used, children.Count - used);
        }
        if (used == children.Count)
        {
            var added = new GuiPanel(wanted, owner.AddChild(wanted));
            // With both anchors and the pivot at the parent's upper left corner, the size delta is
            // the plain size, which Put relies on.
            added.Rect.AnchorMin = added.Rect.AnchorMax = added.Rect.Pivot = Vector2.UnitY;
            children.Add(added);
            build(added);
        }
        if (rect != null)
            children[used].Put(rect.Value);
        return children[used++];
    }

    /// <summary>
    /// The y is negated because rectangles here count downwards while the canvas counts upwards.
    /// </summary>
    private void Put(Rect rect) => (Rect.SizeDelta, Rect.AnchoredPosition) = (rect.Size, new Vector2(rect.X, -rect.Y));

    private static void BuildButton(GuiPanel panel)
    {
        var face = panel.owner.Add<Image>(image => image.Color = ButtonColor);
        panel.owner.Add<Button>(button => button.target = face).onClick.AddListener(() => panel.wasClicked = true);
    }

    private static void BuildScrollView(GuiPanel panel)
    {
        // A clear image draws nothing visible but still takes pointers, so the view can be hit
        // between its elements.
        panel.owner.Add<Image>().Color = Color.Clear;
        panel.owner.Add<ScrollView>();
    }

    private static void BuildScrollBar(GuiPanel panel)
    {
        panel.owner.Add<Image>().Color = TrackColor;
        var thumb = panel.owner.AddChild("Thumb").Add<Image>(image => image.Color = ThumbColor);
        thumb.RectTransform.SizeDelta = default;
        panel.owner.Add<ScrollBar>(bar => (bar.thumb, bar.target, bar.alwaysShown) = (thumb.RectTransform, thumb, true));
    }
}
