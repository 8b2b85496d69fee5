/*
 * Scripts the camp level along a winding route: up between the tents, right into the field
 * hospital, then on to the quarantine pen. Each stop has its own group of doors, named at the top
 * of Plan, and the rides move the player from one group to the next. The waves kept in tents,
 * wards and pen complete the objectives and open the following ones. The gate is staged between
 * two waves, so that those after it can come from the pen.
 */
namespace Ravok.Content;

/// <summary>Through the tents and the field hospital to the quarantine pen, whose gate does not hold.</summary>
internal sealed class Overrun : Level
{
    public override SetPlan Set => ArmyCamp.Plan;

    public override void Plan(LevelPlan plan)
    {
        // A squad uses its doors in turn, so the order in which they are listed decides the side
        // from which its first member comes. Paired squads often list them in opposite order to
        // bring both sides into play at once.
        var (nearLeft, nearRight, farLeft, farRight) = (At(-8, 19.5f), At(8.2f, 20.5f), At(-8, 29.5f), At(8.2f, 30));
        var (leftTruck, rightTruck) = (At(-8.6f, 55), At(8, 58.8f));
        var (southWard, middleWard, northWard) = (At(40, 38.5f), At(46.4f, 46), At(44, 56.6f));
        var (behindBaskets, behindHut) = (At(21, 71.6f), At(40.5f, 72.8f));
        var (leftPen, rightPen) = (At(24, 80.5f), At(36, 80.5f));

        plan.Start(At(0, -8));
        plan.Say(plan.Now, (Speaker.Control, "Four hundred people slept in those tents. Assume that they all got up."));
        plan.Ride(At(0, 3), lookAt: At(0, 26), speed: 4.5f);
        // The walkers come one a second from the near doors. The pack of runners joins from the
        // far ones after 5 seconds, and its five members are out by 6.2.
        plan.Wave(Walkers(10, nearLeft, nearRight).Every(1), Runners(5, farRight, farLeft).After(5).InPacksOf(5));
        var tents = plan.Wave(Crawlers(6, nearRight, nearLeft).Every(1.2f), Armoured(3, nearLeft, nearRight).Every(2.5f));

        plan.Ride(At(0, 37), lookAt: At(0, 58), speed: 7);
        Props.Barrel(plan.Root, At(-3.2f, 51));
        Props.GasTank(plan.Root, At(3.2f, 52.5f));
        plan.Wave(
            Walkers(11, leftTruck, rightTruck).Every(0.8f),
            Armoured(3, rightTruck, leftTruck).Every(3),
            Runners(5, leftTruck, rightTruck).After(5).InPacksOf(5));
        plan.Wave(Runners(8, rightTruck, leftTruck).InPacksOf(4).Every(7), Crawlers(5, leftTruck, rightTruck).Every(1.6f));

        plan.Say(plan.Now, (Speaker.Doctor, "The field hospital. I need a cold box, or the samples will not last the flight."));
        // The via point keeps the ride on the road up to z 45 before it turns right for the
        // hospital.
        plan.Ride(At(19, 46), lookAt: At(40, 46), via: [At(3, 45)], speed: 5);
        Props.GasTank(plan.Root, At(32, 43.4f));
        plan.WaveOnTheMove(
            Runners(8, middleWard, southWard).InPacksOf(4).Every(7),
            Crawlers(7, southWard, northWard).After(2).Every(1.2f));
        // This wave, and not the one on the move before it, completes the second objective.
        var wards = plan.Wave(Walkers(12, southWard, northWard).Every(0.8f), Runners(5, middleWard).After(5).InPacksOf(5));

        plan.Say(plan.Now, (Speaker.Doctor, "I have it. Sergeant, where did they put the ones who failed the screening?"));
        plan.Ride(At(30, 59), lookAt: At(30, 78), via: [At(29, 48)], speed: 5);
        Props.Barrel(plan.Root, At(27.4f, 71));
        Props.Barrel(plan.Root, At(32.8f, 69));
        plan.Wave(Armoured(4, behindBaskets, behindHut).Every(2), Crawlers(5, behindHut, behindBaskets).Every(1.8f));
        plan.Say(plan.Now, (Speaker.Ravok, "Behind that gate. Stay close to me."));
        var framed = plan.Cutscene(3.2f, new Shot(new(31, 1.2f, 65), new(30.4f, 0.8f, 69), new(30, 3.2f, 78), 50));
        // The gate is tied to the event of the cutscene, whose camera looks at this very place. It
        // is 6 wide around x 30, in front of the pen doors at z 80.5, so the waves from the pen
        // must follow it.
        plan.BatteredGate(framed, At(30, 77.9f), yaw: 180, width: 6, height: 4.4f, GateLeaves.Steel(0x5a6a48, "BIOHAZARD"));
        plan.Wave(Walkers(13, leftPen, rightPen).Every(0.55f), Runners(8, rightPen, leftPen).InPacksOf(4).Every(7));
        // The runners still come from the pen, but the armoured ones use doors at about z 72, on
        // the player's side of the gateway.
        var pen = plan.Wave(Runners(10, leftPen, rightPen).InPacksOf(5).Every(8), Armoured(3, behindHut, behindBaskets).Every(2));
        plan.Say(plan.Now, (Speaker.Pilot, "Ten minutes out. I can see your smoke, and so can everything else."));
        plan.Pause(2.8f);

        plan.Objective("Clear the tents", Icons.Skull, tents.onEnd);
        plan.Objective("Find the cold box", Icons.Syringe, wards.onEnd, opens: tents.onEnd);
        plan.Objective("Empty the pen", Icons.Biohazard, pen.onEnd, opens: wards.onEnd, ("Keep a grenade for the gateway.", 10));
    }
}
