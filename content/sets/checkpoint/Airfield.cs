/*
 * Lays out the airfield as a plan whose recipe runs when the set is built, not when this class
 * loads. The recipe goes from the ground and its walls to the fuel dump, the apron and the landing
 * pad, all on one builder. Positions are in metres of the world, except on the pad, which is built
 * in a frame of its own about Pad. Many props are placed to fit the tracks, walls and bare patches
 * of Grounds, so these have to be moved together.
 */
namespace Ravok.Content;

/// <summary>A fuel dump south of a wall at z = -14, and north of it the landing ground, open towards the sunrise.</summary>
public static class Airfield
{
    public const float SunBearing = 14;

    private static readonly Paint Marking = Paint.Of(0xe0dcc8, Pattern.Grime);

    public static Vector3 Pad { get; } = new(0, 0, 22);

    public static SetPlan Plan { get; } = new(101, () => Dawn.Air(SunBearing, lateness: 1), new Rect(-32, -56, 64, 104), set =>
    {
        Grounds(set);
        FuelDump(set);
        Apron(set);
        Helipad(set);
        // The two groves lie south of the walkable area, at x = -29 to -5 and 5 to 29, which
        // leaves a gap of 10 metres in line with the track.
        foreach (var side in new[] { -1, 1 })
            set.Grove(new Rect(side * 17 - 12, -92, 24, 28), pines: 16);
        set.Ambience(Sounds.Ambience.Checkpoint);
        set.Motes(new Rect(-12, -44, 24, 70), Color.Hex(0xfff4d0, 0.7f), perSquareMetre: 0.15f);
    });

    private static void Grounds(SetBuilder set)
    {
        // Reaches 2 to 4 metres beyond the plan's area on each side. The two further rectangles of
        // the valley start at its south and north edges, z = -60 and 50.
        var floor = new Rect(-35, -60, 70, 110);
        new Valley(set, floor, new Rect(-55, -240, 110, 180), new Rect(0, 50, 30, 180)).Build();
        // The first rectangle follows the ruts below. The last is the square of the landing pad,
        // 18 metres wide about Pad, and must move with it.
        set.Meadow(floor, new Rect(-2, -60, 4, 70), new Rect(-14, -10, 28, 8), new Rect(-9, 13, 18, 18));
        set.Ruts(new(0, 0, -60), new(0, 0, 9));
        set.Gateway(new(0, 0, -14), 180, "AIR EVAC");
        set.Boom(new(0, 0, -14), 180);
        // Everything here is mirrored in x. The walls start 3.8 metres from the middle and so
        // leave 7.6 for the gateway; the wires run inwards from the walls' north ends but do not
        // meet, which keeps the north open.
        foreach (var side in new[] { -1, 1 })
        {
            set.BlastWall(new(side * 3.8f, 0, -14), new(side * 28, 0, -14));
            set.BlastWall(new(side * 28, 0, -14), new(side * 28, 0, 26));
            set.Watchtower(new(side * 21, 0, -10), side * -40);
            set.Wire(new(side * 28, 0, 26), new(side * 16, 0, 44));
            set.Grove(new Rect(side * 27 - 6, -58, 12, 38), pines: 12);
            set.Grove(new Rect(side * 32.5f - 2, -14, 4, 62), pines: 9);
        }
    }

    /// <summary>
    /// All of this stands south of the wall. The netting is hung about the truck, so the two belong
    /// together.
    /// </summary>
    private static void FuelDump(SetBuilder set)
    {
        set.Tanker(new(-10, 0, -25), 105);
        set.ArmyTruck(new(8, 0, -26), -70);
        set.Netting(new(9, 0, -26), 20, width: 10, length: 7);
        set.Tent(new(-11, 0, -42), 80);
        set.Tent(new(11.5f, 0, -45), -95);
        set.Supplies(new(3.4f, 0, -35), 30);
        set.Sandbags(new(-3.6f, 0, -35), 20);
        set.TankTrap(new(-6, 0, -32));
        set.Wire(new(5, 0, -33), new(13, 0, -35));
        set.Flare(new(-3.4f, 0, -18));
        foreach (var (x, z) in new[] { (-8f, -31f), (-8.7f, -30.4f), (-9, -31.3f) })
            set.Drum(new(x, 0, z), 0x52603e);
    }

