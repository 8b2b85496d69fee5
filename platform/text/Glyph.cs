namespace Platform;

/// <summary>A character's shape in one face. It is drawn when it is first shown, not when it is measured.</summary>
internal sealed class Glyph(FontFace? face, int index, float advance, Rect ink)
{
    private readonly FontFace? face = face;
    private readonly int index = index;
    private readonly Lazy<GlyphField?> drawn = new(() => face == null ? GlyphField.Box() : face.DrawField(index));

    public static Glyph Missing { get; } = new(null, 0, 0.62f, GlyphField.Box().InkInEms);

    /// <summary>In ems.</summary>
    public float Advance => advance;

    /// <summary>What the outline covers, in ems from the pen; empty for a glyph without ink.</summary>
    public Rect Ink => ink;

    public GlyphField? Field => drawn.Value;

    /// <summary>The field's place in the canvas atlas; null when there is nothing to draw.</summary>
    public Rect? Uv => field ??= Field is { } values ? CanvasAtlas.AddGlyph(values) : null;

    public float KerningAfter(Glyph? previous) =>
        face != null && previous?.face == face ? face.Kerning(previous.index, index) : 0;
}
