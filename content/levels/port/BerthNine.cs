/*
 * Scripts a quayside level in four stops, with a burning boat in the middle and a boss fight at
 * the end. Plan adds rides, props, cutscenes and waves to one timeline in the order of play, and
 * calls BlowUpBoat to hang the explosion on a moment of the boat's cutscene. The two particle
 * styles are the raw material for that explosion. Three kept waves close the objectives in turn.
 */
namespace Ravok.Content;

/// <summary>Out onto the quay, where the boat burns, and along it to the brute under the crane.</summary>
internal sealed class BerthNine : Level
{
    /// <summary>
    /// Serves twice in BlowUpBoat: as it stands for the flames, and as the base for the smoke. A
    /// change to burst, cone, speed, drag or spin therefore alters both.
    /// </summary>
    private static readonly ParticleStyle Fireball = new()
    {
        Burst = 20,
        Cone = 85,
        Lifetime = (0.8f, 1.7f),
        Speed = (5, 15),
        Drag = 2.6f,
        Size = (3.5f, 6.5f),
        Spin = (-50, 50),
        Acceleration = Vector3.Up * 5,
        Color = Color.Hex(0xff7424),
        ColorOverLife = Fades.InOut,
    };

    /// <summary>
    /// Thrown up and pulled down again by the downward acceleration, while the fireball is pushed
    /// upwards and slowed by drag.
    /// </summary>
    private static readonly ParticleStyle Embers = new()
    {
        Burst = 90,
        Cone = 70,
        Lifetime = (1.2f, 2.8f),
        Speed = (6, 18),
        Size = (0.15f, 0.35f),
        Stretch = 0.06f,
        Acceleration = Vector3.Down * 9,
        Color = Color.Hex(0xffb050),
    };

    public override SetPlan Set => Quay.Plan;

    public override void Plan(LevelPlan plan)
    {
        var (northGap, southGap, quayCorner) = (At(21, 9.4f), At(18, -9), At(6.6f, 9));
        var (shedGap, behindBox) = (At(13.6f, 25), At(8.4f, 35.4f));
        var (pastSheds, behindTrailer) = (At(13.4f, 53.4f), At(-4.4f, 57.6f));
        var (underCrane, eastGap, leftPen, rightPen) = (At(7.8f, 74), At(16.6f, 65.2f), At(-2.8f, 86.6f), At(6, 86.6f));

        plan.Start(At(43, 0));
        plan.Say(plan.Now, (Speaker.Ravok, "I can see the water. Berth nine is round the corner."));
        plan.Ride(At(34, 0), lookAt: At(10, 0), speed: 4);
        plan.Wave(Walkers(8, northGap, southGap).Every(1.1f), Runners(5, quayCorner).After(4).InPacksOf(5));
        var lane = plan.Wave(
            Armoured(3, southGap, northGap).Every(2.5f),
            Crawlers(5, northGap, southGap).After(1).Every(1.8f),
            Runners(4, quayCorner).After(5).InPacksOf(4));

        plan.Ride(At(0.5f, 8), lookAt: At(0, 34), via: [At(3, 0)], speed: 7.5f);
        Props.Barrel(plan.Root, At(7.4f, 23));
        plan.Wave(Walkers(10, shedGap, behindBox).Every(0.9f), Runners(5, behindBox, shedGap).After(4).InPacksOf(5));
        plan.Wave(
            Armoured(3, shedGap).Every(2.4f),
            Crawlers(5, shedGap, behindBox).Every(1.6f),
            Runners(4, behindBox).After(5).InPacksOf(4));

        plan.Ride(At(0, 32), lookAt: At(-1, 56));
        var framed = plan.Cutscene(4.5f, new Shot(new(-4, 1.2f, 31), new(-6, 2.2f, 34), Quay.Boat + Vector3.Up * 3, 50));
        // The blast comes 1.2 seconds after the shot's event, well inside a cutscene of 4.5, so
        // the camera is still on the boat.
        BlowUpBoat(plan, plan.After(framed, 1.2f));
        // Tied to the shot's event, not to plan.Now, so the talk belongs to the cutscene and not
        // to what follows it.
        plan.Say(framed,
            (Speaker.Doctor, "No. No, that was our way out."),
            (Speaker.Control, "I am sorry. Hold the quay while I find you another."));
        Props.GasTank(plan.Root, At(5, 50));
        plan.Wave(Runners(10, pastSheds, behindTrailer).InPacksOf(5).Every(7), Walkers(7, behindTrailer, pastSheds).Every(1.3f));
        var quay = plan.Wave(
            Armoured(4, pastSheds, behindTrailer).Every(2.2f),
            Crawlers(6, behindTrailer, pastSheds).After(2));

        plan.Ride(At(2, 57), lookAt: At(4, 79));
        Props.Barrel(plan.Root, At(3.6f, 70));
        Props.GasTank(plan.Root, At(-1, 69));
        plan.Wave(Walkers(8, underCrane, eastGap).Every(1), Runners(5, underCrane).After(4).InPacksOf(5));
        plan.Say(plan.Now, (Speaker.Ravok, "Customs locked something in that pen. It wants out."));
        // No cutscene here: the gate is battered at once, and the boss music takes its cue from
        // the event the gate returns.
        plan.BossMusic(plan.BatteredGate(plan.Now, At(1.5f, 79), yaw: 180, width: 5, height: 4.2f,
            GateLeaves.Shutter(0xf0a848, "LIVE CARGO", 0x1c1a20)));
        // Holds back the brute's wave while the gate is being broken. The pen points lie at z =
        // 86.6, behind the gate at z = 79.
        plan.Pause(2.6f);
        var brute = plan.Wave(
            Brute(leftPen),
            Runners(6, rightPen).InPacksOf(3).Every(12),
            Armoured(2, underCrane).After(3).Every(6),
            Walkers(4, underCrane, eastGap).Every(4));
        plan.Say(plan.Now,
            (Speaker.Pilot, "Ravok, this is Teo. I have a helicopter. Be at the army checkpoint at dawn."),
            (Speaker.Ravok, "We will be there."));
        plan.Cutscene(7.5f, new Shot(new(2, 4, 47), new(-7, 9, 22), new(-9, 7, 68), 52));

        plan.Objective("Reach the water", Icons.Flag, lane.onEnd);
        plan.Objective("Hold the quay", Icons.Shield, quay.onEnd, opens: lane.onEnd);
        plan.Objective("Kill the brute", Icons.Skull, brute.onEnd, opens: quay.onEnd,
            ("Keep the drum and the gas bottle until it walks past them.", 10));
    }

    /// <summary>
    /// The cue decides when it all happens: particles, sound and shake hang on the same event, so
    /// they stay together if the caller moves it.
    /// </summary>
    private static void BlowUpBoat(LevelPlan plan, SceneEvent cue)
    {
        var blast = plan.Appearing(cue, Quay.Boat + new Vector3(1, 3, -2), Recipes.Upwards);
        // The copy changes lifetime, size and colour and leaves Fireball itself as it was. Smoke
        // lives 2 to 3.4 seconds and flame at most 1.7, so the smoke is still there when the fire
        // has gone.
        blast.AddParticles(Materials.Smoke, Fireball with
        {
            Lifetime = (2, 3.4f),
            Size = (4, 7),
            Color = Color.Hex(0x1c1a20, 0.85f),
        });
        blast.AddParticles(Materials.Flame, Fireball);
        blast.AddParticles(Materials.Glow, Embers);
        plan.Sound(cue, Sounds.PowerUps.Explosions[0], Quay.Boat);
        plan.Shake(cue, strength: 2.5f);
    }
}
