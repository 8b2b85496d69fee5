namespace Platform;

/// <summary>Text on a canvas. It is drawn from distance fields, so it is crisp at any size. Lengths are canvas units.</summary>
public sealed class Text : Graphic, IHasPreferredSize
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShrink = 0.4f;

    private static readonly TextLayout Scratch = new();

    private readonly TextLayout wrapped = new();
    private readonly TextLayout unwrapped = new();

    public Text() => RaycastTarget = false;

    [field: Copied] public string Value { get; set => Change(ref field, value ?? ""); } = "";
    [field: Copied] public float FontSize { get; set => Change(ref field, MathF.Max(value, 1)); } = 28;
    [field: Copied] public FontWeight Weight { get; set => Change(ref field, value); }
    [field: Copied] public TextAlignment Alignment { get; set => Change(ref field, value); }

    /// <summary>Breaks lines at the rectangle's width. Text never stops at the rectangle's bottom.</summary>
    [field: Copied] public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Draws smaller than <see cref="FontSize"/> where the text would not fit its rectangle.</summary>
    [field: Copied] public bool ShrinksToFit { get; set => Change(ref field, value); }

    /// <summary>Extra space between letters, in ems.</summary>
    [field: Copied] public float Spacing { get; set => Change(ref field, value); }

    [field: Copied] public float LineSpacing { get; set => Change(ref field, value); } = 1;
    [field: Copied] public bool UpperCase { get; set => Change(ref field, value); }
    [field: Copied] public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>At most about a tenth of the font size.</summary>
    [field: Copied] public float OutlineWidth { get; set => Change(ref field, value); }

    [field: Copied] public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;
    [field: Copied] public Vector2 ShadowOffset { get; set => Change(ref field, value); } = new(0, -2);

    /// <summary>Clear draws no shadow.</summary>
    [field: Copied] public Color ShadowColor { get; set => Change(ref field, value); }

    public override Texture MainTexture => CanvasAtlas.Bitmap;

    /// <summary>The width of the longest line, without wrapping.</summary>
    public float PreferredWidth => unwrapped.Arrange(Settings).Size.X * FontSize;

    public float PreferredHeight => LayoutAt(FontSize).Size.Y * FontSize;

    private TextSettings Settings =>
        new(Value, Weight) { Spacing = Spacing, LineSpacing = LineSpacing, UpperCase = UpperCase, RichText = RichText };

    /// <summary>The preferred width that another string would have in this text.</summary>
    public float MeasureWidth(string value) => Scratch.Arrange(Settings with { Value = value }).Size.X * FontSize;

    protected override void Fill(VertexList list)
    {
        var size = FontSize;
        while (ShrinksToFit && size > FontSize * SmallestShrink && !Fits(size))
            size *= ShrinkStep;

        list.FieldSpan = GlyphField.Span * size;
        if (ShadowColor.A > 0)
            AddLetters(list, size, ShadowOffset,
                new CanvasVertex { Color = ShadowColor, Grow = OutlineWidth, Blur = list.FieldSpan / 2 });
        if (OutlineWidth > 0)
            AddLetters(list, size, default, new CanvasVertex { Color = OutlineColor, Grow = OutlineWidth });
        AddLetters(list, size, default, backing: null);
    }

    private bool Fits(float size)
    {
        var needed = LayoutAt(size).Size * size;
        return needed.X <= Rect.Width + 1 && (!Wraps || needed.Y <= Rect.Height + 1);
    }

    private TextLayout LayoutAt(float size) =>
        Wraps && Rect.Width > 0 ? wrapped.Arrange(Settings with { WrapWidth = Rect.Width / size }) : unwrapped.Arrange(Settings);

    private void AddLetters(VertexList list, float size, Vector2 offset, CanvasVertex? backing)
    {
        var (layout, anchor) = (LayoutAt(size), Alignment.Anchor);
        var origin = Rect.Min + Rect.Size * anchor + offset;
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Glyph is not { Field.InEms: var shape, Uv: { } uv })
                continue;
            var look = backing ?? new CanvasVertex { Color = letter.Color ?? Color.WithAlpha(1) };
            var rect = new Rect(origin + (layout.PenOf(letter, anchor) + shape.Min) * size, shape.Size * size);
            list.AddRect(rect, uv, look with { Color = look.Color.WithAlpha(look.Color.A * Color.A) });
        }
    }
}
