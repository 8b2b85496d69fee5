/*
 * Lays out an L-shaped road as a plan whose callback runs only when the set is built. Northwards
 * makes the leg along z with its centre at x = 0, and Eastwards the leg along x with its centre at
 * z = 48, ending at the station. The two pieces of asphalt meet at z = 40, so the bend belongs to
 * Eastwards, while the houses on its outer side are split between both methods.
 */
using static Ravok.Content.Vehicles;

namespace Ravok.Content;

/// <summary>A road that runs north to z = 48, and from there east to the metro station at x = 78.</summary>
public static class StationRoad
{
    public static SetPlan Plan { get; } = new(37, () => Dusk.Air(sunBearing: 76, lateness: 1), new Rect(-22, -20, 112, 92), set =>
    {
        Northwards(set);
        Eastwards(set);
        set.Ambience(Sounds.Ambience.Street);
        set.Motes(new Rect(-6, 0, 12, 44), Color.Hex(0xffa060, 0.9f));
        set.Motes(new Rect(0, 42, 70, 12), Color.Hex(0xffa060, 0.9f));
    });

    private static void Northwards(SetBuilder set)
    {
        set.Asphalt(new Rect(-5, -20, 10, 60));
        set.Road(new(0, 0, -18), new(0, 0, 38));
        set.Crossing(new(0, 0, 39));
        set.Row(new(-8, 0, -20), new(-8, 0, 18));
        set.Alley(new(-8, 0, 20), yaw: 90);
        // This row runs on past the bend to z = 57 and closes its west side, where the row along z
        // = 56 takes over.
        set.Row(new(-8, 0, 22), new(-8, 0, 57), tallest: 5);
        set.Row(new(8, 0, 12), new(8, 0, -20), tallest: 3);
        set.Alley(new(8, 0, 14), yaw: -90);
        // The start is flagged because the house there stands on the inner corner and shows its
        // flank to the eastward road.
        set.Row(new(8, 0, 40), new(8, 0, 16), (true, false), tallest: 3);
        set.Row(new(10, 0, -21), new(-10, 0, -21));
        set.StreetLamp(new(-5.6f, 0, 9), 90);
        set.StreetLamp(new(5.6f, 0, 24), -90);
        set.StreetLamp(new(-5.6f, 0, 42), 90);
        set.Cable(new(-8, 7, 12), new(8, 8, 17));
        set.Van(new(-2.9f, 0, 25), -58, 0x30405c, "POLICE", 0xd8d8e0);
        // The blue light hangs over the police van, so it has to move with it.
        set.Halo(new(-4.3f, 2.5f, 25.6f), Color.Hex(0x4080ff), 3, flickersASecond: 2.5f);
        set.Car(new(3.8f, 0, 7), 12, Damage.Burnt);
        set.Car(new(4, 0, 31), 170, Damage.Burning);
        set.Barrier(new(-3, 0, 4), 14);
        set.Rubble(new(-5.5f, 0, 13), 1.6f);
        set.TrafficCone(new(-1.3f, 0, 4.4f));
        set.Fire(new(-8.2f, 8.4f, 33), 1.6f);
        set.SmokeColumn(new(0, 12, 66));
    }

    private static void Eastwards(SetBuilder set)
    {
        set.Asphalt(new Rect(-5, 40, 79, 13));
        set.Road(new(6, 0, 48), new(72, 0, 48));
        set.Crossing(new(70, 0, 48), yaw: 90);
        // As on the other leg, rows keep the road on their right: up x on the north side, down x
        // on the south. Alleys turn towards the road, 180 here and 0 opposite.
        set.Row(new(-9, 0, 56), new(22, 0, 56));
        set.Alley(new(24, 0, 56), yaw: 180);
        set.Row(new(26, 0, 56), new(46, 0, 56), tallest: 3);
        set.Alley(new(48, 0, 56), yaw: 180);
        set.Row(new(50, 0, 56), new(68, 0, 56), tallest: 2);
        set.Alley(new(70, 0, 56), yaw: 180);
        set.Row(new(72, 0, 56), new(79, 0, 56), tallest: 2);
        set.Row(new(79, 0, 40), new(71, 0, 40), tallest: 2);
        set.Alley(new(69, 0, 40), yaw: 0);
        set.Row(new(67, 0, 40), new(44, 0, 40), tallest: 3);
        set.Alley(new(42, 0, 40), yaw: 0);
        // The row stops at 19.3, short of the corner at x = 8, and leaves the rest of that side to
        // the flank of the corner house.
        set.Row(new(40, 0, 40), new(19.3f, 0, 40));
        set.Station(new(78, 0, 48), yaw: -90);

        // Lamps stand 5.6 m to either side of the centre line at z = 48, the same distance as on
        // the first leg, with the two sides staggered along x.
        foreach (var x in new[] { 14f, 38, 60 })
            set.StreetLamp(new(x, 0, 53.6f), 180);
        foreach (var x in new[] { 27f, 50, 73 })
            set.StreetLamp(new(x, 0, 42.4f), 0);
        set.TrafficLight(new(10, 0, 42.3f), -90);
        set.Banner(new(34, 7, 56), new(34, 7, 40), "QUARANTINE");
        set.Bus(new(22, 0, 43.4f), 98, 0x4f7290);
        set.Car(new(11, 0, 51.8f), 80);
        set.Car(new(37, 0, 51.9f), -104, Damage.LightsOn);
        set.Car(new(52, 0, 44.2f), 70, Damage.Burning);
        set.Car(new(64, 0, 52), 100, Damage.Burnt);
        set.Sandbags(new(59, 0, 44.8f), 70);
        set.Barrier(new(58.5f, 0, 51.4f), 100);
        set.Barrier(new(32, 0, 45), 75);
        set.Drum(new(74.5f, 0, 52.4f), burning: true);
        set.Rubble(new(45, 0, 52.6f), 1.5f);
        set.Tyre(new(33.5f, 0, 49.8f));
    }
}
