/*
 * Paints a picture pixel by pixel from numbers drawn from a seed, so the same arguments give the
 * same picture. Picture makes a Skyline, whose constructor fixes the moon, the landmark and the
 * walkers; then ColorAt runs for each pixel. It layers from back to front: City or Tunnel,
 * landmark, haze, then the dark ground with the walkers. After the constructor the fields are only
 * read, which lets the rows be painted in parallel.
 */
namespace Ravok.Content;

/// <summary>
/// Paints a city under a moon, with the dead walking in front of it: the picture of loading screens and mission cards.
/// </summary>
public sealed partial class Skyline
{
    private const float Ground = 0.2f;
    private const int Ranks = 3;

    private readonly int seed;
    private readonly float aspect;
    private readonly Color sky;
    private readonly Color horizon;
    private readonly bool isUnderground;
    private readonly Shape landmarks;
    private readonly Vector2 moon;
    private readonly List<(float X, float Height, Shape Body)> walkers = [];

    // Points are in picture heights, from the bottom left.
    private Skyline(int seed, float aspect, Setting setting)
    {
        (this.seed, this.aspect) = (seed, aspect);
        (sky, horizon) = (SkyOf(setting), Color.Hex(Palettes[(int)setting].Horizon));
        isUnderground = setting == Setting.Metro;
        landmarks = Landmarks(setting).At(aspect * (0.3f + 0.4f * Draw(1, 0)), Ground);
        moon = new Vector2(aspect * (0.7f + 0.12f * Draw(0, 0)), 0.76f);
        // By the time the step is drawn the count has grown, so it belongs to the next walker; the
        // gaps run from 0.08 to 0.24 picture heights.
        for (var x = 0.06f; x < aspect; x += 0.08f + 0.16f * Draw(walkers.Count, 7))
            walkers.Add((x, 0.13f + 0.1f * Draw(walkers.Count, 8), Walker(Draw(walkers.Count, 9))));
    }

