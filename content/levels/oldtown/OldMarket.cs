/*
 * Scripts a market level in three stops: a lane, a square of stalls and the front of a clinic.
 * Plan adds rides, dialogue and waves to one timeline in the order of play, so moving a call moves
 * it in the game as well. The last wave of each stop is kept, and the objectives at the end are
 * chained through the end events of those waves.
 */
namespace Ravok.Content;

/// <summary>Down the lane and across the square to the clinic. Brings in aiming, runners and the grenade.</summary>
internal sealed class OldMarket : Level
{
    public override SetPlan Set => MarketQuarter.Plan;

    // The first level follows the game's own intro, so the old town's film waits for the second.
    public override VideoClip Intro => new Film(Set)
        .Shot(4, new(new(-1.5f, 1.2f, -4), new(-1, 1.6f, 3), new(0, 4.5f, 30)), "The market stayed open until the last day.")
        .Shot(4, new(new(-9, 1.3f, 40), new(-7, 1.6f, 38), new(5, 1.8f, 50), 40), "Then they brought the bitten to the clinic.")
        .Title(4, new(new(4, 1.4f, 33), new(2.5f, 2.4f, 35), new(-10, 5.5f, 52), 52), "THE OLD TOWN")
        .Crowd(EnemyKind.Walker, 5, At(-1.5f, 22), radius: 2, yaw: 180)
        .Crowd(EnemyKind.Walker, 9, At(13, 47), radius: 2.6f, yaw: -90)
        .Cut();

    public override void Plan(LevelPlan plan)
    {
        var (laneAlley, behindVan, laneEnd) = (At(-9.5f, 5), At(4.6f, 15.2f), At(-10, 21.5f));
        var (westStall, farStall, eastStall) = (At(-11.6f, 34.6f), At(4.2f, 57), At(8.3f, 41.9f));
        var (westAlley, eastAlley) = (At(-25, 43), At(12.6f, 71));
        var (leftWard, rightWard) = (At(28, 49.5f), At(28, 38.5f));

        plan.Start(At(0, -14));
        plan.Say(plan.Now, (Speaker.Doctor, "Sergeant? I am barricaded in the clinic, across the market. Please hurry."));
        plan.Ride(At(0, -6), lookAt: At(0, 20), speed: 4);
        // The wave is added inside the call because the lesson needs its start event. The first
        // walker is due 2 seconds after that start and the lesson comes at 3, so there is already
        // something to aim at.
        plan.TeachAiming(plan.After(plan.Wave(Walkers(8, behindVan, laneAlley).After(2).Every(2.2f)).onStart, 3));
        plan.Say(plan.Now, (Speaker.Control, "Something fast is coming up the lane."));
        var lane = plan.Wave(Runners(3, laneEnd).Every(4), Walkers(6, behindVan, laneAlley).After(1.5f).Every(2.2f));

        plan.Ride(At(-0.5f, 24.5f), lookAt: At(-1, 46), via: [At(-1.2f, 11)], speed: 6.5f);
        plan.Wave(Walkers(8, westStall, eastStall).Every(2.2f), Runners(4, farStall).After(6).InPacksOf(2).Every(6));
        // Walkers come in four pairs, at 0, 3, 6 and 9 seconds, so they are bunched up before the
        // grenade is explained.
        plan.Wave(Walkers(8, eastStall, westStall).InPacksOf(2).Every(3), Runners(2, westAlley).After(5).InPacksOf(2));
        plan.Say(plan.Now, (Speaker.Control, "They are bunching up. Throw a grenade: press 1."));

        // Close enough for a grenade, yet spaced enough for a player who has not learned to throw one.
        var stalls = plan.Wave(Walkers(10, eastStall).After(1).Every(1.1f), Runners(3, westAlley, farStall).After(9).Every(2));

        plan.Ride(At(5, 46), lookAt: At(22, 44), via: [At(2.6f, 38)]);
        // Sets a zigzag of three drums, 3 apart in x. The remainder is taken first, so drum 1
        // alone gets the 5.2 offset: (18.4, 41.4), (15.4, 46.6), (12.4, 41.4).
        for (var drum = 0; drum < 3; drum++)
            Props.Barrel(plan.Root, At(18.4f - drum * 3, 41.4f + drum % 2 * 5.2f));
        plan.Say(plan.Now, (Speaker.Doctor, "They got into the wards. They are coming out the front!"));
        var framed = plan.Cutscene(3, new Shot(new(9, 1.7f, 45), new(11, 1.4f, 44.4f), new(22, 3.8f, 44), FieldOfView: 54));
        // Timed from the camera shot, so the player sees the boards give way. Both ward points lie
        // at x = 28, about 6 behind this gate, and the next two waves come from there.
        plan.BatteredGate(framed, At(21.9f, 44), yaw: -90, width: 5, height: 4.2f, GateLeaves.Boarded);
        plan.Wave(Walkers(10, leftWard, rightWard).Every(1.1f), Runners(3, eastAlley).After(6).Every(2.5f));
        var clinic = plan.Wave(Runners(6, rightWard, leftWard).InPacksOf(3).Every(8), Walkers(7, leftWard, rightWard).After(1));
        plan.Say(plan.Now, (Speaker.Doctor, "I have the samples. Lead on, I will stay behind you."));
        plan.Pause(3);

        plan.Objective("Get down the lane", Icons.Flag, lane.onEnd);
        plan.Objective("Clear the stalls", Icons.Skull, stalls.onEnd, opens: lane.onEnd,
            ("Wait until a crowd is close together, then throw the grenade.", 10));
        plan.Objective("Free Dr. Varga", Icons.Heart, clinic.onEnd, opens: stalls.onEnd);
    }
}
