/*
 * Builds the quay from a plan whose delegate lays sea, wet ground and weather, then adds the
 * approach from the east, the harbour, the apron along the water and the berth in the north. Edge
 * ties sea, ground, quay wall and water level together, so a change moves them as one, while the
 * coordinates inside the helpers are written out and stay put. Boat is public, so its place can be
 * read without building the set.
 */
namespace Ravok.Content;

/// <summary>
/// A lane that runs west to the water, and the quay that leads north from it, past the burning boat, to the ship.
/// </summary>
public static class Quay
{
    private const float Edge = -7;

    public static SetPlan Plan { get; } = new(83, Storm.Air, new Rect(Edge, -14, 58, 104), Build)
    {
        WaterLevel = point => point.X < Edge - 0.5f ? Waterfront.SeaLevel : 0,
    };

    /// <summary>
    /// Static initialisers run in textual order, so this is set after Plan. Build reads it and must
    /// therefore not run while the plan is being constructed.
    /// </summary>
    public static Vector3 Boat { get; } = new(-14.5f, 0, 47);

    private static void Build(SetBuilder set)
    {
        set.Sea(Edge);
        set.WetGround(new Rect(Edge, -14, 56, 104), endsInWest: true);
        set.Weather(-100, -84, -34, -22);
        Approach(set);
        Harbour(set);
        Apron(set);
        Berth(set);
    }

    private static void Approach(SetBuilder set)
    {
        set.Lane(new(48, 0, 0), new(6, 0, 0));
        set.GroundText(new(27, 0, -1), -90, "STOP");
        set.StackRow(new(20, 0, 7), new(50, 0, 7));
        set.StackFronts(new(8, 0, 5.8f), new(16, 0, 5.8f), tallest: 2);
        set.StackFronts(new(48, 0, -5.8f), new(19, 0, -5.8f));
        set.StackRow(new(15, 0, -7), new(4, 0, -7), tallest: 2);
        set.FarStacks(new(-4, 0, -14), new(48, 0, -14), tallest: 3);
        // 12 m over the pitch of 2.62 m is 4.58, which rounds to five stacks 2.4 m apart. They
        // face west and close the lane's east end.
        set.StackFronts(new(50, 0, 6), new(50, 0, -6));
        set.FarStacks(new(59, 0, -24), new(59, 0, 14));
        set.SignBridge(new(21, 0, 0), 90, 10.6f, "BERTH 9 >");
        set.WorkLight(new(15.7f, 0, -7.6f), 50);
        set.Floodlight(new(16.4f, 2.4f, 7), 120, Storm.Sodium);
        set.Forklift(new(29.5f, 0, -4.4f), 70);
        set.Freight(new(29, 0, 4.8f), 110);
        set.FloodlightMast(new(-5.2f, 0, -3.5f), 70, height: 10);
        set.FightLight(26, 0);
    }

    private static void Harbour(SetBuilder set)
    {
        set.QuayEdge(Edge, -40, 120);
        set.BurningBoat(Boat, 232);
        set.Ship(new(-17.5f, 0, 66), "SELKA");
        set.Buoy(-38, 8, Storm.Beacon);
        set.Buoy(-30, 44, Color.Hex(0x40ff90));
        set.Buoy(-62, -12, Color.Hex(0x40ff90));
        set.QuayCrane(new(-100, 0, 26), 120, "W 1");
        set.QuayCrane(new(-92, 0, 70), 120, "W 2");
        set.FarStacks(new(-108, 0, -40), new(-96, 0, 110), tallest: 3);
        // At 9 m the bulbs clear the far row, whose three tiers at most reach 7.8 m.
        foreach (var z in new[] { -24f, -4, 50 })
            set.Bulb(new(-100, 9, z), Storm.Sodium, 8);
    }

    private static void Apron(SetBuilder set)
    {
        set.Lane(new(1.5f, 0, -6), new(1.5f, 0, 78), width: 10);
        set.Sheds(new(11, 0, 24), new(11, 0, 12), number: 21, 0x58707c);
        set.Sheds(new(11, 0, 52), new(11, 0, 28), number: 22, 0x8c5444);
        set.FarStacks(new(27, 0, 10), new(27, 0, 88));
        set.Stack(new(5.8f, 0, 31), 215, tiers: 1);
        set.Trailer(new(-3.8f, 0, 53), 25, isLoaded: true);
        set.Freight(new(-4.8f, 0, 10.5f), 160);
        set.CableReel(new(8.6f, 0, 13), -30);
        set.Sandbags(new(-4.2f, 0, 39), 80);
        set.Sign(new(-5.6f, 3.1f, 15), 150, "EVACUATION", 0.26f, 0x1f6a48, Paint.Glowing(0xe0fff0, 0.7f));
        // The pole under the sign: its top repeats the sign's height of 3.1 and has to change with
        // it.
        set.Mesh.Cylinder(new(-5.6f, 0, 15.1f), new(-5.6f, 3.1f, 15.1f), 0.05f, 0x69727e, sides: 4);
        set.Forklift(new(8.8f, 0, 39), -150, lift: 1.6f);
        set.WorkLight(new(11.6f, 0, 27.3f), -130);
        set.FightLight(2, 16);
        set.FightLight(3, 44);
    }

    private static void Berth(SetBuilder set)
    {
        // The legs stand 9 m to either side, so the western pair, at x = -5.5, is still on the
        // quay, while the boom reaches 46 m west to x = -42.5, past the ship.
        set.QuayCrane(new(3.5f, 0, 76), 0, "QUAY 9");
        set.StackFronts(new(14, 0, 64.4f), new(14, 0, 56.5f), tallest: 4);
        set.StackFronts(new(15, 0, 78), new(15, 0, 67.6f), tallest: 4);
        set.Stack(new(8.6f, 0, 71.5f), 262, tiers: 1);
        // This run and the next leave x = -1 to 4 open, centred on 1.5 like the lane and the lamps
        // beyond.
        set.StackFronts(new(-6.2f, 0, 79), new(-1, 0, 79));
        set.StackFronts(new(4, 0, 79), new(11.8f, 0, 79));
        set.StackRow(new(-6, 0, 91), new(24, 0, 91), tallest: 4);
        set.Floodlight(new(1.5f, 4.6f, 89.5f), 180, Storm.Mercury);
        set.Lamp(new(1.5f, 2.5f, 86), Storm.Mercury, 9, 11);
        set.Floodlight(new(14.7f, 4.4f, 67.8f), -130, Storm.Mercury);
        set.Lamp(new(1.5f, 3.5f, 77), Storm.Beacon, 3, 9);
        set.Bulb(new(4.3f, 4.5f, 78.8f), Storm.Beacon, 2.2f);
        set.Barrier(new(-1.2f, 0, 63), 25);
        set.Drum(new(-3.2f, 0, 66), burning: true);
        set.FightLight(2, 68);
    }
}
