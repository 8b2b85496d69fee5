/*
 * Scripts a street level in four stops that end in a boss fight at the metro gate. Plan first
 * names the spawn points for each stop, then adds rides, props and waves in the order of play. The
 * waves that end a stage are kept in variables, since the objectives at the bottom are built from
 * their end events.
 */
namespace Ravok.Content;

/// <summary>Round the corner to the metro, where the first brute breaks out. Brings in adrenaline.</summary>
internal sealed class LastTrain : Level
{
    public override SetPlan Set => StationRoad.Plan;

    public override void Plan(LevelPlan plan)
    {
        var (westAlley, eastAlley, behindVan) = (At(-10.5f, 19), At(10.5f, 13), At(-3.2f, 27.6f));
        var (firstAlley, behindBus) = (At(23, 58.5f), At(28.4f, 42));
        var (southAlley, northAlley) = (At(41, 37.5f), At(47, 58.5f));
        var (lastNorth, lastSouth) = (At(69, 58.5f), At(68, 37.5f));
        var (leftStairs, rightStairs) = (At(84, 53.5f), At(84, 42.5f));

        plan.Start(At(0, -8));
        plan.Say(plan.Now, (Speaker.Control, "The roads are finished. Take the metro tunnel to the port. A boat is waiting."));
        plan.Ride(At(0.3f, 0), lookAt: At(0, 25), speed: 4);
        plan.Wave(Walkers(8, eastAlley, westAlley).Every(1.3f), Runners(2, behindVan).After(5).InPacksOf(2));
        var road = plan.Wave(Walkers(8, westAlley, behindVan, eastAlley).Every(1), Runners(3, behindVan).After(6).InPacksOf(3));

        // The key is written out in the text, so a change of key binding has to be made here too.
        plan.Say(plan.Now, (Speaker.Doctor, "Take this adrenaline. When they get close, press 3 and the world slows down."));
        plan.Ride(At(6, 48), lookAt: At(30, 48), via: [At(1.3f, 26), At(1, 44)], speed: 7.5f);
        Props.GasTank(plan.Root, At(19, 50.6f));
        plan.Wave(
            Runners(8, firstAlley, behindBus).InPacksOf(4).Every(10),
            Walkers(6, firstAlley, behindBus).After(1).Every(1.7f));

        plan.Ride(At(29, 48.3f), lookAt: At(50, 48));
        Props.Barrel(plan.Root, At(41.5f, 44.8f));
        // Two packs of five walkers, at 0 and 7 seconds, with the three runners between them at 5.
        plan.Wave(Walkers(10, northAlley, southAlley).InPacksOf(5).Every(7), Runners(3, southAlley).After(5).InPacksOf(3));
        var cordon = plan.Wave(
            Walkers(11, southAlley, northAlley).Every(0.9f),
            Runners(4, northAlley).After(6).InPacksOf(2).Every(5));

        plan.Ride(At(56, 48), lookAt: At(78, 48));
        // This drum and the gas tank stand between the stop at x = 56 and the gate at x = 77.9.
        // They are placed before the walkers' wave, so a player can use them up before the brute
        // comes; the hint on the last objective warns of that.
        Props.Barrel(plan.Root, At(71, 45.6f));
        Props.GasTank(plan.Root, At(66, 49.9f));
        plan.Wave(Walkers(8, lastNorth, lastSouth).Every(1.1f), Runners(3, lastSouth).After(6).InPacksOf(3));
        plan.Say(plan.Now, (Speaker.Ravok, "Doctor, get back. That is not a man behind that gate."));
        var framed = plan.Cutscene(3.2f, new Shot(new(64, 1.2f, 47), new(67, 0.8f, 47.6f), new(78, 3.9f, 48), FieldOfView: 56));
        // Nested so that each step waits for the one inside it: the gate is timed from the camera
        // shot, and the boss music from the event the gate returns.
        plan.BossMusic(plan.BatteredGate(framed, At(77.9f, 48), yaw: -90, width: 5, height: 4.2f,
            GateLeaves.Shutter(0x8a94a0, "DO NOT OPEN", 0x8c2420)));
        // The brute starts at x = 84, about 6 behind the gate. Runners at 0, 5 and 10 seconds and
        // walkers at 2, 6, 10 and 14 come in ones, not packs.
        var brute = plan.Wave(
            Brute(leftStairs),
            Runners(3, rightStairs).Every(5),
            Walkers(4, lastNorth, lastSouth).After(2).Every(4));
        plan.Say(plan.Now, (Speaker.Doctor, "It is changing them. We have less time than I thought."));
        plan.Pause(3);

        plan.Objective("Pass the roadblock", Icons.Flag, road.onEnd);
        plan.Objective("Break the cordon", Icons.Shield, cordon.onEnd, opens: road.onEnd);
        plan.Objective("Open the metro", Icons.Skull, brute.onEnd, opens: cordon.onEnd,
            ("Save the drums and the gas for whatever is behind the gate.", 10));
    }
}
