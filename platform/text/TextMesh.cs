/*
 * Draws text as one textured quad. Area arranges the text and gives the rectangle it covers, in
 * ems. Submit scales that to metres and, when the text, weight or alignment has changed, has Paint
 * stamp the letters into a new bitmap. Color and Height act on the quad alone, so changing them
 * repaints nothing.
 */
namespace Platform;

/// <summary>Text that stands in the scene, on the object's x and y axes, and is read looking along its z axis.</summary>
public sealed class TextMesh : Renderer
{
    private const int LargestSide = 2048;

    private readonly TextLayout layout = new();
    private readonly Material picture = new(Shader.Unlit) { Blend = BlendMode.Alpha };
    private (TextSettings, TextAlignment) painted;

    [field: Copied] public string Value { get; set => field = value ?? ""; } = "";
    [field: Copied] public FontWeight Weight { get; set; } = FontWeight.Bold;
    [field: Copied] public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    [field: Copied] public Color Color { get; set; } = Color.White;

    /// <summary>The size of an em in metres.</summary>
    [field: Copied] public float Height { get; set; } = 0.5f;

    public override Bounds Bounds =>
        new Bounds(Area.Min.WithZ() * Height, Area.Max.WithZ() * Height).Transformed(Transform.LocalToWorld);

    private TextSettings Settings => new(Value, Weight);

    /// <summary>What the picture covers, in ems from the object's origin.</summary>
    private Rect Area
    {
        get
        {
            var (size, margin) = (layout.Arrange(Settings).Size, new Vector2(GlyphField.Span));
            // An anchor of 0.5 centres the text on that axis: a size of 4 starts at -2, less the
            // margin, which widens both sides.
            return new Rect(-size * Alignment.Anchor - margin, size + margin * 2);
        }
    }

    protected override void OnDestroy() => picture.MainTexture?.Destroy();

    protected internal override void Submit(View view)
    {
        // Paint reads layout.Letters without arranging anything, so Area must come first for them
        // to match the present text.
        var area = Area;
        if (painted != (Settings, Alignment))
        {
            painted = (Settings, Alignment);
            picture.MainTexture?.Destroy();
            picture.MainTexture = Paint(area);
        }
        var (center, half) = (Transform.ToWorldPoint(area.Center.WithZ() * Height), area.Size * Height / 2);
        var (along, across) = (Vector3.UnitX * half.X, Vector3.UnitY * half.Y);
        ref readonly var pose = ref Transform.LocalToWorld;
        view.BeginQuads(picture);
        view.AddQuad(
            center, Vector3.TransformNormal(along, pose), Vector3.TransformNormal(across, pose), Rect.Unit, Color);
    }

    private Bitmap Paint(Rect area)
    {
        // Each side is capped on its own and the scale given to Stamp follows: 4096 by 512 pixels
        // become 2048 by 512, at a scale of 0.5 by 1.
        var size = Vector2.Min(area.Size * GlyphField.Em, new Vector2(LargestSide));
        var bitmap = new Bitmap((int)size.X, (int)size.Y) { HasMipmaps = true };
        // Clear white rather than clear black, because filtering and mipmaps mix neighbouring
        // pixels and black would darken the letters' edges.
        Array.Fill(bitmap.Pixels, Color.White.WithAlpha(0).Packed);
        foreach (ref readonly var letter in layout.Letters)
        {
            var pen = (layout.PenOf(letter, Alignment.Anchor) - area.Min) * GlyphField.Em;
            if (letter.Glyph.Field is { } field)
                Stamp(bitmap, field, pen, size / area.Size / GlyphField.Em, letter.Color);
        }
        return bitmap;
    }

    private static void Stamp(Bitmap bitmap, GlyphField field, Vector2 pen, Vector2 scale, Color? color)
    {
        for (var i = 0; i < field.Values.Length; i++)
        {
            var at = (pen + new Vector2(field.Left + i % field.Width, field.Bottom + i / field.Width)) * scale;
            var coverage = 0.5f + GlyphField.Decode(field.Values[i]);
            if (coverage <= 0 || !new Rect(default, bitmap.Size).Contains(at))
                continue;
            ref var pixel = ref bitmap.Pixels[(int)at.Y * bitmap.Width + (int)at.X];
            // Where fields overlap, or shrinking puts several samples on one pixel, the highest
            // coverage stays, so a faint rim cannot erase a neighbour.
            pixel = (color ?? Color.White).WithAlpha(MathF.Max(coverage, Color.Unpack(pixel).A)).Packed;
        }
    }
}
