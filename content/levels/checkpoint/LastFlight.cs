/*
 * Scripts the final level: two waves on the approach, one to clear the pad, then a stand at one
 * spot with the enemies coming from the gate side. Rescue handles the helicopter, with Arrive
 * before the two brute waves and Leave after them. The waves kept in pad, first and last complete
 * the objectives through their onEnd events.
 */
namespace Ravok.Content;

/// <summary>To the helipad, and the last stand there against two brutes while the helicopter waits overhead.</summary>
internal sealed class LastFlight : Level
{
    public override SetPlan Set => Airfield.Plan;

    public override void Plan(LevelPlan plan)
    {
        var (behindTanker, behindTruck) = (At(-7.6f, -22.8f), At(8.4f, -23));
        var (behindHut, behindWard, pastPad) = (At(-16.4f, 18), At(18.5f, 21), At(-14, 36.6f));
        var (leftGate, rightGate) = (At(7, -16.2f), At(-7, -16.2f));
        var (behindBaskets, behindAmbulance) = (At(13.8f, -3.4f), At(-13.6f, -5.4f));
        // The ride to the last position and Rescue share this point. Rescue places its cameras and
        // the start of the run to the helicopter relative to it, so the two must agree.
        var stand = At(0, 10);

        plan.Start(At(0, -50));
        plan.Say(plan.Now, (Speaker.Control, "This is the last aircraft I have, Ravok. Clear that pad."));
        plan.Ride(At(0, -41), lookAt: At(0, -14), speed: 4);
        Props.Barrel(plan.Root, At(-2.8f, -27));
        plan.Wave(
            Walkers(10, behindTanker, behindTruck).Every(0.9f),
            Runners(5, behindTruck, behindTanker).After(3).InPacksOf(5));
        plan.Wave(Armoured(3, behindTanker, behindTruck).Every(2), Crawlers(6, behindTruck, behindTanker).Every(1.3f));

        plan.Ride(At(0, 2), lookAt: At(0, 24), speed: 7.5f);
        Props.GasTank(plan.Root, At(8, 14.5f));
        var pad = plan.Wave(
            Walkers(9, behindHut, behindWard).Every(1.2f),
            Runners(8, pastPad, behindWard, behindHut).InPacksOf(4).Every(7),
            Armoured(2, behindHut).After(2).Every(3));

        plan.Say(plan.Now, (Speaker.Pilot, "Two minutes. Turn round, Sergeant: the whole road is coming up behind you."));
        // The player now turns to face z -14, so the doors from here on are the two gates at z
        // -16.2 and the cover on either side.
        plan.Ride(stand, lookAt: At(0, -14), speed: 3);
        foreach (var (x, z) in new[] { (-2.8f, -8), (3.4f, -5), (-7.5f, 0), (8, 0) })
            Props.Barrel(plan.Root, At(x, z));
        plan.Pause(0.5f);
        plan.Wave(Runners(10, leftGate, rightGate).InPacksOf(5).Every(8), Walkers(10, behindBaskets, behindAmbulance).Every(1));
        plan.Say(plan.Now, (Speaker.Control, "One minute. Stay on your feet, Sergeant."));
        plan.Wave(
            Walkers(11, leftGate, rightGate).Every(0.5f),
            Runners(8, behindAmbulance, behindBaskets).InPacksOf(4).Every(7),
            Armoured(3, behindBaskets, behindAmbulance).After(3).Every(2.5f));

        // Arrive creates the aircraft that Leave flies, so both calls must be made on this one
        // object and in this order.
        var rescue = new Rescue(plan, stand);
        plan.Say(plan.Now, (Speaker.Pilot, "Something big is at your gate. I cannot land until it is down!"));
        plan.BossMusic(plan.Now);
        rescue.Arrive();
        // The brute comes first and the others trickle in around it: crawlers at 0, 4, 8, 12 and
        // 16 seconds, and runners in threes from 3 and 17 seconds.
        var first = plan.Wave(
            Brute(leftGate),
            Crawlers(5, behindAmbulance, behindBaskets).Every(4),
            Runners(6, rightGate, leftGate).After(3).InPacksOf(3).Every(14));
        plan.Say(plan.Now, (Speaker.Doctor, "There is another one!"),
            (Speaker.Ravok, "Then it is the last. Hold on to that box."));
        // This brute uses the other gate. The runners come in threes from 1 and 21 seconds, and
        // the second armoured one follows the first after 14.
        var last = plan.Wave(
            Brute(rightGate),
            Armoured(2, behindBaskets, behindAmbulance).Every(14),
            Walkers(6, behindAmbulance, behindBaskets).After(6).Every(3.5f),
            Runners(6, leftGate, rightGate).After(1).InPacksOf(3).Every(20));
        // The finale has to be the last step of the plan. The objectives below add no step, they
        // hang on events of waves that already exist.
        rescue.Leave();

        plan.Objective("Clear the helipad", Icons.Flag, pad.onEnd);
        plan.Objective("Hold for the pilot", Icons.Clock, first.onEnd, opens: pad.onEnd, ("Set the turret up early.", 10));
        plan.Objective("Get the cure out", Icons.Heart, last.onEnd, opens: first.onEnd);
    }
}
