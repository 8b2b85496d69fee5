namespace Platform;

/// <summary>
/// Makes a distance field from an enlarged picture of a glyph, top row first. Measuring to the font's own contours would
/// not do: they overlap, and each overlap would show as a seam inside the letter.
/// </summary>
internal sealed class GlyphTracer(byte[] coverage, int width, int height)
{
    /// <summary>The picture's pixels to a texel of the field.</summary>
    public const int Zoom = 4;

    private const float HalfCovered = 127.5f;

    /// <summary>Closer to the outline than this, a texel's coverage says more than the nearest traced point does.</summary>
    private const float NearOutline = 0.3f;

    private readonly float[] squaredDistances = new float[width * height];

    public byte[] Trace()
    {
        Array.Fill(squaredDistances, GlyphField.Margin * GlyphField.Margin);
        var stride = width * Zoom;
        for (var i = 0; i < coverage.Length - stride; i++)
        {
            TraceBetween(i, i + 1, Vector2.UnitX);
            TraceBetween(i, i + stride, Vector2.UnitY);
        }

        var values = new byte[width * height];
        for (var i = 0; i < values.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            var inside = CoverageOf(x, y) - 0.5f;
            var depth = MathF.Sqrt(squaredDistances[i]);
            values[(height - 1 - y) * width + x] =
                GlyphField.Encode(depth < NearOutline ? inside : MathF.CopySign(depth, inside));
        }
        return values;
    }

    private void TraceBetween(int pixel, int neighbour, Vector2 step)
    {
        var (from, to) = (coverage[pixel], coverage[neighbour]);
        if (from > HalfCovered == to > HalfCovered)
            return;
        var (row, column) = Math.DivRem(pixel, width * Zoom);
        var point = (new Vector2(column + 0.5f, row + 0.5f) + step * (HalfCovered - from) / (to - from)) / Zoom;
        for (var y = Math.Max((int)point.Y - GlyphField.Margin, 0); y < Math.Min(point.Y + GlyphField.Margin, height); y++)
        {
            for (var x = Math.Max((int)point.X - GlyphField.Margin, 0); x < Math.Min(point.X + GlyphField.Margin, width); x++)
            {
                ref var nearest = ref squaredDistances[y * width + x];
                nearest = float.MinNative(nearest, Vector2.DistanceSquared(point, new Vector2(x + 0.5f, y + 0.5f)));
            }
        }
    }

    private float CoverageOf(int x, int y)
    {
        var sum = 0;
        for (var i = 0; i < Zoom * Zoom; i++)
            sum += coverage[(y * Zoom + i / Zoom) * width * Zoom + x * Zoom + i % Zoom];
        return sum / (255f * Zoom * Zoom);
    }
}
