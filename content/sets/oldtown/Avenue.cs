/*
 * Lays out the avenue as a plan: a bearing for the sun, bounds, and a callback that fills the set.
 * Nothing is placed until that callback runs, when it lays the roads, lines them with houses, and
 * then scatters wrecks and lights over them. The methods share no state but the builder, and agree
 * only through coordinates: fronts stand at x = -8 and 8, the road is 10 wide, and the cross
 * street takes z = 52 to 68.
 */
using static Ravok.Content.Vehicles;

namespace Ravok.Content;

/// <summary>An avenue along z into the sunset, with a crossing at z = 60 and a bus across its end.</summary>
public static class Avenue
{
    public static SetPlan Plan { get; } = new(11, () => Dusk.Air(sunBearing: -12), new Rect(-30, -26, 60, 140), set =>
    {
        Roads(set);
        Houses(set);
        Wreckage(set);
        set.Ambience(Sounds.Ambience.Street);
    });

    private static void Roads(SetBuilder set)
    {
        // The pieces meet edge to edge at z = 52, 68 and 114 without overlapping. The far one,
        // beyond the bounds, has a much coarser cell.
        set.Asphalt(new Rect(-5, -26, 10, 78), cell: 1.25f);
        set.Asphalt(new Rect(-46, 52, 92, 16));
        set.Asphalt(new Rect(-5, 68, 10, 46), cell: 1.25f);
        set.Asphalt(new Rect(-40, 114, 80, 90), cell: 8);
        set.Road(new(0, 0, -24), new(0, 0, 50));
        set.Road(new(0, 0, 70), new(0, 0, 112));
        set.Road(new(-40, 0, 60), new(40, 0, 60));
        // The crossings lie 1 m outside the junction, between its edge and the ends of the road at
        // 50 and 70.
        set.Crossing(new(0, 0, 51));
        set.Crossing(new(0, 0, 69));
    }

    private static void Houses(SetBuilder set)
    {
        // Each row runs from its first point to its second with the road on its right: up z on the
        // left side and down z on the right. The pair of flags belongs to the start and the end,
        // and is true where that end looks onto the cross street. Alleys sit in the middle of 4 m
        // gaps, such as 20 to 24.
        set.Row(new(-8, 0, -26), new(-8, 0, 20), tallest: 3);
        set.Alley(new(-8, 0, 22), yaw: 90);
        set.Row(new(-8, 0, 24), new(-8, 0, 52), (false, true), tallest: 3);
        set.Row(new(-8, 0, 68), new(-8, 0, 89), (true, false), tallest: 3);
        set.Alley(new(-8, 0, 91), yaw: 90);
        set.Row(new(-8, 0, 93), new(-8, 0, 114), tallest: 2);
        set.Row(new(8, 0, 25), new(8, 0, -26));
        set.Alley(new(8, 0, 27), yaw: -90);
        set.Row(new(8, 0, 52), new(8, 0, 29), (true, false));
        set.Row(new(8, 0, 92), new(8, 0, 68), (false, true), tallest: 5);
        set.Alley(new(8, 0, 94), yaw: -90);
        set.Row(new(8, 0, 114), new(8, 0, 96));
        set.Row(new(10, 0, -27), new(-10, 0, -27));
        set.SideStreet(new(-19, 0, 60), yaw: -90);
        set.SideStreet(new(19, 0, 60), yaw: 90);
        set.FarBlocks(new(9, 0, 190), new(9, 0, 116), height: 26);
        // These blocks are half as high and stand farther out, on the side where the sun hangs at
        // bearing -12.
        set.FarBlocks(new(-22, 0, 116), new(-22, 0, 190), height: 13);

        foreach (var z in new[] { -12f, 17, 46, 86 })
            set.StreetLamp(new(-5.6f, 0, z), 90, isLit: z != 46);
        foreach (var z in new[] { 2f, 32, 73, 101 })
            set.StreetLamp(new(5.6f, 0, z), -90);
        set.TrafficLight(new(-5.7f, 0, 69), 180);
        // The remainder makes odd places start at 8 and even ones at 7: z = 9 gives 8, z = 12
        // gives 7.
        foreach (var z in new[] { 9f, 12, 38, 80, 83 })
            set.Cable(new(-8, 7 + z % 2, z), new(8, 7.5f, z + set.Random.Spread(4)));
        set.Banner(new(-8, 7.2f, 48), new(8, 7.2f, 48), "EVACUATION ROUTE");
    }

    private static void Wreckage(SetBuilder set)
    {
        // Cars and the van keep their centres at least 3.6 m from the middle of the avenue, which
        // leaves a way through until the bus lies across it at z = 103.
        set.Car(new(-3.7f, 0, -5), 4);
        set.Car(new(3.6f, 0, -14), 183);
        set.Car(new(3.7f, 0, 13.5f), -14, color: 0x3f6a86);
        set.Car(new(-3.6f, 0, 30), 160, Damage.Burning);
        set.Car(new(3.9f, 0, 40), 172, color: 0xc79a3a);
        set.Van(new(4.2f, 0, 65), 62, 0xc4bcae, "MEDIC", 0xa8322c);
        set.Car(new(-9, 0, 63), 118, Damage.LightsOn, 0x8a3f38);
        set.Car(new(-3.8f, 0, 82), -9, Damage.Burnt);
        set.Bus(new(-1.6f, 0, 103), 76);
        set.Fire(new(-3.5f, 3.1f, 102.5f), 1.1f);
        set.Barrier(new(-3.1f, 0, 10), 18);
        set.Barrier(new(-2.9f, 0, 47), -10);
        set.Barrier(new(3.4f, 0, 81), 12);
        set.Sandbags(new(3.2f, 0, 87), -20);
        set.Drum(new(6.3f, 0, 84), burning: true);
        set.Drum(new(-6.6f, 0, 13.5f));
        set.Rubble(new(5.6f, 0, 20), 1.8f);
        set.Rubble(new(-5.5f, 0, 72.5f), 1.5f);
        set.Tyre(new(-1.9f, 0, 13));
        foreach (var (x, z) in new[] { (-1.6f, 9.4f), (2.2f, 10), (-1.4f, 46), (1.7f, 48), (1.6f, 80) })
            set.TrafficCone(new(x, 0, z));
        set.SmokeColumn(new(17, 12, 128));
        set.Motes(new Rect(-8, -10, 16, 110), Color.Hex(0xffd8b0, 0.7f));
    }
}
