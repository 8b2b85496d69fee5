/*
 * Adds trackside pieces to a set through extension methods on SetBuilder that do not call one
 * another. Each method moves the origin with a using scope and then draws in local coordinates, so
 * the scope has to stay open until its last piece is placed. What is seen goes into the mesh,
 * while Solid adds plain boxes apart from it, here for the buffer stop and the bulkhead only.
 * Gauge is shared so that the uprights of a buffer stop line up with the rails.
 */
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>Tracks, and what stands beside them. All of it runs along z.</summary>
internal static class Railway
{
    private const float Gauge = 1.5f;

    public static Paint Ballast { get; } = Paint.Of(0x44443f, Pattern.Grime);

    public static void Rails(this SetBuilder set, Vector3 start, float length)
    {
        using var at = set.At(start);
        // Timbers start 0.4 in and repeat every 0.85 while z is below the length, so a length of
        // 10 gets twelve, the last at 9.75.
        for (var z = 0.4f; z < length; z += 0.85f)
        {
            var timber = Paint.Of(0x6c5844, Pattern.Grime).Shade(set.Random.Between(0.7f, 1.1f));
            set.Mesh.Block(new Vector3(set.Random.Spread(0.05f), -0.03f, z), new Vector3(2.3f, 0.08f, 0.28f), timber,
                without: Faces.Left | Faces.Right);
        }
        set.Mesh.BothSides(() =>
        {
            // The rail's foot at 0.04 sinks just below the timbers' top at 0.05, so no gap shows.
            // Its own top is left out because the metal strip at 0.14 covers it.
            set.Mesh.Block(new Vector3(Gauge / 2, 0.04f, length / 2), new Vector3(0.08f, 0.1f, length),
                0x4c362c, without: Faces.Top);
            set.Mesh.Floor(new Vector3(Gauge / 2, 0.14f, length / 2), 0.09f, length, Paint.Metal(0xb0bcbc, 1));
        });
    }

    /// <summary>The warning line along a platform's edge, and the drop to the track on the side of x that is given.</summary>
    public static void PlatformEdge(this SetBuilder set, Vector3 start, float length, int side)
    {
        // The origin moves to the middle of the length, so the pieces below are centred on z = 0.
        // They are modelled with the drop towards positive x, and a side of -1 mirrors them, so
        // side has to be 1 or -1; 0 would flatten them.
        using var at = set.Mesh.At(start + Vector3.Forward * length / 2, scale: new Vector3(side, 1, 1));
        set.Mesh.Box(new Vector3(-0.25f, -0.07f, 0), new Vector3(0.6f, 0.16f, length), Paint.Of(0x8c928c, Pattern.Grime));
        set.Mesh.Floor(new Vector3(-0.8f, 0.006f, 0), 0.42f, length, Yellow with { Pattern = Pattern.Bricks });
        set.Mesh.Block(new Vector3(-0.3f, -Trains.FloorHeight, 0), new Vector3(0.2f, 1, length), Concrete.Shade(0.6f),
            without: Faces.Top | Faces.Left);
    }

    /// <summary>A signal on a post, facing back along the line.</summary>
    public static void LineSignal(this SetBuilder set, Vector3 position, bool isClear = false)
    {
        using var at = set.At(position, 180);
        // Both lens heights lie within the housing, which spans 2.05 to 2.95, with the clear
        // aspect below the other. The disc, the halo and the lamp all take their height from lens
        // and so move together.
        var (aspect, lens) = isClear ? (Color.Hex(0x40ff90), 2.3f) : (Alarm, 2.7f);
        set.Mesh.Cylinder(default, Vector3.Up * 2.2f, 0.06f, Steel, sides: 5);
        set.Mesh.Box(Vector3.Up * 2.5f, new Vector3(0.42f, 0.9f, 0.3f), Iron, 0.08f);
        set.Mesh.Disc(new Vector3(0, lens, 0.16f), Vector3.Forward, 0.13f, new Paint(aspect, Glow: 4));
        set.Halo(new Vector3(0, lens, 0.35f), aspect.WithAlpha(0.8f), 1.5f);
        set.Lamp(new Vector3(0, lens, 1), aspect, 3, 6);
    }

    public static void BufferStop(this SetBuilder set, Vector3 position)
    {
        using var at = set.At(position);
        set.Mesh.BothSides(() => set.Mesh.Extrude([new(0, 0), new(0, 0.7f), new(0.2f, 0.7f), new(1.2f, 0)], 0.14f,
            Iron, x: Gauge / 2));
        // Seven stripes of 0.3 run from x = -1.05 to 1.05, red at both ends because even numbers
        // are red.
        for (var stripe = 0; stripe < 7; stripe++)
            set.Mesh.Box(new Vector3(stripe * 0.3f - 0.9f, 0.58f, -0.08f), new Vector3(0.3f, 0.26f, 0.16f),
                stripe % 2 == 0 ? 0xa82e26u : 0xb8b4a8u);
        set.Solid(Vector3.Forward * 0.4f, new Vector3(2, 0.6f, 1), Surface.Metal);
    }

    /// <summary>A wall across z with an arch through it, seen from both sides.</summary>
    public static void Bulkhead(this SetBuilder set, Vector3 foot, float yaw, Vector2 size, Vector2 arch, float depth)
    {
        using var at = set.At(foot, yaw);
        var (outer, inner) = (size.X / 2, arch.X / 2);
        // Extrude takes its outline in z and y and thickens it along x, so a quarter turn lays the
        // outline across the line instead.
        using (set.Mesh.At(default, new Vector3(0, 90, 0)))
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Half of the wall, from the middle outwards, with the arch's corner cut at 45
                // degrees one unit from each edge. The halves meet at x = 0 above the opening. The
                // arch must be smaller than the wall, and at least 2 wide for the cut to stay on
                // its own side.
                Vector2[] outline =
                [
                    new(inner, 0), new(outer, 0), new(outer, size.Y), new(0, size.Y), new(0, arch.Y), new(inner - 1, arch.Y),
                    new(inner, arch.Y - 1),
                ];
                set.Mesh.Extrude(Array.ConvertAll(outline, point => point with { X = point.X * side }), depth, Concrete);
            }
        }
        foreach (var side in new[] { -1, 1 })
        {
            for (var stripe = 0; stripe < 7; stripe++)
                set.Mesh.Block(new Vector3(side * (inner + 0.12f), stripe * 0.4f, 0), new Vector3(0.3f, 0.4f, depth + 0.06f),
                    stripe % 2 == 0 ? Yellow : Iron, without: Faces.Top);
            // One box fills each side from the arch to the outer edge: a width of 10 with an arch
            // of 4 gives boxes 3 wide, centred at 3.5 and -3.5. The opening between them stays
            // free.
            set.Solid(Vector3.Right * side * (outer + inner) / 2, new Vector3(outer - inner, size.Y, depth));
        }
    }
}
