/*
 * Builds the terminal from a plan that holds Build as a delegate. Build lays ground and weather,
 * then the entrance lane, the cross lane and the court, and last two cranes that rise outside
 * them. Trailer is public and places both the gantry and the trailer under it, so the two move
 * together along x. Stacks and freight draw from one random source in call order, so an edit in
 * Entrance also changes how the court turns out.
 */
namespace Ravok.Content;

/// <summary>A lane between container stacks that runs north to z = 38, and from there east into a court under a gantry.</summary>
public static class Terminal
{
    public static SetPlan Plan { get; } = new(61, Storm.Air, new Rect(-14, -22, 84, 94), Build) { WaterLevel = _ => 0 };

    /// <summary>The empty trailer under the gantry, which lies across the lane.</summary>
    public static Vector3 Trailer { get; } = new(52, 0, 37);

    private static void Build(SetBuilder set)
    {
        set.WetGround(new Rect(-13, -22, 81, 92));
        set.Weather(-12, 98, 76, 8);
        Entrance(set);
        CrossLane(set);
        Court(set);
        set.QuayCrane(new(12, 0, 88), 0, "N 2");
        set.QuayCrane(new(108, 0, 50), 70, "N 5");
    }

    private static void Entrance(SetBuilder set)
    {
        set.Lane(new(0, 0, -20), new(0, 0, 31));
        set.GroundText(new(-1, 0, 5), 0, "SLOW");
        // Rows are placed by their centre line and fronts by their doors: 7 less half a width of
        // 1.22 is 5.78, which brings the flanks level with the doors at 5.8.
        set.StackRow(new(-7, 0, -10.4f), new(-7, 0, 14), tallest: 2);
        set.StackFronts(new(-5.8f, 0, 18), new(-5.8f, 0, 44), tallest: 4);
        // Runs south so that its doors face west to the lane; the front on the other side runs
        // north for the same reason.
        set.StackFronts(new(5.8f, 0, 18), new(5.8f, 0, -3), tallest: 3);
        set.StackRow(new(7, 0, 22), new(7, 0, 32));
        set.Sheds(new(7, 0, -4), new(7, 0, -22), number: 1, 0x4c6478);
        set.FarStacks(new(-13.5f, 0, -22), new(-13.5f, 0, 40));
        set.FarStacks(new(14, 0, -3), new(14, 0, 24));
        set.StackRow(new(-12, 0, -22), new(7, 0, -22));

        set.SignBridge(new(0, 0, 12), 180, 10.6f, "TERMINAL 4");
        set.FloodlightMast(new(-4.9f, 0, 30), 140);
        set.WorkLight(new(-7.6f, 0, 17.2f), 130);
        set.Floodlight(new(7, 4.6f, 21.7f), 200, Storm.Sodium);
        set.FightLight(0, 7);
        set.Booth(new(-4.7f, 0, 3.6f), 180);
        set.Barrier(new(3.5f, 0, 2.4f), -22);
        set.Forklift(new(4.4f, 0, 6), -160, lift: 1.3f);
        set.Stack(new(3.3f, 0, 26), 205, tiers: 1);
        set.Freight(new(-4.6f, 0, 20), 80);
        foreach (var (x, z) in new[] { (-2.9f, 2), (1.9f, 3.2f), (-2.9f, 10) })
            set.TrafficCone(new(x, 0, z));
    }

    private static void CrossLane(SetBuilder set)
    {
        set.Lane(new(6, 0, 38), new(46, 0, 38));
        set.GroundText(new(10, 0, 39), 90, "B 12");
        // Begins at x = -5.5, on the far side of the entrance lane, so it also closes that lane's
        // view to the north.
        set.StackFronts(new(-5.5f, 0, 44), new(18, 0, 44), tallest: 4);
        set.StackRow(new(22, 0, 45.2f), new(40.3f, 0, 45.2f));
        set.StackRow(new(8.5f, 0, 30.8f), new(21, 0, 30.8f), tallest: 2);
        set.StackFronts(new(41, 0, 32), new(25, 0, 32));
        set.FarStacks(new(8, 0, 52), new(38, 0, 52));
        set.FarStacks(new(12, 0, 24), new(42, 0, 24));

        set.Floodlight(new(1, 4.9f, 43.7f), 180, Storm.Sodium);
        set.Floodlight(new(21.7f, 4.6f, 45), 235, Storm.Sodium);
        set.WorkLight(new(24.3f, 0, 31.5f), -60);
        set.FloodlightMast(new(33, 0, 32.9f), -50, height: 11);
        set.FightLight(11, 38);
        set.CableReel(new(8, 0, 33.4f), 70);
        set.Freight(new(9, 0, 43), 110);
        set.Drum(new(15, 0, 33.2f), burning: true);
        set.Forklift(new(29, 0, 42.4f), -115);
        set.Barrier(new(36, 0, 34.6f), 70);
        set.Tyre(new(6, 0, 40.5f));
    }

    private static void Court(SetBuilder set)
    {
        set.Lane(new(46, 0, 48), new(46, 0, 68), width: 10);
        // Yaw 90 puts the legs, 9.5 m to either side, at z = 27 and z = 46, so the lane passes
        // between them.
        set.YardGantry(Trailer with { Z = 36.5f }, 90, span: 19, "SWL 40 T");
        // At yaw 0 the collider spans z = 33.8 to 40.2 and is 1.1 m high, which bars the lane's
        // line at z = 38.
        set.Trailer(Trailer, 0, isLoaded: false);
        set.StackFronts(new(64, 0, 52), new(64, 0, 26), tallest: 4);
        set.FarStacks(new(42, 0, 24), new(68, 0, 24));
        // 15 m over 6.1 m rounds to two slots of 7.5 m, so this row holds either two containers of
        // 7.3 m or one of 14.8 m in each tier.
        set.StackRow(new(39, 0, 47), new(39, 0, 62), tallest: 2);
        set.Sheds(new(33, 0, 70), new(72, 0, 70), number: 4, 0x58707c);
        set.FarStacks(new(32, 0, 53), new(32, 0, 70), tallest: 4);
        set.FarStacks(new(68, 0, 52), new(68, 0, 70), tallest: 4);
        set.Lorry(new(56.5f, 0, 63.5f), -92, 0x2c64a4);
        set.Stack(new(59, 0, 47.5f), 250, tiers: 2);
        set.WorkLight(new(60, 0, 31), -70);
        set.Floodlight(new(63.7f, 4.9f, 42), -90, Storm.Sodium);
        set.Freight(new(41.2f, 0, 55.5f), 160);
        set.CableReel(new(52, 0, 53), 40);
        set.FightLight(42, 38);
        set.FightLight(46, 59);
    }
}
