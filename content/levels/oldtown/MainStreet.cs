/*
 * Scripts a slow-paced street level in three stops, with walkers as the one kind of enemy. Plan
 * adds a ride and its waves for each stop in order, keeping the last wave of each. Those three
 * waves then drive a chain of objectives, each opened by the end of the one before.
 */
namespace Ravok.Content;

/// <summary>Three gentle stops along the avenue, in which to learn looking, shooting and reloading.</summary>
internal sealed class MainStreet : Level
{
    public override SetPlan Set => Avenue.Plan;

    public override void Plan(LevelPlan plan)
    {
        var (leftAlley, rightAlley) = (At(-10.5f, 21), At(10.5f, 26));
        var (west, east, behindVan) = (At(-15, 55), At(15, 55), At(5.6f, 67.6f));
        var (lastLeft, lastRight, behindBus) = (At(-10.5f, 90), At(10.5f, 93), At(1, 106.2f));

        plan.Start(At(0, -1));
        plan.Say(plan.Now, (Speaker.Control, "Ravok, this is Control. Dr. Varga is alive, in the market north of you."),
            (Speaker.Ravok, "Moving. The street is not empty."));
        plan.Ride(At(0, 7), lookAt: At(0, 30), speed: 2.5f);
        plan.Pause(1.5f);
        plan.Wave(Walkers(4, rightAlley).Every(4));
        var first = plan.Wave(Walkers(8, rightAlley, leftAlley).Every(3.2f));

        plan.Say(plan.Now, (Speaker.Control, "Aim for the head. One round is enough, and it pays."));
        // Kept because plan.Now will have moved past the arrival by the time the line about the
        // drums is added.
        var crossing = plan.Ride(At(0.4f, 44), lookAt: At(0, 66), speed: 7);
        Props.Barrel(plan.Root, At(-3.4f, 54));
        Props.Barrel(plan.Root, At(4.6f, 53.6f));

        // One wave on a timetable, so that a quick player never stands waiting for the next.
        var second = plan.Wave(
            Walkers(6, behindVan, west, east).Every(3),
            Walkers(6, west).After(19).InPacksOf(2).Every(6),
            Walkers(3, east).After(22).Every(6));
        // Added after the wave but counted from the arrival, so it is spoken 10 seconds into the
        // fight.
        plan.Say(plan.After(crossing, 10), (Speaker.Control, "More of them. Those red drums are full of fuel."));

        plan.Ride(At(0, 77), lookAt: At(0, 103), speed: 7);
        Props.GasTank(plan.Root, At(-1.8f, 89));
        plan.Wave(Walkers(6, lastLeft, lastRight).Every(3));
        var third = plan.Wave(Walkers(5, behindBus).Every(2), Walkers(6, lastRight, lastLeft).After(1).Every(3));
        plan.Say(plan.Now, (Speaker.Ravok, "Avenue is clear. I can see the market."));
        plan.Pause(2);

        plan.Objective("Clear the alleys", Icons.Skull, first.onEnd);
        plan.Objective("Hold the crossing", Icons.Shield, second.onEnd, opens: first.onEnd);
        plan.Objective("Reach the bus", Icons.Flag, third.onEnd, opens: second.onEnd);
    }
}
