/*
 * Scripts a platform fight in three stretches on one timeline: past a standing train, an ambush
 * from behind at a wreck, and the far end of the platform. The helpers must run in that order,
 * since each one adds its steps at plan.Now and rides on from where the last one stopped. Their
 * returned waves supply the end events that close the objectives and open the following ones.
 */
namespace Ravok.Content;

/// <summary>Along a standing train to a wrecked one, where those that were left in the carriages come from behind.</summary>
internal sealed class PlatformFour : Level
{
    /// <summary>The middle of the standing train. Its doors are at z = 22, 30, 38.6, 46.6, 55.2 and 63.2.</summary>
    private const float Aisle = -6.4f;

    public override SetPlan Set => PlatformSet.Plan;

    public override void Plan(LevelPlan plan)
    {
        var train = AlongTheTrain(plan);
        var ambush = AtTheWreck(plan);
        var end = PlatformEnd(plan);
        plan.Objective("Get past the train", Icons.Skull, train.onEnd);
        plan.Objective("Find a way round the wreck", Icons.Warning, ambush.onEnd, opens: train.onEnd);
        plan.Objective("Reach the staff door", Icons.Flag, end.onEnd, opens: ambush.onEnd);
    }

    private static Wave AlongTheTrain(LevelPlan plan)
    {
        // The two train points lie 2 short of the doors at z = 22 and 30, on the side of the
        // player's stop at z = 10.
        var (first, second, kiosk) = (At(Aisle, 20), At(Aisle, 28), At(1.9f, 28.8f));
        plan.Start(At(0, -2));
        plan.Say(plan.Now,
            (Speaker.Doctor, "The lights are on. Could it still run?"),
            (Speaker.Ravok, "Look at the windows. It is full."));
        plan.Ride(At(1, 10), lookAt: At(-2, 28), speed: 3.5f);
        plan.Wave(Walkers(8, first, second), Runners(4, kiosk).After(5).InPacksOf(2).Every(5));
        plan.Wave(
            Crawlers(5, first, kiosk).Every(1.4f),
            Walkers(5, second).After(1).Every(0.7f),
            Runners(3, kiosk).After(7).InPacksOf(3));

        // Same rule for the next two doors used: 46.6 - 2 = 44.6 and 55.2 - 2 = 53.2, again on the
        // near side for a player at z = 35.
        var (fourth, fifth, hoarding) = (At(Aisle, 44.6f), At(Aisle, 53.2f), At(2.4f, 52.2f));
        plan.Ride(At(-0.6f, 35), lookAt: At(-1.5f, 55), via: [At(-1.4f, 24)], speed: 4.4f);
        Props.Barrel(plan.Root, At(-3.6f, 48.4f));
        plan.Wave(Walkers(7, fourth, hoarding).Every(1.1f), Runners(4, fifth).After(3).InPacksOf(4));
        plan.Wave(Runners(6, fifth).InPacksOf(3).Every(6), Walkers(6, hoarding, fourth).Every(1.8f));
        return plan.Wave(Walkers(8, fifth).Every(0.5f), Crawlers(6, hoarding, fourth).After(1).Every(1.6f));
    }

    private static Wave AtTheWreck(LevelPlan plan)
    {
        var (behindWreck, farther) = (At(0.6f, 81), At(2.4f, 85));
        plan.Say(plan.Now, (Speaker.Control, "The last train out never reached the port."), (Speaker.Ravok, "I have found it."));
        plan.Ride(At(0.4f, 63), lookAt: At(-0.5f, 80), via: [At(-1.4f, 52)], speed: 4.4f);
        plan.Wave(Runners(4, farther).InPacksOf(4), Crawlers(4, behindWreck).Every(1.6f), Walkers(5, behindWreck).Every(1.1f));

        // Now the player looks back from z = 64, so the points lie 2.2 past the doors at 46.6 and
        // 38.6, which is again the side nearer to the player.
        var (near, far, hoarding) = (At(Aisle, 48.8f), At(Aisle, 40.8f), At(2.2f, 49.8f));
        var siren = plan.Appearing(plan.Now, new Vector3(-2, 3.2f, 54));
        siren.AddLight(Underground.Alarm, 7, 15, flicker: 0.9f);
        siren.AddLoop(Sounds.World.Alarm, range: 40);
        plan.Sound(plan.Now, Sounds.World.GateCrash, near);
        plan.Shake(plan.Now);
        plan.Say(plan.Now, (Speaker.Doctor, "Behind us! They are coming out of the train!"));
        plan.Pause(0.8f);
        // Hardly a ride: the player moves about one unit, from (0.4, 63) to (0, 64), while the
        // view turns from z = 80 back to z = 46. The turn has to come before the wave, or the
        // enemies would arrive out of sight.
        plan.Ride(At(0, 64), lookAt: At(-1.5f, 46), speed: 0.8f);
        var ambush = plan.Wave(
            Walkers(8, near, hoarding).Every(0.9f),
            Runners(6, far).After(2.5f).InPacksOf(3).Every(7),
            Crawlers(4, near).After(6).Every(1.4f));
        // The light and the alarm loop have no end of their own here, so the end of the wave
        // switches off the object that carries both.
        ambush.onEnd.Bind(siren, static alarm => alarm.SetActive(false));
        return ambush;
    }

    private static Wave PlatformEnd(LevelPlan plan)
    {
        var (left, right, hoarding) = (At(-4.3f, 114), At(4.3f, 114), At(3.3f, 107.2f));
        plan.Say(plan.Now, (Speaker.Control, "The track gang kept a work wagon past the staff door. Take it."));
        plan.Ride(At(-0.6f, 94), lookAt: At(0, 112), via: [At(-3.3f, 71), At(-3.3f, 84)], speed: 4.4f);
        Props.GasTank(plan.Root, At(-1.8f, 107));
        plan.Wave(Walkers(9, hoarding, left).Every(1), Runners(4, right).After(5).InPacksOf(4));
        // Kept and returned so that the objective closes with this wave. The runners come as one
        // pack at 5 seconds, when the walkers (0 to 2) and the crawlers (0 to 3.6) are already in.
        var last = plan.Wave(
            Crawlers(4, hoarding).Every(1.2f),
            Walkers(5, left, right).Every(0.5f),
            Runners(4, left, right).After(5).InPacksOf(4));
        plan.Say(plan.Now, (Speaker.Ravok, "Platform is clear. I hope that wagon has fuel."));
        plan.Pause(2);
        return last;
    }
}
