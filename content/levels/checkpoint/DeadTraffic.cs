/*
 * Scripts the highway level as one ordered list of steps on a LevelPlan: rides between stops,
 * waves at each stop, spoken lines, props and cutscenes. The waves kept in jam, rear and gate are
 * the ones that end each stretch, and their onEnd events complete the objectives and open the
 * next. The tanker splits the level: the player fights towards it, passes it, fights looking back
 * at it, and BlowUpTanker then burns it before the ride to the gate.
 */
namespace Ravok.Content;

/// <summary>Up the jammed highway, with a look back at the city and at what has followed from it.</summary>
internal sealed class DeadTraffic : Level
{
    public override SetPlan Set => Highway.Plan;

    /// <summary>
    /// The crowds stand where the shots look: the walkers at z 21 for the second shot, the armoured
    /// ones at z 124 behind the point that the title shot looks at. If a shot moves, its crowd has
    /// to move with it.
    /// </summary>
    public override VideoClip Intro => new Film(Highway.Plan)
        .Shot(4, new(new(3, 4, 14), new(2, 7, 4), new(0, 9, -100)), "By morning, nothing was left of the city but smoke.")
        .Shot(4, new(new(4.6f, 0.7f, 2), new(4.4f, 1.1f, 6), new(4, 1.8f, 24), 40), "Everyone had tried the same road north.")
        .Shot(4, new(new(2, 1, 104), new(0, 1.4f, 107), new(-5, 3, 120), 42), "The army held it for six days.")
        .Title(4, new(new(0, 4, 97), new(0, 6.5f, 93), new(0, 0, 117), 56), "THE LAST ROAD")
        .Crowd(EnemyKind.Walker, 5, new(4.6f, 0, 21), radius: 1.4f, yaw: 180)
        .Crowd(EnemyKind.Armoured, 6, new(-0.4f, 0, 124), radius: 2.2f, yaw: 180)
        .Cut();

