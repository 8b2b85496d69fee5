/*
 * Paints one square bitmap whose red, green, blue and alpha hold grime with cracks, bricks, tiles
 * and ribs, in the order of the Pattern enum after None. Each channel starts at the neutral 0.5
 * and adds a share of common grime to its own pattern. All randomness comes from Hash, so every
 * run gives the same picture. The patterns fit whole periods between 0 and 1, which lets the edges
 * meet when the texture repeats.
 */
namespace Ravok.Content;

/// <summary>Four tiling patterns, one a channel, that lighten a surface above one half and darken it below.</summary>
internal static class PatternTexture
{
    private const int Size = 512;

    public static Bitmap Make() => Bitmap.Painted(Size, Size, point =>
    {
        var grime = Stains(point) + (Hash((int)(point.X * 256), (int)(point.Y * 256)) - 0.5f) * 0.035f;
        return new Color(0.5f + grime + Cracks(point), 0.5f + grime * 0.7f + Bricks(point), 0.5f + grime * 0.6f + Tiles(point),
            0.5f + grime * 0.8f + Ribs(point));
    }, repeats: true, mipmaps: true);

    /// <summary>
    /// Each layer is centred on zero, so together they stay within 0.1 either way.
    /// </summary>
    private static float Stains(Vector2 point) =>
        (Tiling(point, 3) - 0.5f) * 0.1f + (Tiling(point, 9) - 0.5f) * 0.06f + (Tiling(point, 29) - 0.5f) * 0.04f;

    private static float Cracks(Vector2 point)
    {
        // Cracks follow the line where the coarse noise crosses one half, roughened by the fine
        // noise. They fade out once vein reaches 1/110, about 0.009.
        var vein = MathF.Abs(Tiling(point, 4) + (Tiling(point, 23) - 0.5f) * 0.16f - 0.5f);
        return -0.13f * Maths.Clamp01(1 - vein * 110) * Maths.Smooth((Tiling(point, 2) - 0.42f) * 5);
    }

    private static float Bricks(Vector2 point)
    {
        var row = point.Y * 24;
        // Odd rows shift by half a brick. The outer remainder joins the brick that is split by the
        // edge: at X = 0.98, 9.8 + 0.5 wraps to 0.3, in the same cell 0 as X = 0. The row count
        // must stay even for the shift to repeat vertically.
        return Laid(new Vector2((point.X * 10 + (int)row % 2 * 0.5f) % 10, row), new Vector2(0.045f, 0.11f), 0.14f);
    }

    private static float Tiles(Vector2 point) => Laid(point * 6, new Vector2(0.024f), 0.07f);

    private static float Ribs(Vector2 point) => Maths.Clamp(MathF.Sin(point.X * MathF.Tau * 16) * 2, -1, 1) * 0.06f;

    /// <summary>
    /// Whole cells share one hash and so one shade; for bricks it runs from -0.056 to 0.084.
    /// </summary>
    private static float Laid(Vector2 cell, Vector2 joint, float variety) =>
        cell.X % 1 < joint.X || cell.Y % 1 < joint.Y ? -0.15f : (Hash((int)cell.X, (int)cell.Y) - 0.4f) * variety;

    private static float Tiling(Vector2 point, int cells)
    {
        var (x, y) = ((int)(point.X * cells), (int)(point.Y * cells));
        var (u, v) = (Maths.Smooth(point.X * cells - x), Maths.Smooth(point.Y * cells - y));
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), u), float.Lerp(At(x, y + 1), At(x + 1, y + 1), u), v);

        // The remainder makes the last column borrow the first one's values, which closes the
        // seam. The offset by cells gives each grid density its own values.
        float At(int column, int row) => Hash(column % cells + cells * 31, row % cells);
    }

    private static float Hash(int x, int y)
    {
        // Relies on products that wrap round on overflow. The final shift leaves 24 bits, which a
        // float holds exactly, so the result is at least 0 and below 1.
        var bits = (uint)(x * 73856093 ^ y * 19349663) * 2654435761;
        return ((bits ^ bits >> 15) * 2246822519 >> 8) / (float)(1 << 24);
    }
}
