/*
 * Adds stalls, a fountain and strings of bulbs to a set, combining mesh detail with walls, solids
 * and lamps from the same SetBuilder. Stall and Fountain open a local frame first and build around
 * its origin, while Festoon works directly between two points in the caller's frame. Colours,
 * fruit positions and dead bulbs come from the set's random source, so an added or removed draw
 * changes what later draws give.
 */
namespace Ravok.Content;

/// <summary>What stands on a market square.</summary>
public static class Market
{
    private static readonly Paint Timber = Paint.Of(0x74563c, Pattern.Grime);
    private static readonly Paint Stone = Paint.Of(0xa39a90, Pattern.Grime);

    /// <summary>A stall whose counter faces z, with a boarded back that hides whoever stands behind it.</summary>
    public static void Stall(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        var (mesh, cloth) = (set.Mesh, Paint.Of(set.Random.OneOf(0xa8433au, 0x35756eu, 0xc08c34u, 0x40578au), Pattern.Grime));
        set.Wall(new Vector3(0, 0, -1), new Vector3(3.4f, 2.5f, 0.12f), Timber with { Pattern = Pattern.Ribs }, Surface.Wood);
        set.Wall(new Vector3(0, 0, -0.1f), new Vector3(3.2f, 0.85f, 1.7f), Timber.Shade(0.85f) with { Pattern = Pattern.Ribs },
            Surface.Wood);
        mesh.BothSides(() => mesh.Block(new Vector3(1.6f, 0, 0.8f), new Vector3(0.09f, 2.35f, 0.09f), Timber));
        for (var stripe = 0; stripe < 8; stripe++)
        {
            // Eight stripes of 0.46 cover 3.68 metres, centred on the stall: stripe 0 runs from
            // -1.84 to -1.38 and stripe 7 ends at 1.84. Neighbours share an edge, so no gap shows.
            var (left, right) = (stripe * 0.46f - 1.84f, stripe * 0.46f - 1.38f);
            var paint = (stripe % 2 == 0 ? cloth : Paint.Of(0xcfc4ac, Pattern.Grime)) with { Glow = 0.12f };
            mesh.Sheet(new(left, 2.85f, -0.3f), new(left, 2.3f, 1.15f), new(right, 2.3f, 1.15f), new(right, 2.85f, -0.3f), paint);
            mesh.Sheet(new(left, 2.5f, -1.2f), new(left, 2.85f, -0.3f), new(right, 2.85f, -0.3f), new(right, 2.5f, -1.2f), paint);
            // The hanging flap narrows by 0.1 on each side, from 0.46 to 0.26, which gives the
            // awning a toothed edge.
            mesh.Sheet(new(left, 2.3f, 1.15f), new(left + 0.1f, 2.08f, 1.15f), new(right - 0.1f, 2.08f, 1.15f),
                new(right, 2.3f, 1.15f), paint);
        }
        for (var tray = -1; tray <= 1; tray++)
        {
            var fruit = set.Random.OneOf(0xc06a28u, 0x7c9038u, 0x9c3830u);
            mesh.Block(new Vector3(tray, 0.85f, 0.35f), new Vector3(0.8f, 0.14f, 0.6f), Timber.Shade(1.3f));
            for (var piece = 0; piece < 4; piece++)
                mesh.Ball(set.Near(new Vector3(tray, 1.03f, 0.35f), 0.26f), new Vector3(0.1f), fruit, sides: 5, bands: 3);
        }
    }

    /// <summary>A dry fountain with a column in it.</summary>
    public static void Fountain(this SetBuilder set, Vector3 position)
    {
        using var at = set.At(position);
        // The pairs, height then radius, climb the outside, cross the rim at 0.76 and go down the
        // inside, so the basin has a wall with thickness.
        set.Mesh.Lathe(default, Vector3.Up, [(0, 3.5f), (0.15f, 3.5f), (0.15f, 3.2f), (0.6f, 3.15f), (0.62f, 3.3f), (0.76f, 3.3f),
            (0.76f, 2.9f), (0.35f, 2.85f)], Stone, sides: 12);
        // The disc lies above the profile's inner end at 0.35, and its radius of 2.95 reaches into
        // the stone, which hides its edge.
        set.Mesh.Disc(Vector3.Up * 0.45f, Vector3.Up, 2.95f, Paint.Metal(0x2c4448, 1), sides: 12);
        set.Mesh.Lathe(default, Vector3.Up, [(0.3f, 1), (1.3f, 0.85f), (1.5f, 0.5f), (2.1f, 0.55f), (2.5f, 1.6f), (2.65f, 1.6f),
            (2.6f, 0.5f), (6, 0.3f), (6.1f, 0.55f), (6.3f, 0.55f)], Stone.Shade(1.08f), sides: 8);
        set.Mesh.Ball(Vector3.Up * 6.8f, new Vector3(0.5f), Paint.Metal(0x5f9484, 0.6f));
        // Two square solids, one turned by 45 degrees, approximate the round basin: their corners
        // reach 3.54 from the centre, close to the radius of 3.5, and the notches between them
        // fall back to about 2.7.
        foreach (var yaw in new[] { 0, 45 })
        {
            using (set.At(default, yaw))
                set.Solid(default, new Vector3(5, 0.75f, 5));
        }
    }

    /// <summary>A string of bulbs, most of which still burn.</summary>
    public static void Festoon(this SetBuilder set, Vector3 from, Vector3 to)
    {
        const float sag = 1.1f;
        set.Cable(from, to, sag);
        // Rounds down, and the loop leaves out both ends: 10 metres give 7 steps and 6 bulbs.
        // Under 2.6 metres there are no bulbs, and the division below is never reached with zero.
        var bulbs = (int)(Vector3.Distance(from, to) / 1.3f);
        for (var bulb = 1; bulb < bulbs; bulb++)
        {
            var along = bulb / (float)bulbs;
            // The parabola is zero at the ends and reaches the full sag at the middle (4 * 0.5 *
            // 0.5 = 1); the extra 0.1 hangs the bulb below the cable.
            var place = Vector3.Lerp(from, to, along) + Vector3.Down * (sag * 4 * along * (1 - along) + 0.1f);
            set.Mesh.Ball(place, new Vector3(0.11f), set.Random.Odds(0.8f) ? new Paint(Dusk.Sodium, Glow: 4) : 0x55504c, sides: 4,
                bands: 2);
            if (bulb % 5 == 2)
                set.Lamp(place + Vector3.Down, Dusk.Sodium, 2.6f, 9);
        }
    }
}
