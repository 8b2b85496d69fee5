using static Ravok.Content.TunnelSet;

namespace Ravok.Content;

/// <summary>Two rides under attack on a work wagon, and the brute in the depot at the end of the line.</summary>
internal sealed class ServiceTunnel : Level
{
    private const float WagonSpeed = 2.4f;

    public override SetPlan Set => TunnelSet.Plan;

    public override void Plan(LevelPlan plan)
    {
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
        plan.Wave(Walkers(5, left, right).Every(1.4f), Crawlers(2, right).Every(3));
        return plan.Wave(Runners(3, right).Every(2), Crawlers(3, left).Every(2));
    }

    private static Wave RideTheLine(LevelPlan plan, WorkWagon wagon)
    {
        var (firstLeft, firstRight) = (Approach(-7, -30), Approach(7, -18));
        var (left, right) = (At(-7, 18), At(7, 24));
        plan.Say(plan.Now, (Speaker.Doctor, "It runs! Hold on!"));
        wagon.Drive(At(0, 7), lookAt: At(0, 40), WagonSpeed, via: [Vector3.Zero]);
        plan.WaveOnTheMove(
            Walkers(4, firstLeft).Every(0.9f),
            Runners(4, firstRight).After(3).Every(2.5f),
            Walkers(3, firstRight).After(7).Every(1),
            Runners(4, right, left).After(15).Every(2.5f),
            Walkers(3, left).After(21));

        plan.Say(plan.Now, (Speaker.Control, "The points are set against you. I need a moment."));
        Props.Barrel(plan.Root, At(-2.8f, 19));
        plan.Wave(Walkers(5, left, right).Every(1), Crawlers(3, right, left).After(3), Runners(2, right).After(8));

        var (lastLeft, lastRight) = (At(-7, 42), At(7, 48));
        plan.Say(plan.Now, (Speaker.Control, "Line is clear to the depot. Go."));
        Props.Barrel(plan.Root, At(2.6f, 47));
        wagon.Drive(At(0, 66), lookAt: At(0, 100), WagonSpeed);
        return plan.WaveOnTheMove(
            Runners(3, lastRight).Every(2.5f),
            Walkers(4, lastLeft, lastRight).After(2).Every(1.2f),
            Runners(5, At(-7, 61.5f), At(7, 61.5f)).After(10).Every(1.5f),
            Crawlers(3, At(-5.5f, 89.6f), At(5.7f, 91.1f)).After(18));
    }

    private static Wave FaceTheBrute(LevelPlan plan)
    {
        var (left, right) = (At(-9.8f, 104), At(9.8f, 104));
        var (nearLeft, nearRight) = (At(-5.4f, 89.4f), At(5.6f, 90.9f));
        plan.Ride(At(0, 82), lookAt: At(0, 102), via: [At(2.2f, 67), At(2.2f, 73)], speed: 4.5f);
        Props.Barrel(plan.Root, At(-2.6f, 94));
        Props.GasTank(plan.Root, At(2.4f, 91));
        plan.Sound(plan.Now, Sounds.Zombies.Brute.Groans[0], At(0, 104));
        plan.Say(plan.Now, (Speaker.Doctor, "Something is behind that gate. Something big."));
        plan.Wave(Runners(3, right, left).Every(2), Walkers(5, nearLeft, nearRight).Every(1.3f));

        plan.BossMusic(plan.Now);
        var framed = plan.Cutscene(3, new(new(-1.2f, 0.8f, 88), new(-0.6f, 0.6f, 92), new(0, 3, 102), 52));
        plan.BatteredGate(plan.After(framed, 0.8f), At(0, 102), yaw: 180, StationWalls.Gateway.X, StationWalls.Gateway.Y, GateLeaves.Steel(0x8a5040, "DEPOT 3"));
        plan.Say(plan.Now, (Speaker.Ravok, "That is our only way out. Get behind me."));
        var brute = plan.Wave(
            Brute(At(0, 104)),
            Crawlers(4, nearLeft, nearRight).After(4).Every(3),
            Runners(4, left, right).After(3).Every(2.5f));
        plan.Say(plan.Now,
            (Speaker.Ravok, "It is down. I can smell the sea."),
            (Speaker.Control, "The boat is at the far quay. Hurry."));
        plan.Pause(2.5f);
        return brute;
    }
}