    public static Sprite Picture(int width, int height, int seed, Setting setting)
    {
        var skyline = new Skyline(seed, (float)width / height, setting);
        return new Sprite(new Bitmap(width, height, pixels => Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = skyline.ColorAt(new Vector2(x + 0.5f, y + 0.5f) / height, 1f / height).Packed;
        })));
    }

    /// <summary>The colour of a picture's top edge.</summary>
    public static Color SkyOf(Setting setting) => Color.Hex(Palettes[(int)setting].Sky);

    /// <summary>One unit tall, standing on the origin.</summary>
    private static Shape Walker(float gait)
    {
        var (lean, stride) = (0.04f + gait * 0.1f, 0.08f + gait * 0.08f);
        var body = Shape.Line(0.17f, (0, 0.5f), (lean, 0.74f))
            | Shape.Ellipse(0.13f, 0.15f).At(lean * 1.9f, 0.9f)
            | Shape.Line(0.075f, (-stride * 1.6f, 0.02f), (-stride * 0.4f, 0.24f), (0, 0.48f))
            | Shape.Line(0.075f, (0, 0.48f), (stride, 0.27f), (stride * 0.8f, 0), (stride * 1.4f, 0))
            | Shape.Line(0.05f, (lean, 0.76f), (lean + 0.19f, 0.66f), (lean + 0.37f, 0.56f + gait * 0.18f))
            | Shape.Line(0.05f, (lean - 0.04f, 0.76f), (lean - 0.15f, 0.58f), (lean - 0.12f, 0.4f));
        // The second decimal decides the facing, so that it does not follow the lean: 0.42 gives
        // 0.2 and stays, 0.47 gives 0.7 and is flipped.
        return gait * 10 % 1 < 0.5f ? body : body.Flipped();
    }

    private Color ColorAt(Vector2 point, float pixel)
    {
        var color = isUnderground ? Tunnel(point, pixel) : City(point, pixel);
        if (point.Y > Ground - pixel)
            color = Color.Blend(color, Color.Blend(Theme.Ink, sky, 0.4f), 0.5f - landmarks.DistanceTo(point) / pixel);
        // Haze, 0.75 at the ground and about 0.25 a tenth above it. It comes after the landmarks
        // to veil them, and before the walkers, who stay dark.
        color = Color.Blend(color, horizon, 0.75f * MathF.Exp(-MathF.Abs(point.Y - Ground) * 11));

        var cover = Maths.Clamp01((Ground + 0.012f * Noise.Perlin(point.X * 14, seed) - point.Y) / pixel);
        foreach (var (x, height, body) in walkers)
        {
            var local = (point - new Vector2(x, Ground)) / height;
            // A cheap test that saves the distance for walkers far from the point; the arm's line
            // reaches at most 0.14 + 0.37 = 0.51, inside the 0.6.
            if (MathF.Abs(local.X) < 0.6f && local.Y is > -0.1f and < 1.1f)
                cover = MathF.Max(cover, Maths.Clamp01(0.5f - body.DistanceTo(local) * height / pixel));
        }
        return Color.Blend(color, Theme.Ink, cover);
    }

    private Color City(Vector2 point, float pixel)
    {
        var toMoon = Vector2.Distance(point, moon);
        var moonlight = MathF.Max(0.3f * MathF.Exp(-toMoon * 9), 0.9f * Maths.Clamp01((0.065f - toMoon) / pixel));
        var color = Color.Blend(horizon, sky, MathF.Pow(Maths.InverseBlend(Ground, 0.95f, point.Y), 0.6f));
        color = Color.Blend(color, Theme.Text, moonlight);
        for (var rank = 0; rank < Ranks; rank++)
            color = Building(point, rank) ?? color;
        return color;
    }

    /// <summary>Arches, each darker than the one behind it.</summary>
    private Color Tunnel(Vector2 point, float pixel)
    {
        const float arches = 7;
        // The same draw places the landmark, but the other way round: when that stands at 0.3 of
        // the width, the arches centre on 0.7.
        var radius = Vector2.Distance(point, new Vector2(aspect * (0.7f - 0.4f * Draw(1, 0)), Ground + 0.1f));
        var depth = MathF.Sqrt(radius) * arches;
        // Each ring is flat after a short soft edge: depth 3 gives 3, and 3.5 gives 4. The square
        // root above makes the outer rings wider.
        var arch = MathF.Floor(depth) + Maths.Clamp01(depth % 1 / (pixel * arches * 1.5f));
        return Color.Blend(horizon.Shade(1.5f), sky, (arch - 2) / (arches - 2.5f));
    }

    private Color? Building(Vector2 point, int rank)
    {
        var place = point.X * (15 - rank * 4) + rank * 0.37f;
        var (plot, across) = ((int)place, place % 1);
        // Above the ground, the rear rank rises 0.13 to 0.44 and the front rank 0.08 to 0.26, so
        // the rear can show over the front.
        var roof = Ground + (0.44f - rank * 0.09f) * (0.3f + 0.7f * Draw(plot, rank + 1));
        var mast = 0.2f + 0.6f * Draw(plot, rank + 11);
        var top = roof + (MathF.Abs(across - mast) < 0.015f ? 0.05f : MathF.Abs(across - 0.5f) < mast * 0.4f ? 0.016f : 0);
        if (point.Y > top || across < 0.08f * rank)
            return null;

        var (column, floor) = (across * 6, (roof - point.Y) * (70 - rank * 14));
        var isWindow = floor > 1 && column is > 1 and < 5.6f && column % 1 < 0.5f && floor % 1 < 0.5f;
        var wall = Color.Blend(Color.Blend(horizon, sky, 0.62f), Theme.Ink, rank * 0.36f);
        // About 7 in 100 windows are lit. The second key starts at 23, clear of the keys 1 to 3
        // and 11 to 13 that roof and mast use.
        return isWindow && Draw(plot * 6 + (int)column, (int)floor * Ranks + rank + 20) > 0.93f
            ? Color.Blend(wall, Theme.Amber, 0.4f + rank * 0.2f)
            : wall;
    }

    /// <summary>A number from 0 to 1 that is always the same for one pair.</summary>
    private float Draw(int first, int second)
    {
        // The products may overflow and wrap, which just mixes the bits. The low 16 bits over
        // 65535 then include both 0 and 1.
        var bits = (uint)(first * 374761393 + second * 668265263 + seed * 1274126177);
        bits = (bits ^ bits >> 13) * 1103515245;
        return ((bits ^ bits >> 16) & 0xFFFF) / (float)0xFFFF;
    }
}
