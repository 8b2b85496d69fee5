namespace Platform;

/// <summary>A glyph's signed distances, bottom row first. Its lower left corner counts from the pen.</summary>
internal sealed record GlyphField(int Left, int Bottom, int Width, int Height, byte[] Values)
{
    /// <summary>Texels to an em.</summary>
    public const int Em = 48;

    /// <summary>The texels over which the field falls from the outline to zero.</summary>
    public const int Margin = 6;

    /// <summary>The ems that the field spans from its lowest value to its highest.</summary>
    public const float Span = 2f * Margin / Em;

    public Rect InEms => new((float)Left / Em, (float)Bottom / Em, (float)Width / Em, (float)Height / Em);

    /// <summary>The outline's extent, within the margin.</summary>
    public Rect InkInEms =>
        new((float)(Left + Margin) / Em, (float)(Bottom + Margin) / Em, (float)(Width - 2 * Margin) / Em, (float)(Height - 2 * Margin) / Em);

    /// <summary>The value for so many texels inside the outline.</summary>
    public static byte Encode(float depth) => (byte)MathF.Round(Maths.Clamp01(0.5f + depth / (2 * Margin)) * 255);

    public static float Decode(byte value) => (value / 255f - 0.5f) * 2 * Margin;

    /// <summary>The hollow box that stands for a character which no font has.</summary>
    public static GlyphField Box()
    {
        const int width = 22 + 2 * Margin, height = 35 + 2 * Margin;
        const float halfStroke = 1.5f;
        var half = new Vector2(width, height) / 2;
        var values = new byte[width * height];
        for (var i = 0; i < values.Length; i++)
        {
            var beyond =
                Vector2.Abs(new Vector2(i % width + 0.5f, i / width + 0.5f) - half) - half + new Vector2(Margin + halfStroke);
            values[i] = Encode(halfStroke - MathF.Abs(MathF.Max(beyond.X, beyond.Y)));
        }
        return new GlyphField(4 - Margin, -Margin, width, height, values);
    }
}
