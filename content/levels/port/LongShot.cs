/*
 * Plans a level of four stops with two waves each, where the second stop is built around a row of
 * barrels that the ride later crosses. Rides, barrels, shots and spawn points share one set of
 * ground coordinates, so moving the row touches several calls. The last wave of each stop is kept,
 * and the objectives at the end are chained through the onEnd of those waves.
 */
namespace Ravok.Content;

/// <summary>Between the sheds and out onto the fuel yard, where a horde walks the whole length of a row of barrels.</summary>
internal sealed class LongShot : Level
{
    /// <summary>
    /// With the spacing below, the row runs from z = 49 to 49 + 5 * 4 = 69.
    /// </summary>
    private const int Barrels = 6;

    /// <summary>Close enough for each barrel to set off the next.</summary>
    private const float BarrelSpacing = 4;

    public override SetPlan Set => FuelYard.Plan;

    public override void Plan(LevelPlan plan)
    {
        var (westGap, eastGap, behindLorry) = (At(-11, 13), At(11, 18), At(6.9f, 30));
        // The far points lie beyond the row's last barrel, the near ones beside it at z = 53 and
        // 56.
        var (farLeft, farRight, nearLeft, nearRight) = (At(-6, 76.4f), At(7.2f, 74.4f), At(-12.4f, 53), At(14.4f, 56));
        var (southTank, northTank, behindBooth) = (At(-34, 57.8f), At(-35, 70.5f), At(-18, 70.6f));
        var (leftGate, rightGate, behindVan, behindBox) = (At(-6.6f, 106.6f), At(6.6f, 106.6f), At(12, 94.6f), At(-12, 93.4f));

        plan.Start(At(0, -12));
        plan.Say(plan.Now, (Speaker.Control, "The boat has stopped answering. Cross the fuel yard and keep moving."));
        plan.Ride(At(0, -3), lookAt: At(0, 22), speed: 4);
        plan.Wave(Walkers(8, westGap, eastGap).Every(1.1f), Crawlers(6, eastGap, westGap).After(4).InPacksOf(3).Every(4));
        var street = plan.Wave(
            Armoured(2, westGap, eastGap).Every(2),
            Runners(8, behindLorry, westGap).After(1).InPacksOf(4).Every(7),
            Walkers(5, eastGap).Every(1.7f));

        plan.Ride(At(0.5f, 34), lookAt: At(0, 75), via: [At(-0.5f, 20)], speed: 7.5f);
        // Odd barrels stand 0.7 further left: the first is at (-1.2, 49), the second at (-1.9,
        // 53). The zigzag makes the true distance between neighbours about 4.06, slightly more
        // than BarrelSpacing, which counts if either number grows.
        for (var barrel = 0; barrel < Barrels; barrel++)
            Props.Barrel(plan.Root, At(-1.2f - barrel % 2 * 0.7f, 49 + barrel * BarrelSpacing));
        plan.Say(plan.Now,
            (Speaker.Ravok, "The whole night shift is coming. And there is a row of fuel drums."),
            (Speaker.Control, "Let them walk alongside. Then one round does it."));
        // Sights along the row: x = -1.6 lies between its two columns, and z = 66 near its far
        // end.
        plan.Cutscene(3, new Shot(new(2.4f, 0.9f, 41), new(2, 1.6f, 45), new(-1.6f, 1.2f, 66), 40));
        // Walkers and armoured set out at z = 74 to 76 while the ride stands at z = 34, so the row
        // lies between them. The runners come later and from nearer, past only part of it.
        plan.Wave(
            Walkers(11, farLeft, farRight).Every(0.6f),
            Armoured(3, farRight, farLeft).After(1).Every(2),
            Runners(4, nearRight, nearLeft).After(9).InPacksOf(4));
        var yard = plan.Wave(Runners(8, nearLeft, nearRight).InPacksOf(4).Every(5), Crawlers(3, nearRight).Every(1.8f));

        // The via point keeps the ride to the right of the row until z = 63. The last leg then
        // crosses it midway between the barrels at z = 61 and 65, so another start or spacing
        // could put a barrel in the way.
        plan.Ride(At(-5, 63), lookAt: At(-26, 64), via: [At(1.2f, 63)], speed: 7);
        Props.GasTank(plan.Root, At(-18, 62));
        plan.Wave(Runners(5, southTank, northTank).After(2).InPacksOf(5), Walkers(7, behindBooth).Every(1.2f));
        var tanks = plan.Wave(
            Crawlers(6, behindBooth, southTank).Every(1.1f),
            Armoured(3, behindBooth).After(1).Every(3),
            Runners(4, northTank).After(5).InPacksOf(4));

        plan.Say(plan.Now, (Speaker.Doctor, "There is smoke over the quay. Sergeant, that is where the boat is."));
        // Goes back through the same gap and the same via point before turning up z to the gate.
        plan.Ride(At(0.6f, 80), lookAt: At(0, 100), via: [At(1.2f, 63)], speed: 5.5f);
        // Both barrels stand between this stop at z = 80 and the enemies' points, which begin at z
        // = 93.4.
        Props.Barrel(plan.Root, At(5.4f, 91));
        Props.Barrel(plan.Root, At(-5, 93));
        plan.Wave(Walkers(9, behindBox, behindVan).Every(1.2f), Runners(4, leftGate, rightGate).After(3).InPacksOf(4));
        var gate = plan.Wave(
            Armoured(3, behindVan, behindBox).Every(3),
            Runners(8, rightGate, leftGate).After(2).InPacksOf(4).Every(7));
        plan.Say(plan.Now, (Speaker.Ravok, "Stay close, Doctor. We will see for ourselves."));
        plan.Pause(2.5f);

        // Each objective waits for the second wave of its stop, and opens the next with the same
        // event.
        plan.Objective("Pass the sheds", Icons.Flag, street.onEnd);
        plan.Objective("Cross the yard", Icons.Crosshair, yard.onEnd, opens: street.onEnd,
            ("One drum sets off the whole row. Wait for the crowd.", 10));
        plan.Objective("Clear the tanks", Icons.Skull, tanks.onEnd, opens: yard.onEnd);
        plan.Objective("Reach the quay", Icons.Flag, gate.onEnd, opens: tanks.onEnd);
    }
}
