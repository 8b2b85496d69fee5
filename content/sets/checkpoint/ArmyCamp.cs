/*
 * Lays out the camp as a plan whose recipe is run by the set builder. Grounds draws the valley,
 * tracks and outer wall, and the methods after it fill the street, the motor pool, the hospital
 * and the pen with props at fixed world positions. They share the builder's random sequence, so a
 * draw added to an earlier part also shifts the tents and cots that are jittered later. The tracks
 * and the wall are the frame for the rest: look there before moving anything large.
 */
namespace Ravok.Content;

/// <summary>
/// Inside the wall: a street of tents along z, the motor pool at its end, the field hospital in the east, and north of that
/// the quarantine pen, whose gate stands at z = 78.
/// </summary>
public static class ArmyCamp
{
    public static SetPlan Plan { get; } =
        new(97, () => Dawn.Air(sunBearing: 52, lateness: 0.5f), new Rect(-22, -16, 74, 108), Build);

    private static void Build(SetBuilder set)
    {
        Grounds(set);
        TentStreet(set);
        MotorPool(set);
        Hospital(set);
        Pen(set);
        set.Ambience(Sounds.Ambience.Checkpoint);
        set.Motes(new Rect(-8, 0, 44, 70), Color.Hex(0xfff4d0, 0.7f), perSquareMetre: 0.12f);
    }

    private static void Grounds(SetBuilder set)
    {
        // Covers the plan's area, with up to 4 metres to spare at the west, south and east; at the
        // north both end at z = 92.
        var floor = new Rect(-24, -18, 80, 110);
        new Valley(set, floor, new Rect(-40, -200, 80, 190)).Build();
        // The three strips are the street, the way east to the hospital and the way north into the
        // pen. Each pair of ruts below runs along the middle of one, so change them together.
        set.Meadow(floor, new Rect(-2, -18, 4, 78), new Rect(-8, 43, 44, 6), new Rect(28, 46, 4, 44));
        set.Ruts(new(0, 0, -18), new(0, 0, 56));
        set.Ruts(new(2, 0, 46), new(34, 0, 46));
        set.Ruts(new(30, 0, 50), new(30, 0, 84));
        set.Litter(new Rect(-5, 0, 10, 56), 0.1f);
        set.Gateway(new(0, 0, -14), 0, "CHECKPOINT 7");
        // Corners in order, from the west side of the main gate round the camp to its east side.
        // Ten points make nine walls; the last is not joined to the first, which leaves the 7.6
        // metres of the gateway.
        Vector3[] wall =
        [
            new(-3.8f, 0, -14), new(-19, 0, -14), new(-19, 0, 70), new(14, 0, 70), new(14, 0, 90), new(50, 0, 90),
            new(50, 0, 28), new(19, 0, 28), new(19, 0, -14), new(3.8f, 0, -14),
        ];
        foreach (var (from, to) in wall.Zip(wall.Skip(1)))
            set.BlastWall(from, to);
        // Both groves lie outside the wall though within the plan's area: one in the corner south
        // of the hospital, one north of the motor pool.
        set.Grove(new Rect(23, -14, 30, 38), pines: 22);
        set.Grove(new Rect(-22, 74, 32, 16), pines: 12);
        set.Watchtower(new(-15, 0, 66), 150);
        set.Watchtower(new(15, 0, -10), -40);
        set.Watchtower(new(46, 0, 33), -70);
    }

    private static void TentStreet(SetBuilder set)
    {
        // Four pairs of tents face each other across the street. The east row stands a metre
        // further on, and the small random shifts keep the rows from looking ruled.
        foreach (var z in new[] { -3, 6, 15, 25 })
        {
            set.Tent(new(-9 + set.Random.Spread(0.4f), 0, z), 90 + set.Random.Spread(4));
            set.Tent(new(9.2f + set.Random.Spread(0.4f), 0, z + 1), -90 + set.Random.Spread(4));
        }
        set.Supplies(new(-3.2f, 0, 7.5f), 25);
        set.Sandbags(new(3.2f, 0, 9), -24);
        set.Drum(new(3.9f, 0, 13), burning: true);
        set.Drum(new(-4.2f, 0, 12.4f), 0x52603e);
        set.Floodlights(new(-4.2f, 0, 29.5f), 160);
        set.Flare(new(3.4f, 0, 21));
        set.Stain(new(0.6f, -0.03f, 9), 0.8f, Paint.Of(0x54302e, Pattern.Grime));
        // Runs from the top of the floodlights at z = 29.5 down to the last tent on the east side,
        // so it has to follow either of them.
        set.Cable(new(-4.2f, 5.6f, 29.5f), new(5.2f, 3.4f, 26), 0.5f);
    }

