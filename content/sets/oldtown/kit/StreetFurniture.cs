/*
 * Builds the small pieces that line a street, and picks among some of them at random. Furnish
 * turns a point on a house front into a spot by the wall or by the kerb and hands it to one piece,
 * staying in the caller's frame, where the front must face z. Pieces that take a yaw open their
 * own frame, nested in the current one, and build around its origin; the hydrant, bin and tree
 * have no yaw and add the position to their geometry instead.
 */
namespace Ravok.Content;

/// <summary>What stands on a pavement. Each piece faces z before it is turned.</summary>
public static class StreetFurniture
{
    private static readonly Paint Iron = Paint.Metal(0x2f3640, 0.3f);

    /// <summary>Puts some small thing on the pavement before a point of a house front that faces z.</summary>
    public static void Furnish(this SetBuilder set, Vector3 front)
    {
        // With a pavement of 3 metres the kerb spot lies 2.4 from the front, so both spots keep
        // 0.6 from their edge.
        var (byWall, byKerb) = (front + Vector3.Forward * 0.6f, front + Vector3.Forward * (Streets.PavementWidth - 0.6f));
        switch (set.Random.Next(8))
        {
            // Two of the eight numbers lead here, so rubbish bags turn up twice as often as any
            // other piece.
            case 0 or 1: set.RubbishBags(byWall, set.Random.Next(2, 5)); break;
            case 2: set.Hydrant(byKerb); break;
            case 3: set.Bin(byKerb); break;
            case 4: set.Bench(byWall, set.Random.Spread(8)); break;
            case 5: set.Rubble(byWall, set.Random.Between(0.6f, 1)); break;
            case 6: set.Pallet(byWall - Vector3.Forward * 0.3f, set.Random.Spread(8), lean: 72); break;
            default: set.BareTree(byKerb); break;
        }
    }

    /// <summary>A lamp whose arm reaches along z.</summary>
    public static void StreetLamp(this SetBuilder set, Vector3 position, float yaw, bool isLit = true)
    {
        using var at = set.At(position, yaw);
        var bulb = new Vector3(0, 6.02f, 1.9f);
        set.Mesh.Lathe(default, Vector3.Up, [(0, 0.17f), (0.9f, 0.14f), (1.05f, 0.08f), (5.4f, 0.055f)], Iron, sides: 6);
        // The arm starts at 5.3, inside the pole that ends at 5.4, so the joint shows no gap.
        set.Mesh.Tube([new(0, 5.3f, 0), new(0, 5.9f, 0.25f), new(0, 6.2f, 0.8f), new(0, 6.2f, 1.6f)], 0.05f, Iron, sides: 4);
        set.Mesh.Taper(bulb + Vector3.Up * 0.06f, new Vector2(0.4f, 0.9f), bulb + Vector3.Up * 0.24f, new Vector2(0.2f, 0.7f),
            Iron);
        set.Mesh.Box(bulb, new Vector3(0.28f, 0.12f, 0.62f), isLit ? new Paint(Dusk.Sodium, Glow: 4) : 0x77746c);
        // An unlit lamp keeps its geometry with a dull bulb but adds neither light nor halo. The
        // frame is still closed on this early return.
        if (!isLit)
            return;
        set.Lamp(bulb + Vector3.Down, Dusk.Sodium, 6.5f, 11);
        set.Halo(bulb + Vector3.Down * 0.1f, Dusk.Sodium.WithAlpha(0.65f), 2.6f);
    }

    public static void TrafficLight(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        var head = new Vector3(-4, 4.9f, 0);
        set.Mesh.Cylinder(default, Vector3.Up * 5.8f, 0.09f, Iron, sides: 6);
        // The arm rises to about 5.58 at x = -4, so its underside just meets the top of the head
        // (4.9 + 0.625). Moving the head or the arm alone parts them.
        set.Mesh.Cylinder(Vector3.Up * 5.4f, new Vector3(-4.4f, 5.6f, 0), 0.06f, Iron, sides: 4);
        set.Mesh.Box(head, new Vector3(0.45f, 1.25f, 0.35f), 0x8a7430, 0.05f);
        // The lenses sit 0.38 apart and 0.01 in front of the housing, whose face is at 0.175. The
        // middle one, lens 0, glows, and the halo below is centred on its height.
        for (var lens = -1; lens <= 1; lens++)
            set.Mesh.Disc(head + new Vector3(0, lens * 0.38f, 0.185f), Vector3.Forward, 0.14f,
                lens == 0 ? Paint.Glowing(0xffa020, 1.5f) : 0x1c1c22);
        set.Halo(head + Vector3.Forward * 0.4f, Color.Hex(0xffa020), 1.8f, flickersASecond: 1);
    }

