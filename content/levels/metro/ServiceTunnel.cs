/*
 * Scripts a defence at a wagon, two rides on it under attack, and a boss fight on foot. Plan
 * builds the wagon first, then the three helpers add their steps to the shared timeline in order
 * of play; RideTheLine alone drives the wagon. The waves they return close the objectives in turn.
 * Enemy delays during the rides are set against WagonSpeed, so a change to it shifts where the
 * player meets each group.
 */
using static Ravok.Content.TunnelSet;

namespace Ravok.Content;

/// <summary>Two rides under attack on a work wagon, and the brute in the depot at the end of the line.</summary>
internal sealed class ServiceTunnel : Level
{
    private const float WagonSpeed = 2.4f;

    public override SetPlan Set => TunnelSet.Plan;

    public override void Plan(LevelPlan plan)
    {
        // Same place and yaw as plan.Start in StartTheWagon, so the player begins on the wagon's
        // origin. Change one and the other must follow, or the wagon will jump to the player when
        // the first drive begins.
        var wagon = new WorkWagon(plan, Approach(0, -60), Slant);
        var start = StartTheWagon(plan);
        var ride = RideTheLine(plan, wagon);
        var brute = FaceTheBrute(plan);
        plan.Objective("Cover the doctor", Icons.Shield, start.onEnd);
        plan.Objective("Ride to the depot", Icons.Flag, ride.onEnd, opens: start.onEnd);
        plan.Objective("Break out to the port", Icons.Skull, brute.onEnd, opens: ride.onEnd);
    }

    private static Wave StartTheWagon(LevelPlan plan)
    {
        var (left, right) = (Approach(-6.5f, -47.2f), Approach(6.5f, -41.2f));
        plan.Start(Approach(0, -60), Slant);
        plan.Say(plan.Now,
            (Speaker.Doctor, "I can start this engine. Give me a minute."),
            (Speaker.Ravok, "They have heard us. Be quick."));
        plan.Wave(Walkers(9, left, right).Every(1), Crawlers(4, right).Every(2.4f));
        return plan.Wave(Runners(6, right).InPacksOf(3).Every(6), Crawlers(6, left).Every(1.6f));
    }

    private static Wave RideTheLine(LevelPlan plan, WorkWagon wagon)
    {
        var (firstLeft, firstRight) = (Approach(-7, -30), Approach(7, -18));
        var (left, right) = (At(-7, 18), At(7, 24));
        plan.Say(plan.Now, (Speaker.Doctor, "It runs! Hold on!"));
        // The path goes through the origin, where points given by Approach with negative z give
        // way to points given by At with positive z.
        wagon.Drive(At(0, 7), lookAt: At(0, 40), WagonSpeed, via: [Vector3.Zero]);
        // These groups come during the ride, each with its own delay. The last two, after 15 and
        // 21 seconds, use points at z = 18 and 24, ahead of the stop at z = 7.
        plan.WaveOnTheMove(
            Walkers(5, firstLeft).Every(0.7f),
            Runners(6, firstRight).After(3).InPacksOf(3).Every(5),
            Walkers(4, firstRight).After(7).Every(0.7f),
            Runners(6, right, left).After(15).InPacksOf(3).Every(5),
            Walkers(4, left).After(21).Every(1.1f));

        plan.Say(plan.Now, (Speaker.Control, "The points are set against you. I need a moment."));
        Props.Barrel(plan.Root, At(-2.8f, 19));
        plan.Wave(
            Walkers(7, left, right).Every(0.7f),
            Crawlers(4, right, left).After(3).Every(1.2f),
            Runners(3, right).After(8).InPacksOf(3));

        var (lastLeft, lastRight) = (At(-7, 42), At(7, 48));
        plan.Say(plan.Now, (Speaker.Control, "Line is clear to the depot. Go."));
        Props.Barrel(plan.Root, At(2.6f, 47));
        wagon.Drive(At(0, 66), lookAt: At(0, 100), WagonSpeed);
        // The ride covers 59 units, about 25 seconds at 2.4. After 10 seconds the wagon is near z
        // = 31, with the runners' points at 61.5 ahead of it; after 18 it is near z = 50, and the
        // crawlers start about 40 further on.
        return plan.WaveOnTheMove(
            Runners(4, lastRight).InPacksOf(4),
            Walkers(5, lastLeft, lastRight).After(2).Every(0.9f),
            Runners(6, At(-7, 61.5f), At(7, 61.5f)).After(10).InPacksOf(3).Every(5),
            Crawlers(4, At(-5.5f, 89.6f), At(5.7f, 91.1f)).After(18).Every(1.2f));
    }

    private static Wave FaceTheBrute(LevelPlan plan)
    {
        var (left, right) = (At(-9.8f, 104), At(9.8f, 104));
        var (nearLeft, nearRight) = (At(-5.4f, 89.4f), At(5.6f, 90.9f));
        // A plain ride, so the wagon stays at z = 66. The two points at x = 2.2 lead the player
        // round it instead of through it.
        plan.Ride(At(0, 82), lookAt: At(0, 102), via: [At(2.2f, 67), At(2.2f, 73)], speed: 4.5f);
        Props.Barrel(plan.Root, At(-2.6f, 94));
        Props.GasTank(plan.Root, At(2.4f, 91));
        plan.Sound(plan.Now, Sounds.Zombies.Brute.Groans[0], At(0, 104));
        plan.Say(plan.Now, (Speaker.Doctor, "Something is behind that gate. Something big."));
        plan.Wave(Runners(3, right, left).InPacksOf(3), Walkers(7, nearLeft, nearRight).Every(1.4f));

        plan.BossMusic(plan.Now);
        var framed = plan.Cutscene(3, new(new(-1.2f, 0.8f, 88), new(-0.6f, 0.6f, 92), new(0, 3, 102), 52));
        plan.BatteredGate(plan.After(framed, 0.8f), At(0, 102), yaw: 180, StationWalls.Gateway.X, StationWalls.Gateway.Y,
            GateLeaves.Steel(0x8a5040, "DEPOT 3"));
        plan.Say(plan.Now, (Speaker.Ravok, "That is our only way out. Get behind me."));
        // The brute starts at z = 104, 2 behind the gate. Runner pairs at 3 and 17 seconds and
        // crawlers at 6, 11, 16 and 21 keep the player busy meanwhile.
        var brute = plan.Wave(
            Brute(At(0, 104)),
            Crawlers(4, nearLeft, nearRight).After(6).Every(5),
            Runners(4, left, right).After(3).InPacksOf(2).Every(14));
        plan.Say(plan.Now,
            (Speaker.Ravok, "It is down. I can smell the sea."),
            (Speaker.Control, "The boat is at the far quay. Hurry."));
        plan.Pause(2.5f);
        return brute;
    }
}
