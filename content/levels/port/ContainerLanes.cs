/*
 * Lays out a level as one run of calls on a plan: the start, talk, rides to four stops and two
 * waves of enemies at each. The second wave of a stop is kept in a variable, and its onEnd closes
 * that stop's objective and opens the next, so the objectives can only be written once the waves
 * exist. The intro is a film of its own, on another set.
 */
namespace Ravok.Content;

/// <summary>Through the stacks to the gantry, whose load falls and lets out the first of the armoured.</summary>
internal sealed class ContainerLanes : Level
{
    public override SetPlan Set => Terminal.Plan;

    /// <summary>
    /// These points belong to Quay.Plan, while those in Plan belong to Terminal.Plan, so the two
    /// cannot be compared. Both crowds are centred on z = 0, between the title shot's x of 42 to 44
    /// and its x of 0, and have to move with that shot.
    /// </summary>
    public override VideoClip Intro => new Film(Quay.Plan)
        .Shot(4.5f, new(new(-48, 2, 44), new(-43, 4, 48), new(-18, 14, 82), 50), "The port. Ten minutes to midnight.")
        .Shot(4, new(new(28.5f, 0.6f, 1.9f), new(27.5f, 0.8f, 1.4f), new(15, 2, 0), 44), "The riot police held it for six days.")
        .Title(3.5f, new(new(42, 2, 0), new(44, 5, 0), new(0, 4, 0), 50), "THE PORT")
        .Crowd(EnemyKind.Armoured, 5, new(15, 0, 0), radius: 2.4f, yaw: 90)
        .Crowd(EnemyKind.Walker, 6, new(9, 0, 0), radius: 3, yaw: 90)
        .Cut();

    public override void Plan(LevelPlan plan)
    {
        // Both waves of a stop draw on the same points, given as x and z, so moving one changes
        // both waves.
        var (westGap, eastGap, behindBox) = (At(-9.3f, 13), At(9, 19), At(4.9f, 30.6f));
        var (northGap, southGap) = (At(18.6f, 46), At(20.2f, 28.9f));
        var (leftCourt, rightCourt, behindLoad) = (At(41.2f, 48.4f), At(42, 30.2f), At(54.4f, 38.8f));
        var (westShed, behindLorry) = (At(38.6f, 63.1f), At(53.4f, 65.8f));

        plan.Start(At(0, -11));
        plan.Say(plan.Now,
            (Speaker.Control, "The boat is at berth nine, on the far side of the stacks."),
            (Speaker.Doctor, "Rain. At least it washes the smell away."));
        plan.Ride(At(0, -2), lookAt: At(0, 25), speed: 4);
        plan.Wave(Walkers(8, westGap, eastGap).Every(1.2f), Runners(4, behindBox).After(5).InPacksOf(4));
        // Kept because its onEnd finishes the first objective. If another wave is added at this
        // stop, the objective still hangs on this one until the variable is moved.
        var gate = plan.Wave(
            Walkers(7, eastGap, westGap).Every(1.1f),
            Crawlers(3, westGap).After(2).Every(2.2f),
            Runners(5, behindBox).After(5).InPacksOf(5));

        plan.Ride(At(2, 38), lookAt: At(30, 38), via: [At(-1.6f, 31)], speed: 7.5f);
        Props.Barrel(plan.Root, At(18.5f, 41.6f));
        plan.Wave(Walkers(10, northGap, southGap).Every(1), Runners(5, southGap, northGap).After(4).InPacksOf(5));
        var lanes = plan.Wave(
            Runners(4, southGap).After(5).InPacksOf(4),
            Crawlers(5, southGap, northGap).After(1).Every(1.2f),
            Walkers(7, northGap).Every(0.8f));

        plan.Say(plan.Now, (Speaker.Doctor, "Do you hear that? Something is hammering inside the one on the crane."));
        plan.Ride(At(32, 38), lookAt: At(52, 37.5f));
        Props.GasTank(plan.Root, At(45, 34.5f));
        // The returned event is the cue for the falling load. From its cue the load needs 1.5 +
        // 0.85 = 2.35 seconds to land, so a longer swing or fall has to be weighed against the 3.6
        // given here.
        var framed = plan.Cutscene(3.6f, new Shot(new(33.5f, 1, 39), new(36, 0.8f, 38.4f), new(52, 5.2f, 37), 54));
        plan.FallingLoad(framed, Terminal.Trailer);
        plan.Say(plan.Now, (Speaker.Control, "Riot police. Their armour will stop your rounds. Aim for the head."));
        plan.Wave(Armoured(3, behindLoad).Every(2), Walkers(5, leftCourt, rightCourt).Every(2));
        var court = plan.Wave(
            Armoured(3, rightCourt, leftCourt).Every(3),
            Runners(3, behindLoad).After(2).InPacksOf(3),
            Walkers(5, leftCourt, rightCourt).Every(1.7f));

        // The ride first runs along x to (44, 40) and only then up z, instead of cutting the
        // corner from (32, 38).
        plan.Ride(At(45, 50), lookAt: At(46, 70), via: [At(44, 40)], speed: 5);
        Props.Barrel(plan.Root, At(42.6f, 61));
        plan.Wave(Walkers(7, westShed, behindLorry).Every(1.1f), Crawlers(3, behindLorry, westShed).After(3).Every(1.8f));
        var sheds = plan.Wave(
            Armoured(4, behindLorry, westShed).Every(2.6f),
            Runners(5, westShed, behindLorry).After(4).InPacksOf(5));
        plan.Say(plan.Now, (Speaker.Ravok, "We are through the stacks. Tell the boat to keep its engine warm."));
        plan.Pause(3);

        // The first objective has no opens; each later one opens on the very event that closes its
        // predecessor, so the chain has no gaps and its order must follow the stops.
        plan.Objective("Enter the terminal", Icons.Flag, gate.onEnd);
        plan.Objective("Clear the lanes", Icons.Skull, lanes.onEnd, opens: gate.onEnd);
        plan.Objective("Stop the riot squad", Icons.HeadShot, court.onEnd, opens: lanes.onEnd,
            ("Armour covers everything but the head.", 10));
        plan.Objective("Reach the sheds", Icons.Flag, sheds.onEnd, opens: court.onEnd);
    }
}
