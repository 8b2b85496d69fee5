/*
 * Wraps a parsed TrueType font for the glyph cache and the text layout. Read parses the bytes, and
 * Find turns a code point into a Glyph that carries its measures and this face. The Glyph later
 * calls back with its index, to Kerning during layout and to DrawField when its picture is first
 * needed.
 */
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Platform;

/// <summary>One font file. Its measures are in ems.</summary>
internal sealed unsafe class FontFace
{
    private readonly Dictionary<(int, int), float> kernings = [];
    private readonly stbtt_fontinfo info;
    private readonly float em;

    /// <summary>
    /// The factor turns font units into ems: at 2048 units to an em, an advance of 1024 becomes
    /// 0.5.
    /// </summary>
    private FontFace(stbtt_fontinfo info) => (this.info, em) = (info, stbtt_ScaleForMappingEmToPixels(info, 1));

    public static FontFace? Read(byte[]? file) => file != null && CreateFont(file, 0) is { } info ? new FontFace(info) : null;

    public Glyph? Find(int codePoint)
    {
        var index = stbtt_FindGlyphIndex(info, codePoint);
        // Index 0 is the font's own missing-glyph shape; null lets Font.GlyphOf try the fallback
        // face.
        if (index == 0)
            return null;
        int advance, bearing, left, bottom, right, top;
        stbtt_GetGlyphHMetrics(info, index, &advance, &bearing);
        stbtt_GetGlyphBox(info, index, &left, &bottom, &right, &top);
        return new Glyph(this, index, advance * em, new Rect(left * em, bottom * em, (right - left) * em, (top - bottom) * em));
    }

    public float Kerning(int left, int right) =>
        kernings.TryGetValue((left, right), out var known)
            ? known
            : kernings[(left, right)] = stbtt_GetGlyphKernAdvance(info, left, right) * em;

    /// <summary>Null for a glyph without ink.</summary>
    public GlyphField? DrawField(int index)
    {
        const int zoom = GlyphTracer.Zoom, margin = GlyphField.Margin;
        var scale = em * GlyphField.Em;
        int left, top, right, bottom, inkLeft, inkTop, inkRight, inkBottom;
        stbtt_GetGlyphBitmapBox(info, index, scale, scale, &left, &top, &right, &bottom);
        stbtt_GetGlyphBitmapBox(info, index, scale * zoom, scale * zoom, &inkLeft, &inkTop, &inkRight, &inkBottom);
        if (right <= left || bottom <= top)
            return null;

        var (width, height) = (right - left + 2 * margin, bottom - top + 2 * margin);
        var coverage = new byte[width * height * zoom * zoom];
        // Both boxes count y downwards from the pen. With left 2 and inkLeft 9, the ink's first
        // column is 9 - (2 - 6) * 4 = 25: 24 pixels of margin and 1 that the coarser box rounded
        // away.
        var inkStart = (inkTop - (top - margin) * zoom) * width * zoom + inkLeft - (left - margin) * zoom;
        fixed (byte* ink = &coverage[inkStart])
            stbtt_MakeGlyphBitmap(
                info, ink, inkRight - inkLeft, inkBottom - inkTop, width * zoom, scale * zoom, scale * zoom, index);
        // The field counts y upwards, so bottom is negated: ink reaching 10 texels below the
        // baseline gives -10 - 6 = -16.
        return new GlyphField(left - margin, -bottom - margin, width, height, new GlyphTracer(coverage, width, height).Trace());
    }
}
