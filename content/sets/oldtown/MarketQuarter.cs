/*
 * Lays out the lane and the market square as a plan whose callback runs only when the set is
 * built. Lane covers z = -22 to 20, Square the ground from there to z = 64, and Stalls puts the
 * market on top of it. They meet only through shared coordinates, so moving the mouth of the lane
 * means changing numbers in both Lane and Square.
 */
using static Ravok.Content.Vehicles;

namespace Ravok.Content;

/// <summary>A lane that opens at z = 20 onto a square of 44 metres, with the clinic on its east side.</summary>
public static class MarketQuarter
{
    public static SetPlan Plan { get; } = new(23, () => Dusk.Air(sunBearing: -52, lateness: 0.45f), new Rect(-36, -22, 72, 100),
        set =>
    {
        Lane(set);
        Square(set);
        Stalls(set);
        set.Ambience(Sounds.Ambience.Street);
        set.SmokeColumn(new(-8, 12, 84));
        set.Motes(new Rect(-14, -8, 28, 64), Color.Hex(0xffd8b0, 0.7f), perSquareMetre: 0.25f);
    });

    private static void Lane(SetBuilder set)
    {
        set.Ground(new Rect(-4, -22, 8, 42), Paint.Of(0x6a626a, Pattern.Bricks), -0.03f);
        set.Litter(new Rect(-6, -20, 12, 40));
        set.Row(new(-7, 0, -22), new(-7, 0, 4), tallest: 3);
        set.Alley(new(-7, 0, 6), yaw: 90);
        // The flag is true at the end that opens onto the square, as it is for the start of the
        // row opposite.
        set.Row(new(-7, 0, 8), new(-7, 0, 20), (false, true), tallest: 3);
        set.Row(new(7, 0, 20), new(7, 0, -22), (true, false));
        set.Row(new(9, 0, -23), new(-9, 0, -23));
        set.Banner(new(-7, 6.6f, 17), new(7, 6.6f, 17), "OLD MARKET");
        set.Festoon(new(-7, 5.8f, 1), new(7, 5.8f, 6));
        set.Van(new(3, 0, 11), 24, 0x4f7562, "FRESH FRUIT", 0xe0d0a0);
        set.Dumpster(new(-5.6f, 0, -2), 84);
        set.Crate(new(3.4f, 0, -2.5f), 20);
        set.Crate(new(4.4f, 0, -1.6f), -8, 0.8f);
        // The height matches that of the ground, -0.03.
        set.Stain(new(-0.8f, -0.03f, 1), 1, Paint.Of(0x54282a, Pattern.Grime, 0.2f));
    }

    private static void Square(SetBuilder set)
    {
        set.Ground(new Rect(-22, 20, 44, 44), Paint.Of(0x6f666c, Pattern.Bricks), -0.03f);
        set.Litter(new Rect(-20, 22, 40, 40), 0.16f);
        // These two short rows start 11 m out from the lane's fronts. The stretch between is left
        // to the flanks of the lane's last houses, the ones flagged in Lane.
        set.Row(new(-18, 0, 20), new(-24, 0, 20), tallest: 2);
        set.Row(new(24, 0, 20), new(18, 0, 20), tallest: 3);
        set.Row(new(-22, 0, 20), new(-22, 0, 42), tallest: 2);
        set.Alley(new(-22, 0, 44), yaw: 90);
        set.Row(new(-22, 0, 46), new(-22, 0, 64), tallest: 1);
        set.Row(new(-23, 0, 64), new(-10, 0, 64), tallest: 2);
        set.Alley(new(-8, 0, 64), yaw: 180);
        set.Row(new(-6, 0, 64), new(12, 0, 64));
        set.Alley(new(14, 0, 64), yaw: 180);
        set.Row(new(16, 0, 64), new(23, 0, 64), tallest: 3);
        set.Row(new(22, 0, 64), new(22, 0, 57), tallest: 3);
        // The clinic fills the gap between the rows that end at z = 57 and start at z = 31, and 44
        // is its middle.
        set.Clinic(new(22, 0, 44), yaw: -90);
        set.Row(new(22, 0, 31), new(22, 0, 20), tallest: 3);

        set.Fountain(new(-3, 0, 46));
        set.StreetLamp(new(-12, 0, 38), 90);
        set.StreetLamp(new(11, 0, 53), -120);
        set.StreetLamp(new(12, 0, 33), -60);
        // The strings of lights all start above the fountain and fan out to the fronts round the
        // square. Moving the fountain means moving this start too.
        foreach (var end in new Vector3[] { new(-22, 6.5f, 34), new(-14, 6.5f, 64), new(8, 7, 64), new(7, 6.5f, 20),
            new(-7, 6.5f, 20) })
            set.Festoon(new(-3, 6.1f, 46), end);
        set.Car(new(16, 0, 36.5f), -50, Damage.LightsOn, 0xb9b2a0);
        set.Car(new(-15, 0, 56), 40, Damage.Burning);
        set.Sandbags(new(17.5f, 0, 49.5f), 80);
        set.Drum(new(16.5f, 0, 52), burning: true);
        set.Rubble(new(3, 0, 61), 2);
    }

    private static void Stalls(SetBuilder set)
    {
        // The stalls stand more than 10 m from the centre of the fountain, which keeps a ring
        // round it open.
        set.Stall(new(-10, 0, 33), 130);
        set.Stall(new(-13.5f, 0, 43), 110);
        set.Stall(new(7.5f, 0, 40), -155);
        set.Stall(new(4, 0, 55), 185);
        set.Stall(new(-8.5f, 0, 55), 160);
        set.Stall(new(13, 0, 27), -70);
        // Turn and size are drawn for each crate in that order, so adding one shifts the draws
        // that come after it.
        foreach (var (x, z) in new[] { (-7.2f, 29.5f), (4.2f, 29), (5.3f, 29.6f), (9.5f, 37), (-11, 48), (8, 57) })
            set.Crate(new(x, 0, z), set.Random.Spread(45), set.Random.Between(0.7f, 0.95f));
        set.Pallet(new(-3.2f, 0, 30), 30);
    }
}
