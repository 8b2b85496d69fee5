/*
 * Describes a blocked stretch of road as a plan whose callback places scenery through a
 * SetBuilder. The callback lays the land and road first, then the jam, the crash around the tanker
 * and the army's roadblock, so it works roughly northward, along rising z. Positions are in metres
 * with the middle of the road at x = 0, and mirrored pieces loop over side = -1 and 1. The steps
 * share set.Random, so adding, removing or reordering a draw changes what the later steps get.
 */
using static Ravok.Content.Vehicles;

namespace Ravok.Content;

/// <summary>The jammed road north, with a tanker across it at z = 60 and the checkpoint's wall at z = 126.</summary>
public static class Highway
{
    public const float TankerYaw = -98;

    public static Vector3 Tanker { get; } = new(3.4f, 0, 60);

    /// <summary>
    /// At lateness 0 the sun stands 17 degrees up and the fog has its greatest density, 0.012.
    /// Tanker is declared above Plan because static initialisers run in textual order.
    /// </summary>
    public static SetPlan Plan { get; } = new(91, () => Dawn.Air(sunBearing: 24, lateness: 0), new Rect(-24, -20, 48, 160), set =>
    {
        Land(set);
        Jam(set);
        Pileup(set);
        Roadblock(set);
        set.Ambience(Sounds.Ambience.Checkpoint);
        // The area of 20 by 120 metres at 0.15 comes to 360 motes.
        set.Motes(new Rect(-10, -6, 20, 120), Color.Hex(0xfff4d0, 0.7f), perSquareMetre: 0.15f);
    });

    private static void Land(SetBuilder set)
    {
        new Valley(set, new Rect(-20, -20, 40, 160), new Rect(-20, -200, 40, 520), new Rect(-60, -200, 120, 160)).Build();
        set.Carriageways(-20, 140, cell: 2);
        // The three stretches have to meet at z = -20 and z = 140. Only the middle one, as long as
        // the plan's area, gets the fine 2-metre cells.
        set.Carriageways(-120, -20, cell: 10);
        set.Carriageways(140, 220, cell: 10);
        set.Tailback(-100, -20);
        set.Litter(new Rect(-10, -10, 20, 134), 0.14f);
        foreach (var side in new[] { -1, 1 })
        {
            // For side = 1 the grass covers x from 11 to 20. Its track is a line of no width at x
            // = 10, so the mud is thickest beside the road.
            set.Meadow(new Rect(side * 15.5f - 4.5f, -20, 9, 160), new Rect(side * 10, -20, 0, 160));
            set.Grove(new Rect(side * 18.5f - 2, -20, 4, 132), pines: 14);
            set.GuardRail(side * 11.2f, -40, 12);
            set.GuardRail(side * 11.2f, 28, 44);
            // The rails stop between z = 44 and 72, which leaves the opening for the burnt car
            // beyond their line at x = 13.2, z = 54.
            set.GuardRail(side * 11.2f, 72, 104);
        }
        // Each span starts where the last one ended: z = -30, -2, 26, 54 and 82, with the line
        // ending at 110.
        for (var z = -30; z < 110; z += 28)
            set.Pylon(new(-14, 0, z), new(-14, 0, z + 28));
        foreach (var z in new[] { -14, -11.6f, -9.2f, -6.8f, -4.4f, -2, 0.4f, 2.8f, 5.2f, 30, 32.4f, 34.8f, 37.2f, 84, 86.4f })
            set.Barrier(new(set.Random.Spread(0.1f), 0, z), 90 + set.Random.Spread(4));
        for (var z = 6; z < 120; z += 7)
        {
            var paint = set.Random.OneOf(Paint.Of(0x464c50, Pattern.Grime), Paint.Of(0x54302e, Pattern.Grime));
            set.Stain(new(set.Random.Spread(8), -0.03f, z), set.Random.Between(0.6f, 1.3f), paint);
        }
    }

    private static void Jam(SetBuilder set)
    {
        set.Gantry(29, "NORTH PASS 2", "ROAD CLOSED");
        foreach (var (x, z) in new[] { (8f, -13f), (3, -16), (-3.4f, -9), (-7.2f, -3), (-3.2f, 3), (-7.6f, 10) })
            set.Car(new(x, 0, z), set.Random.Spread(12));
        set.Car(new(8.3f, 0, 0), -7, Damage.LightsOn, 0xb9b2a0);
        set.Car(new(9.6f, 0, 5.8f), 12, color: 0x8a3f38);
        set.Car(new(-1.8f, 0, 9.5f), -16, color: 0x3f6a86);
        set.Van(new(9, 0, 20), -62, 0xc4bcae, "REMOVALS");
        set.Bus(new(-5.4f, 0, 22), 68);
        set.Car(new(1.4f, 0, 26), 8, Damage.Burning);
        set.Car(new(8, 0, 32), 5);
        set.Car(new(-4, 0, 33), -10);
        set.Car(new(-7.8f, 0, 38), 6, Damage.Burnt);
        foreach (var (x, z) in new[] { (6.2f, 6.5f), (2.6f, 7), (6.6f, 42), (2, 44), (-6.5f, 75), (-1.5f, 74) })
            set.Luggage(new(x, 0, z));
    }

