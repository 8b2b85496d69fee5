/*
 * Builds the fuel yard from a plan that holds Build as a delegate. Build lays ground and weather,
 * then works through its helpers roughly from south to north. They place things in one shared
 * frame, where x runs east and z north. They also share the builder's random source, which stacks
 * and freight draw from, so a call added, removed or moved here changes the look of whatever is
 * built after it.
 */
namespace Ravok.Content;

/// <summary>
/// A street of sheds that opens at z = 34 onto a long yard, with fuel tanks in its west and the quay's gate in
/// its north.
/// </summary>
public static class FuelYard
{
    public static SetPlan Plan { get; } = new(72, Storm.Air, new Rect(-38, -22, 66, 134), Build) { WaterLevel = _ => 0 };

    private static void Build(SetBuilder set)
    {
        set.WetGround(new Rect(-30, -18, 52, 126));
        set.Weather(3, 22, -70, -12);
        ShedStreet(set);
        Yard(set);
        Tanks(set);
        Gate(set);
    }

    private static void ShedStreet(SetBuilder set)
    {
        set.Lane(new(0, 0, -18), new(0, 0, 33), width: 11);
        set.Sheds(new(-8.5f, 0, -22), new(-8.5f, 0, 12), number: 7, 0x58707c);
        set.Sheds(new(-8.5f, 0, 16), new(-8.5f, 0, 32), number: 10, 0x8c5444);
        set.Sheds(new(8.5f, 0, 17), new(8.5f, 0, -22), number: 12, 0x4c6c64);
        // The line runs south so that the doors, which face to the right of it, look west into the
        // street. Its 10.5 m over a pitch of 2.62 m rounds to four stacks.
        set.StackFronts(new(8.5f, 0, 32), new(8.5f, 0, 21.5f));
        set.FarStacks(new(-12, 0, -28), new(12, 0, -28));
        set.StackFronts(new(8, 0, -19), new(-8, 0, -19));
        set.FarStacks(new(-24, 0, 4), new(-24, 0, 44), tallest: 4);
        set.PipeBridge(new(-8.3f, 0, 10.5f), new(8.3f, 0, 10.5f));
        set.Cable(new(-8.5f, 7.3f, 17), new(8.5f, 7.3f, 16));
        // The position is the trailer's. The tractor stands 4.5 m ahead at bearing 196, near (3.8,
        // 20.7), so both spots must be free when this moves.
        set.Lorry(new(5, 0, 25), 196, 0xa8402e);
        set.Forklift(new(-5.6f, 0, 2.2f), 140, lift: 0.9f);
        set.Freight(new(4.6f, 0, 2.5f), -60);
        set.Freight(new(-6.6f, 0, 20), 60);
        set.CableReel(new(6.4f, 0, 8), 10);
        set.WorkLight(new(-9.6f, 0, 15.3f), 120);
        set.FightLight(0, 6);
    }

    private static void Yard(SetBuilder set)
    {
        set.Lane(new(0, 0, 36), new(0, 0, 102), width: 10);
        set.GroundText(new(-1, 0, 41), 0, "QUAY");
        set.Sandbags(new(-2.6f, 0, 37.6f), 14);
        set.Barrier(new(4.6f, 0, 38.6f), -24);
        set.TrafficCone(new(3.1f, 0, 39.6f));
        set.StackRow(new(22, 0, 20), new(22, 0, 63));
        set.FarStacks(new(22, 0, 63), new(22, 0, 104));
        set.Stack(new(13.5f, 0, 53), 245, tiers: 2);
        set.Stack(new(-11.5f, 0, 50), 120, tiers: 1);
        set.Stack(new(7.6f, 0, 72), 268, tiers: 2);
        set.Stack(new(-7.4f, 0, 74), 95, tiers: 1);
        set.Trailer(new(13, 0, 42), 160, isLoaded: false);
        set.Forklift(new(8, 0, 61), -70);
        set.FloodlightMast(new(-6.4f, 0, 56), 110);
        set.FloodlightMast(new(6, 0, 76), -130);
        // The row behind has its flank at x = 22 - 1.22 = 20.78 and at least two tiers, or 5.2 m,
        // so a lamp 4.9 m up has metal behind it whatever is drawn.
        set.Floodlight(new(20.5f, 4.9f, 40), -90, Storm.Sodium);
        set.WorkLight(new(-4.9f, 0, 77), 150);
        set.FightLight(0, 45);
        set.FightLight(0, 69);
    }

    private static void Tanks(SetBuilder set)
    {
        set.FuelTank(new(-27, 0, 55), 70, "FUEL 1");
        set.FuelTank(new(-28, 0, 73), 105, "FUEL 2");
        // At x = -45 this tank stands west of the plan's rectangle, which begins at x = -38.
        set.FuelTank(new(-45, 0, 63), 90, "FUEL 3");
        set.PipeBridge(new(-24, 0, 60), new(-24, 0, 68));
        set.Lane(new(-6, 0, 64), new(-28, 0, 64), width: 7);
        set.FarStacks(new(-56, 0, 40), new(-56, 0, 90));
        set.FarStacks(new(-56, 0, 42), new(-25, 0, 42), tallest: 3);
        set.Sheds(new(-20, 0, 82), new(-20, 0, 106), number: 15, 0x58707c);
        set.Booth(new(-16, 0, 69.5f), 100);
        set.Drum(new(-13, 0, 58.6f), burning: true);
        set.Freight(new(-10.5f, 0, 67.6f), 20);
        set.FightLight(-14, 63);
    }

    private static void Gate(SetBuilder set)
    {
        // Both runs go east, so their doors face south to the yard. They leave x = -5 to 5 open,
        // as wide as the yard's lane.
        set.StackFronts(new(-21, 0, 99), new(-5, 0, 99), tallest: 4);
        set.StackFronts(new(5, 0, 99), new(21, 0, 99), tallest: 4);
        set.StackRow(new(-12, 0, 113), new(12, 0, 113), tallest: 2);
        set.SignBridge(new(0, 0, 98), 180, 9.6f, "QUAY 9");
        // With tallest 2 the row behind may be a single tier of 2.6 m, so this lamp hangs lower
        // than the others, at 2.4 m.
        set.Floodlight(new(0, 2.4f, 111.5f), 180, Storm.Sodium);
        set.Floodlight(new(-9, 4.9f, 98.7f), 180, Storm.Sodium);
        set.Van(new(10.5f, 0, 92), -64, 0xc4c8c8, "CUSTOMS");
        set.Stack(new(-10.5f, 0, 91), 65, tiers: 1);
        set.Barrier(new(-3.4f, 0, 86), 20);
        set.CableReel(new(7.6f, 0, 85), 50);
        set.FightLight(0, 90);
        set.QuayCrane(new(20, 0, 128), 0, "Q 8");
        set.QuayCrane(new(-36, 0, 134), 60, "Q 7");
        set.SmokeColumn(new(-6, 8, 135));
    }
}