    public override void Plan(LevelPlan plan)
    {
        var (behindVan, behindBus) = (At(9, 22.4f), At(-4.6f, 25.2f));
        // These doors hide enemies from a player who comes from the south. The next line has doors
        // on the near side of the cab and the tank, for the fight seen from z 77, when cover lies
        // the other way round.
        var (behindCab, behindTank, behindPost) = (At(0, 62.4f), At(7, 63.4f), At(-11.6f, 53));
        var (beforeCab, beforeTank, byVerge) = (At(1.4f, 57), At(7, 57.8f), At(11.2f, 72));
        var (leftWall, rightWall, behindTruck) = (At(-7, 128), At(7, 128), At(10, 119));

        plan.Start(At(4.6f, -7));
        plan.Say(plan.Now,
            (Speaker.Control, "Checkpoint 7 is at the top of this road. They stopped answering an hour ago."),
            (Speaker.Pilot, "I have fuel for one landing, Sergeant. Be on that pad."));
        plan.Ride(At(4.6f, 2), lookAt: At(2.5f, 24), speed: 4);
        plan.Wave(Walkers(8, behindVan, behindBus).Every(1.1f), Crawlers(3, behindVan).After(4).Every(2.2f));
        // Two packs of five come 8 seconds apart. Runner 7, counted from 0, starts at 7 / 5 * 8 +
        // 7 % 5 * 0.3 = 8.6 seconds.
        var jam = plan.Wave(
            Runners(10, behindBus, behindVan).InPacksOf(5).Every(8),
            Walkers(7, behindVan, behindBus).Every(1.6f));

        plan.Say(plan.Now, (Speaker.Doctor, "They never left their cars. They were still waiting to be let through."));
        plan.Ride(At(4.2f, 40), lookAt: At(1.5f, 60), speed: 7);
        // The drums run from x 9.6 down to -2.8 in steps of 3.1 and alternate between z 54.5 and
        // 55.7, which makes a staggered row across the road.
        for (var drum = 0; drum < 5; drum++)
            Props.Barrel(plan.Root, At(9.6f - drum * 3.1f, 54.5f + drum % 2 * 1.2f));
        plan.Wave(
            Walkers(12, behindCab, behindTank, behindPost).Every(0.8f),
            Runners(5, behindCab, behindTank).InPacksOf(5),
            Armoured(2, behindPost).After(3).Every(3));

        // The ride goes round the tanker by its left side and ends beyond it, looking back to z
        // 56. The next two waves therefore come from the south, the way the player came.
        plan.Ride(At(-3.5f, 77), lookAt: At(0, 56), via: [At(3.6f, 50), At(-6, 53.5f), At(-5.6f, 68)], speed: 7);
        plan.Say(plan.Now, (Speaker.Doctor, "Look at it. The whole city."), (Speaker.Ravok, "Look lower. They followed us."));
        plan.Cutscene(4, new Shot(new(-3, 4.5f, 74), new(-1, 10, 66), new(0, 17, -100), 42));
        Props.GasTank(plan.Root, At(-2.2f, 66));
        plan.Wave(Runners(8, beforeCab, beforeTank).InPacksOf(4).Every(9), Walkers(7, byVerge, beforeCab).Every(1.8f));
        var rear = plan.Wave(Crawlers(6, beforeCab, beforeTank).Every(1.7f), Armoured(3, beforeCab, byVerge).Every(2.5f));
        // This comes after the rear wave, as the explosion closes the road that its enemies used.
        BlowUpTanker(plan);

        plan.Ride(At(0, 102), lookAt: At(0, 126), via: [At(-3.2f, 90)]);
        plan.Say(plan.Now, (Speaker.Ravok, "Control, your garrison is here. They are still in their armour."));
        Props.Barrel(plan.Root, At(-2.6f, 118));
        Props.Barrel(plan.Root, At(4.2f, 113));
        plan.Wave(Armoured(4, behindTruck, leftWall).Every(2.2f), Runners(10, leftWall, rightWall).InPacksOf(5).Every(8));
        var gate = plan.Wave(
            Walkers(11, behindTruck, leftWall, rightWall).Every(0.8f),
            Runners(8, rightWall, leftWall).InPacksOf(4).Every(7),
            Crawlers(4, behindTruck).After(9));
        plan.Say(plan.Now, (Speaker.Control, "I knew some of those men. Go on through. The pad is behind the camp."));
        plan.Pause(2.8f);

        // Each objective after the first opens on the event that completes the one before, so the
        // three waves must stay in the order in which they are fought.
        plan.Objective("Get through the jam", Icons.Flag, jam.onEnd);
        plan.Objective("Pass the tanker", Icons.Warning, rear.onEnd, opens: jam.onEnd, ("One drum sets off the whole row.", 10));
        plan.Objective("Take the gate", Icons.Shield, gate.onEnd, opens: rear.onEnd);
    }

    /// <summary>The fire in the cab reaches the load, from one end to the other.</summary>
    private static void BlowUpTanker(LevelPlan plan)
    {
        plan.Say(plan.Now, (Speaker.Ravok, "The tanker is going. Get down!"),
            (Speaker.Doctor, "Nothing follows us through that."));
        // The script starts from the event that the cutscene returns, so the times of the fuse
        // count from the start of that shot and not from the start of the level.
        var fuse = plan.Script(plan.Cutscene(4, new Shot(new(-3, 1.3f, 75), new(-2.2f, 1, 73.5f), new(3.5f, 3.6f, 60), 50)));
        plan.Appearing(fuse.At(1), Highway.Tanker, Vector3.Up * Highway.TankerYaw)
            .AddMesh(MeshBuilder.Make(HeavyVehicles.BurstTank), Materials.Patterned);
        foreach (var x in new[] { 1.5f, 4.5f, 7.5f })
        {
            // The delay grows with x, so the blasts run along the load: 0.65, 0.95 and 1.25
            // seconds for x 1.5, 4.5 and 7.5. The burst tank appears at 1 second, in the midst of
            // them.
            var blast = fuse.At(0.5f + x * 0.1f);
            // The damage is 0 because the explosion is there for the picture.
            Explosions.Create(scale: 2.4f, damage: 0).Under(plan.Appearing(blast, At(x, 62), Recipes.Upwards));
            plan.Appearing(blast, new Vector3(x, 3.2f, 60.8f), Recipes.Upwards).AddFlames(size: 2);
        }
    }
}
