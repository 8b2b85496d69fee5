/*
 * Scripts a metro level as one timeline in three stretches, each a ride to a new stop followed by
 * waves of enemies. Plan runs the three helpers in the order of play, because each adds its steps
 * at plan.Now, which moves on as steps are added. Each helper hands back its last wave, whose end
 * closes one objective and, for the first two, opens the next.
 */
namespace Ravok.Content;

/// <summary>
/// Through the ticket gates to the great hall. It brings in crawlers, and the turret for when the shutter falls.
/// </summary>
internal sealed class Concourse : Level
{
    public override SetPlan Set => ConcourseSet.Plan;

    /// <summary>
    /// A shot gives the camera's start, its end and the point it looks at. Both crowds walk towards
    /// the lens: one stands at z = 44 with yaw 180 while the camera comes up from z = 26, the other
    /// at x = 28.5 with yaw -90 while the camera looks along x from 15.
    /// </summary>
    public override VideoClip Intro => new Film(Set)
        .Shot(4, new(new(-1, 1.3f, 26), new(0, 1.5f, 29), new(0, 2.3f, 42), 45), "Ten thousand people took shelter in the metro.")
        .Shot(4, new(new(-6.5f, 1.3f, 48), new(-3.5f, 1.6f, 47), new(2, 4.5f, 60), 52),
            "The army closed the shutters behind them.")
        .Title(4, new(new(15, 1.2f, 54), new(11, 2.4f, 54), new(32, 2.5f, 54), 50), "THE METRO")
        .Crowd(EnemyKind.Walker, 8, new(0, 0, 44), radius: 2.6f, yaw: 180, speed: 0.7f)
        .Crowd(EnemyKind.Walker, 8, new(28.5f, 0, 54), radius: 2.2f, yaw: -90, speed: 0.7f)
        .Cut();

    public override void Plan(LevelPlan plan)
    {
        var gates = TicketHall(plan);
        var hall = GreatHall(plan);
        var shutter = Shutter(plan);
        plan.Objective("Pass the ticket gates", Icons.Flag, gates.onEnd);
        plan.Objective("Cross the great hall", Icons.Skull, hall.onEnd, opens: gates.onEnd);
        plan.Objective("Hold the escalators", Icons.Turret, shutter.onEnd, opens: hall.onEnd);
    }

    private static Wave TicketHall(LevelPlan plan)
    {
        var (west, east, kiosk) = (At(-11.6f, 18.6f), At(11.6f, 24.6f), At(3.9f, 24.9f));
        plan.Start(At(0, -2));
        plan.Say(plan.Now,
            (Speaker.Control, "Line 4 runs to the port. There is a boat waiting for you."),
            (Speaker.Doctor, "People sheltered down here. Where are they?"));
        plan.Ride(At(0, 9), lookAt: At(0, 30), speed: 3.5f);
        plan.Wave(Walkers(8, kiosk, east, west).Every(1.4f));
        plan.Say(plan.After(plan.Now, 2),
            (Speaker.Doctor, "On the floor! They are crawling!"),
            (Speaker.Ravok, "I see them. Aim low."));
        plan.Wave(Crawlers(5, west, kiosk).Every(2), Walkers(4, west, east).Every(2.1f));

        var (leftCorner, rightCorner) = (At(-11.4f, 42.7f), At(11.4f, 42.7f));
        plan.Ride(At(0, 30), lookAt: At(0, 50), speed: 3.8f);
        Props.Barrel(plan.Root, At(-4, 39.6f));
        plan.Wave(Runners(3, rightCorner).After(4).InPacksOf(3), Walkers(7, leftCorner, rightCorner).Every(1));
        // Runners come at 0 and 6 seconds, over walkers that are all in by 3 (5 gaps of 0.6).
        // Returning this wave, not the one before, keeps the objective open until the hall's last
        // wave ends.
        return plan.Wave(Runners(6, leftCorner, rightCorner).InPacksOf(3).Every(6), Walkers(6, leftCorner).Every(0.6f));
    }

    private static Wave GreatHall(LevelPlan plan)
    {
        var (left, right) = (At(-4, 68), At(8, 68));
        plan.Say(plan.Now, (Speaker.Ravok, "The street has come down. Stay close to me, Doctor."));
        plan.Ride(At(-4, 49), lookAt: new Vector3(1, 2.4f, 63), via: [At(0, 41)], speed: 3.5f);
        Props.GasTank(plan.Root, At(-5.2f, 60));
        plan.Wave(Crawlers(4, left).Every(1.6f), Runners(3, right).InPacksOf(3), Walkers(4, left).After(1).Every(1.4f));
        return plan.Wave(Runners(6, right, left).InPacksOf(3).Every(5), Crawlers(5, left, right).After(1).Every(1.4f));
    }

    private static Wave Shutter(LevelPlan plan)
    {
        var (north, south) = (At(20, 68), At(20.8f, 40));
        // Both sets of points lie beyond x = 32, where the gate stands, so the crowd starts behind
        // it. If the gate moves, these have to move with it.
        Vector3[] behind = [At(33.6f, 53), At(33.6f, 55), At(34.6f, 54)];
        Vector3[] inside = [At(34, 49.8f), At(34, 58.2f)];
        plan.Ride(At(14, 54), lookAt: new Vector3(32, 2.2f, 54), via: [At(6, 53.5f)], speed: 3.5f);
        Props.Barrel(plan.Root, At(23, 52));
        plan.Wave(Runners(3, south).InPacksOf(3), Crawlers(5, north, south).After(2).Every(1.8f));
        plan.Sound(plan.Now, Sounds.World.Shutter, At(32, 54));
        plan.Say(plan.Now, (Speaker.Doctor, "Listen. There are more behind that shutter."));
        plan.Wave(Walkers(6, north, south).Every(0.9f), Runners(3, south, north).InPacksOf(3));

        var framed = plan.Cutscene(3, new(new(18.5f, 1.1f, 55), new(23.5f, 0.9f, 54.4f), new(32, 2.2f, 54), 46));
        plan.BatteredGate(plan.After(framed, 0.8f), At(32, 54), yaw: -90, StationWalls.Gateway.X, StationWalls.Gateway.Y,
            GateLeaves.Shutter(0x5f8a84, "NO SERVICE", 0xe8e0c8));
        plan.Say(plan.Now, (Speaker.Control, "You carry a sentry turret, Ravok. Set it down now!"));
        // Three walkers at the gate come first, within 0.2 seconds. Then walkers run from 0.5 to
        // 6.8, runner packs come at 3 and 10, and crawlers from 8 to 11.6, so the pressure lasts
        // about 12 seconds.
        var flood = plan.Wave(
            Walkers(3, behind).Every(0.1f),
            Walkers(10, inside).After(0.5f).Every(0.7f),
            Runners(8, inside).After(3).InPacksOf(4).Every(7),
            Crawlers(4, inside).After(8).Every(1.2f));
        plan.Say(plan.Now, (Speaker.Ravok, "That was the shelter. We are going down to the trains."));
        plan.Pause(2);
        // The wave was kept in a variable so that the objective closes when the fight ends, not
        // after the closing line and the pause.
        return flood;
    }
}
