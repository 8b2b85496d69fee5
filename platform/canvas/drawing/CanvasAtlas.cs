using System.Runtime.InteropServices;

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
    private static readonly List<AtlasPatch> Unsent = [];
    private static ShelfPacker bitmapPacker = NewBitmapPacker();
    private static long unsentPixels;

    /// <summary>
    /// Stands for the atlas in batches. Its own pixels are never painted: the graphics card holds the only whole copy,
    /// and what is added reaches it as <see cref="AtlasPatch"/>es.
    /// </summary>
    public static Bitmap Bitmap { get; } = new(Side, Side);

    /// <summary>What was written since the host last sent it, oldest first.</summary>
    public static ReadOnlySpan<AtlasPatch> UnsentPatches => CollectionsMarshal.AsSpan(Unsent);

    public static void MarkSent()
    {
        Unsent.Clear();
        unsentPixels = 0;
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
        var pixels = new uint[(width + 2) * (height + 2)];
        for (var y = -1; y <= height; y++)
        {
            var row = pixels.AsSpan((y + 1) * (width + 2));
            for (var x = -1; x <= width; x++)
                row[x + 1] = pixelAt(Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1));
        }
        Keep(new AtlasPatch(left, bottom, width + 2, height + 2, pixels));
        return new Rect(new Vector2(left + 1, bottom + 1) / Side, new Vector2(width, height) / Side);
    }

    // Without a host nobody sends them, and more than a whole atlas of them shows that none is coming.
    private static void Keep(AtlasPatch patch)
    {
        if (unsentPixels > Side * Side)
            MarkSent();
        Unsent.Add(patch);
        unsentPixels += patch.Pixels.Length;
    }

    private static ShelfPacker NewBitmapPacker() => new(Side, Side / 2, Side);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Places.Clear();
        bitmapPacker = NewBitmapPacker();
    }
}