    public static void Dumpster(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        var paint = Paint.Of(set.Random.OneOf(0x3d6450u, 0x3c5878u), Pattern.Ribs, 0.2f);
        // Profile points are z and y, drawn out 1.9 metres along x. The back edge is higher than
        // the front, so the top slopes forward.
        set.Mesh.Extrude([new(-0.55f, 0.12f), new(0.45f, 0.12f), new(0.62f, 1.1f), new(-0.55f, 1.3f)], 1.9f, paint, 0.04f);
        set.Mesh.Beam(new(-0.47f, 1.34f, -0.58f), new(-0.47f, 1.15f, 0.68f), 0.92f, 0.06f, 0x26262c);
        // Both lids start at the same height at the back. The first falls to 1.15 and lies closed,
        // while this one rises to 1.65 and stands open.
        set.Mesh.Beam(new(0.47f, 1.34f, -0.58f), new(0.47f, 1.65f, 0.6f), 0.92f, 0.06f, 0x26262c);
        set.Solid(default, new Vector3(1.9f, 1.2f, 1.15f), Surface.Metal);
    }

    public static void Hydrant(this SetBuilder set, Vector3 position)
    {
        var paint = Paint.Of(0xb08a34, Pattern.Grime, 0.3f);
        set.Mesh.Lathe(position, Vector3.Up,
            [(0, 0.17f), (0.08f, 0.12f), (0.55f, 0.12f), (0.58f, 0.17f), (0.7f, 0.1f), (0.78f, 0.03f)], paint, sides: 7);
        set.Mesh.Cylinder(position + new Vector3(-0.2f, 0.42f, 0), position + new Vector3(0.2f, 0.42f, 0), 0.06f,
            paint.Shade(0.8f), sides: 5);
    }

    /// <summary>
    /// The random x in the axis makes each bin lean a little. The profile turns back down from 0.88
    /// to 0.75 at a smaller radius, which gives the rim an inner lip.
    /// </summary>
    public static void Bin(this SetBuilder set, Vector3 position) =>
        set.Mesh.Lathe(position, new Vector3(set.Random.Spread(0.08f), 1, 0), [(0, 0.24f), (0.78f, 0.3f), (0.8f, 0.33f),
            (0.88f, 0.33f), (0.75f, 0.24f)], Paint.Of(0x46564e, Pattern.Ribs, 0.3f), sides: 8);

    public static void Bench(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        // Two flat slats form the seat and two upright ones the back; the higher back slat sits
        // 0.03 further behind, following the slant of the iron ends.
        foreach (var (y, z,
            upright) in new[] { (0.45f, 0.16f, false), (0.45f, -0.04f, false), (0.65f, -0.22f, true), (0.84f, -0.25f, true) })
            set.Mesh.Box(new Vector3(0, y, z), upright ? new Vector3(1.8f, 0.15f, 0.04f) : new Vector3(1.8f, 0.04f, 0.17f),
                Paint.Of(0x7d5c3e, Pattern.Grime));
        set.Mesh.BothSides(() => set.Mesh.Extrude(
            [new(-0.32f, 0), new(0.25f, 0), new(0.22f, 0.43f), new(-0.2f, 0.43f), new(-0.3f, 0.9f)], 0.06f, Iron, x: 0.75f));
    }

    public static void BareTree(this SetBuilder set, Vector3 position)
    {
        Branch(position, new Vector3(set.Random.Spread(0.15f), 2.6f, set.Random.Spread(0.15f)), 0.15f, forks: 3);

        // Draws one limb and then its children, each 0.66 as long and 0.56 as thick. The trunk has
        // three children and later limbs two, until forks reaches 0, which ends the recursion: 1 +
        // 3 + 6 + 12 = 22 cones. Raising forks multiplies that number.
        void Branch(Vector3 from, Vector3 way, float radius, int forks)
        {
            set.Mesh.Cone(from, from + way, radius, radius * 0.62f, 0x40343a, sides: forks > 1 ? 5 : 3, capped: false);
            // A child leaves from the last quarter of its parent, where the parent is still at
            // least 0.62 of its radius, so the thinner child's base fits within it. The 0.2 upward
            // pull keeps the random directions tending towards the sky.
            for (var fork = 0; forks > 0 && fork < (forks == 3 ? 3 : 2); fork++)
                Branch(from + way * set.Random.Between(0.75f, 1), (way.Normalized + set.Near(Vector3.Up * 0.2f, 1))
                    .Normalized * way.Length() * 0.66f, radius * 0.56f, forks - 1);
        }
    }
}
