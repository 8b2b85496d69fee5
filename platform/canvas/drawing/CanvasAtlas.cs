namespace Platform;

/// <summary>
/// The one texture that glyphs and small bitmaps are packed into, so that a canvas needs few draw calls. It has no
/// mipmaps, which are slow without a graphics card: a bitmap that is shown small gets a halved copy instead.
/// </summary>
public static class CanvasAtlas
{
    private const int Side = 2048;
    private const int LargestBitmap = 260;

    private static readonly ShelfPacker GlyphPacker = new(Side, 0, Side / 2);
    private static readonly Dictionary<(Bitmap, int Halvings), Rect?> Places = [];
    private static ShelfPacker bitmapPacker = NewBitmapPacker();
    private static (int First, int End) changedRows = (Side, 0);

    public static Bitmap Bitmap { get; } = new(Side, Side);

    /// <summary>The rows that were written since the host last asked.</summary>
    public static (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changedRows;
        changedRows = (Side, 0);
        return (first, Math.Max(0, end - first));
    }

    internal static Rect? AddGlyph(GlyphField field)
    {
        var white = Color.White.WithAlpha(0).Packed;
        return Add(GlyphPacker, field.Width, field.Height, (x, y) => white | (uint)field.Values[y * field.Width + x] << 24);
    }

    /// <summary>Where a bitmap lies in the atlas; null for one that tiles, is large or finds no room.</summary>
    internal static Rect? PlaceOf(Bitmap bitmap, int halvings)
    {
        if (bitmap.Repeats || Math.Max(bitmap.Width, bitmap.Height) >> halvings > LargestBitmap)
            return null;
        return Places.TryGetValue((bitmap, halvings), out var known)
            ? known
            : Places[(bitmap, halvings)] = AddBitmap(bitmap, halvings);
    }

    private static Rect? AddBitmap(Bitmap bitmap, int halvings)
    {
        var (width, height) = (Math.Max(bitmap.Width >> halvings, 1), Math.Max(bitmap.Height >> halvings, 1));
        return Add(bitmapPacker, width, height, (x, y) =>
            Average(bitmap, x * bitmap.Width / width, y * bitmap.Height / height, 1 << halvings));
    }

    // Weighted by alpha, so that the colour of clear pixels does not seep into the edge.
    private static uint Average(Bitmap bitmap, int left, int bottom, int side)
    {
        const float leastWeight = 1e-4f;
        var (color, weights) = (Vector3.Zero, 0f);
        for (var i = 0; i < side * side; i++)
        {
            var (x, y) = (Math.Min(left + i % side, bitmap.Width - 1), Math.Min(bottom + i / side, bitmap.Height - 1));
            var pixel = Color.Unpack(bitmap.Pixels[y * bitmap.Width + x]);
            color += pixel.Rgb * (pixel.A + leastWeight);
            weights += pixel.A + leastWeight;
        }
        return Color.From(new Vector4(color / weights, weights / (side * side) - leastWeight)).Packed;
    }

    // The edge pixels are repeated once all round, so that filtering never reaches a neighbour.
    private static Rect? Add(ShelfPacker packer, int width, int height, Func<int, int, uint> pixelAt)
    {
        if (packer.Take(width + 2, height + 2) is not var (left, bottom))
            return null;
        for (var y = -1; y <= height; y++)
        {
            var row = Bitmap.Pixels.AsSpan((bottom + 1 + y) * Side + left);
            for (var x = -1; x <= width; x++)
                row[x + 1] = pixelAt(Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1));
        }
        changedRows = (Math.Min(changedRows.First, bottom), Math.Max(changedRows.End, bottom + height + 2));
        return new Rect(new Vector2(left + 1, bottom + 1) / Side, new Vector2(width, height) / Side);
    }

    private static ShelfPacker NewBitmapPacker() => new(Side, Side / 2, Side);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Places.Clear();
        bitmapPacker = NewBitmapPacker();
    }
}