    private static void MotorPool(SetBuilder set)
    {
        set.ArmyTruck(new(-8, 0, 52), 112);
        set.ArmyTruck(new(8, 0, 56), -104);
        set.Netting(new(-9.5f, 0, 53), 20, width: 10, length: 8);
        set.Tank(new(-0.5f, 0, 60), 205, turretYaw: 32);
        set.Hut(new(-13.5f, 0, 41), 90, "COMMAND");
        set.RadioMast(new(5, 0, 66));
        // The fire and the smoke above it belong to the truck at (8, 56). They are placed in the
        // world, not on the truck, and must be moved with it.
        set.Fire(new(9.5f, 3, 56.4f), 1.2f);
        set.SmokeColumn(new(9.5f, 5, 56.4f), 2.4f);
        set.Gabions(new(-5, 0, 42), 20, length: 2);
        set.Supplies(new(5.4f, 0, 39), -30);
        set.Tyre(new(-2.4f, 0, 41));
        set.Tent(new(13.5f, 0, 35.5f), -20);
        set.Tent(new(16, 0, 61), 150);
        set.Sandbags(new(4.4f, 0, 41.6f), 35);
        set.TankTrap(new(9, 0, 50));
        set.BodyBags(new(-14, 0, 31), 0, count: 6);
        set.Litter(new Rect(-8, 39, 20, 14), 0.2f);
        foreach (var (x, z) in new[] { (-7.2f, 45.5f), (-7.9f, 46), (11, 51.5f) })
            set.Drum(new(x, 0, z), 0x52603e);
    }

    private static void Hospital(SetBuilder set)
    {
        set.Tent(new(41, 0, 46), -90, isWard: true);
        set.Tent(new(36, 0, 37.5f), -50, isWard: true);
        set.Tent(new(39, 0, 55), -115, isWard: true);
        set.ArmyTruck(new(25, 0, 36), 60, isAmbulance: true);
        set.Sign(new(36.6f, 4.3f, 46), -90, "FIELD HOSPITAL", 0.55f, 0x1e6a48, Paint.Glowing(0xf0f4e8, 0.6f));
        // Two posts carry the sign, which hangs 0.1 in front of them and faces west, down the
        // track.
        foreach (var z in new[] { 43, 49 })
            set.Mesh.Block(new(36.7f, 0, z), new(0.1f, 4.6f, 0.1f), 0x444c4c);
        // The cots stand on both sides of the track, clear of its strip from z = 43 to 49, so that
        // the way to the wards stays open.
        foreach (var (x, z) in new[] { (23f, 42.6f), (25.5f, 42.2f), (28, 42), (33, 50.5f), (23.5f, 49.8f), (25.6f, 50.6f) })
            set.Cot(new(x, 0, z), set.Random.Spread(20));
        set.Netting(new(25.5f, 0, 41), 0, width: 8, length: 5);
        set.Supplies(new(35.4f, 0, 42.4f), 70);
        set.Flock(new(44, 15, 52));
        set.BodyBags(new(20.5f, 0, 54), 5, count: 5);
        set.Floodlights(new(35, 0, 61), -130);
        set.Litter(new Rect(18, 42, 18, 9), 0.25f);
        set.Stain(new(25, -0.03f, 46.5f), 1, Paint.Of(0x54302e, Pattern.Grime));
    }

    private static void Pen(SetBuilder set)
    {
        // The two walls close the pen from the outer wall at x = 14 to that at x = 50. The gap
        // between them is 7.6 metres wide about x = 30, like the main gate, and takes the gateway
        // and the track.
        set.BlastWall(new(14, 0, 78), new(26.2f, 0, 78));
        set.BlastWall(new(33.8f, 0, 78), new(50, 0, 78));
        set.Gateway(new(30, 0, 78), 180, "QUARANTINE");
        set.Watchtower(new(20.5f, 0, 82), 160);
        set.Hut(new(40, 0, 70), -150, "SCREENING");
        set.Gabions(new(22, 0, 70), -25, length: 4, courses: 2);
        // The sandbags and the supplies flank the track on its way to the gate, and leave its
        // strip from x = 28 to 32 free.
        set.Sandbags(new(26.4f, 0, 64), 20);
        set.Wire(new(33.5f, 0, 65), new(39, 0, 63));
        set.Supplies(new(33.6f, 0, 63), -20);
        set.BodyBags(new(34.5f, 0, 76), 0, count: 4);
        set.TankTrap(new(24, 0, 66));
        set.Flare(new(26, 0, 75));
        // Behind the gate, across the end of the track, whose ruts stop at z = 84.
        set.Tent(new(30, 0, 86.5f), 90, isWard: true);
    }
}
