using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Platform;

/// <summary>One font file. Its measures are in ems.</summary>
internal sealed unsafe class FontFace
{
    private readonly Dictionary<(int, int), float> kernings = [];
    private readonly stbtt_fontinfo info;
    private readonly float em;

    private FontFace(stbtt_fontinfo info) => (this.info, em) = (info, stbtt_ScaleForMappingEmToPixels(info, 1));

    public static FontFace? Read(byte[]? file) => file != null && CreateFont(file, 0) is { } info ? new FontFace(info) : null;

    public Glyph? Find(int codePoint)
    {
        var index = stbtt_FindGlyphIndex(info, codePoint);
        if (index == 0)
            return null;
        int advance, bearing;
        stbtt_GetGlyphHMetrics(info, index, &advance, &bearing);
        return new Glyph(this, index, advance * em);
    }

    public float Kerning(int left, int right) =>
        kernings.TryGetValue((left, right), out var known) ? known : kernings[(left, right)] = stbtt_GetGlyphKernAdvance(info, left, right) * em;

    /// <summary>Null for a glyph without ink.</summary>
    public GlyphField? DrawField(int index)
    {
        int width, height, left, top;
        var pixels = stbtt_GetGlyphSDF(
            info, em * GlyphField.Em, index, GlyphField.Margin, 128, 128f / GlyphField.Margin, &width, &height, &left, &top);
        if (pixels == null)
            return null;
        var values = new byte[width * height];
        for (var row = 0; row < height; row++)
            new ReadOnlySpan<byte>(pixels + (height - 1 - row) * width, width).CopyTo(values.AsSpan(row * width));
        stbtt_FreeSDF(pixels, null);
        return new GlyphField(left, -top - height, width, height, values);
    }
}