    private static void Pileup(SetBuilder set)
    {
        set.Tanker(Tanker, TankerYaw);
        // The fire and smoke use their own numbers, not Tanker. At -98 degrees the tanker's
        // forward axis is about (-0.99, -0.14), and 4.85 metres along it from (3.4, 60) lies
        // (-1.4, 59.3). Move them by hand if the tanker moves.
        set.Fire(new(-1.4f, 2, 59.3f), 1.2f);
        set.SmokeColumn(new(-1.4f, 5, 59.3f), 2.4f);
        // This lies 5 mm above the stains from Land, one of which falls at z = 55 and may overlap
        // it.
        set.Stain(new(3, -0.025f, 56), 2.6f, Paint.Metal(0x2c3438, 0.7f));
        set.Van(new(-10, 0, 51), 48, 0x4f7290, "POST", 0xe0d0a0);
        set.Car(new(8.8f, 0, 47), -20, color: 0xc79a3a);
        set.Car(new(-2.2f, 0, 44.5f), -22, color: 0xb9b2a0);
        set.Car(new(-6.4f, 0, 44), 12);
        set.Car(new(13.2f, 0, 54), 35, Damage.Burnt);
        set.Car(new(3, 0, 75), 38, color: 0x3f6a86);
        set.Car(new(-9.4f, 0, 63), -14, Damage.LightsOn, 0xc79a3a);
        set.SkidMarks(new(2.6f, 0, 40), length: 17, swerve: 3.5f);
        set.SkidMarks(new(-5.5f, 0, 64), length: 12, swerve: -2);
        set.Flock(new(-9, 17, 84));
        set.Car(new(-9.2f, 0, 72), 10, color: 0x4f7562);
        set.Van(new(8.6f, 0, 73), -24, 0xb8a888);
        set.Car(new(4, 0, 82), 14, color: 0x8a3f38);
        set.Car(new(-8, 0, 86), -8);
        set.Car(new(7.6f, 0, 91), -4, Damage.Burnt);
        set.Flare(new(-4.6f, 0, 62));
        set.Tyre(new(6.4f, 0, 50));
    }

    private static void Roadblock(SetBuilder set)
    {
        set.Gateway(new(0, 0, 126), 180, "CHECKPOINT 7");
        set.Boom(new(0, 0, 126), 180);
        foreach (var side in new[] { -1, 1 })
        {
            set.BlastWall(new(side * 3.8f, 0, 126), new(side * 26, 0, 126));
            // Yaws of 160 and 200 turn both searchlights back down the road and in towards its
            // middle.
            set.Watchtower(new(side * 11.5f, 0, 131), 180 + side * 20);
            set.Wire(new(side * 5.5f, 0, 106), new(side * 15, 0, 104));
            set.Gabions(new(side * 7, 0, 124.2f), 0, length: 3);
        }
        set.Tank(new(-8, 0, 115), 140, turretYaw: -25);
        set.ArmyTruck(new(9, 0, 116), -112);
        set.Tent(new(-3, 0, 146), 170);
        set.ArmyTruck(new(5, 0, 142), 200);
        set.RadioMast(new(16, 0, 146));
        set.Sandbags(new(-3.9f, 0, 107), 14);
        set.Barrier(new(4.2f, 0, 108), -18);
        set.Flare(new(4.4f, 0, 121));
        set.Sign(new(-4.4f, 1.15f, 107.6f), 165, "HALT", 0.26f, 0xa82c24, 0xf0ecd8);
        // The post of the sign above, set 0.1 behind it. The two have to be moved together.
        set.Mesh.Block(new(-4.4f, 0, 107.7f), new(0.1f, 1.2f, 0.1f), 0x444c4c);
        foreach (var (x, z) in new[] { (-7.5f, 98f), (6.5f, 99), (9.5f, 101), (7.2f, 109) })
            set.TankTrap(new(x, 0, z));
        foreach (var (x, z) in new[] { (2.6f, 107), (2.2f, 113) })
            set.TrafficCone(new(x, 0, z));
    }
}