    /// <summary>
    /// Stands between the wall and the north edge, round the pad. The flock is the exception: it
    /// circles high above the fuel dump.
    /// </summary>
    private static void Apron(SetBuilder set)
    {
        set.ArmyTruck(new(-13, 0, -2), 52, isAmbulance: true);
        set.Gabions(new(12.5f, 0, -2), -42, length: 4, courses: 2);
        set.Tank(new(18, 0, 6), -130, turretYaw: -25);
        set.Hut(new(-14, 0, 16), 125, "AIR CONTROL");
        set.RadioMast(new(-20, 0, 22));
        set.Tent(new(16.5f, 0, 18), -55, isWard: true);
        set.ArmyTruck(new(-13, 0, 34), 60);
        set.Floodlights(new(-9, 0, 7), 150);
        set.Floodlights(new(12, 0, 31), -125);
        set.Sandbags(new(-3.4f, 0, 6.4f), -20, length: 5);
        set.Sandbags(new(3.6f, 0, 6.4f), 22, length: 5);
        set.Supplies(new(5.6f, 0, 8.6f), 60);
        set.Cot(new(11, 0, 12), 40);
        set.Gabions(new(12, 0, 35), 30, length: 5);
        set.Gabions(new(-4, 0, 42), -6, length: 6);
        set.Supplies(new(-10.5f, 0, 24), 10);
        set.Luggage(new(2.6f, 0, 12));
        set.Flock(new(14, 19, -36));
        set.BodyBags(new(-11, 0, -11.5f), 0, count: 5);
        set.Flare(new(5, 0, -10));
        set.Drum(new(-7, 0, -8), burning: true);
        set.Litter(new Rect(-10, -12, 20, 22), 0.12f);
    }

    private static void Helipad(SetBuilder set)
    {
        const int segments = 32;
        // From here to the end of the method, coordinates count from the middle of the pad.
        using var at = set.At(Pad);
        // A centimetre below zero, so that the joints at 0 and the markings at 0.008 lie above it
        // and do not flicker.
        set.Ground(new Rect(-9, -9, 18, 18), Paint.Of(0x666e70, Pattern.Grime), height: -0.01f);
        for (var joint = -6; joint <= 6; joint += 3)
        {
            set.Mesh.Floor(Vector3.Right * joint, 0.05f, 18, 0x4c5252);
            set.Mesh.Floor(Vector3.Forward * joint, 18, 0.05f, 0x4c5252);
        }
        for (var segment = 0; segment < segments; segment++)
        {
            // The scope ends with each turn of the loop, so the angles do not add up. A piece is
            // 1.42 long where a 32nd of the circle of radius 7 is 1.37, so neighbours overlap and
            // leave no gaps.
            using var turn = set.Mesh.At(default, Vector3.Up * segment * 360f / segments);
            set.Mesh.Floor(new Vector3(0, 0.008f, 7), 1.42f, 0.5f, Paint.Of(0xe0b43c, Pattern.Grime));
            if (segment % 2 == 0)
                set.Mesh.Cone(new(0, 0, 8.4f), new(0, 0.2f, 8.4f), 0.13f, 0.08f, Paint.Glowing(0x58f0a0), sides: 5);
        }
        set.Mesh.BothSides(() => set.Mesh.Floor(new Vector3(2, 0.008f, 0), 0.9f, 6.4f, Marking));
        // The bar of the H ends at x = 1.55, just where the legs begin (2 - 0.9 / 2), so the two
        // do not overlap at the same height.
        set.Mesh.Floor(Vector3.Up * 0.008f, 3.1f, 0.9f, Marking);
        Windsock(set.Mesh, new Vector3(10.5f, 0, 3));
    }

    private static void Windsock(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Cylinder(foot, foot + Vector3.Up * 5.6f, 0.06f, Marking, sides: 5);
        mesh.Loft([.. Enumerable.Range(0, 6).Select(Band)], Marking);

        // The sock droops with the square of the distance: from the first ring to the last it goes
        // 2.25 out and 0.75 down, and narrows from 0.38 to 0.155.
        Ring Band(int band) => new(foot + new Vector3(band * 0.45f, 5.3f - band * band * 0.03f, 0), 0.38f - band * 0.045f)
        {
            Paint = Paint.Glowing(band % 2 == 0 ? 0xe8602cu : 0xe8e4d4u, 0.15f),
        };
    }
}
