/*
 * Registers one template for each enemy kind and builds it from two sources: the kind's Breed, for
 * looks and sounds, and its row of EnemyNumbers, for the figures. Build puts health, chase and
 * fighting on the root, then adds the body, whose bones carry the hit zones, head burst and blood
 * pool. The parts meet through events, so a death reaches colliders, steering, voice and blood
 * without a central controller.
 */
namespace Ravok.Content;

/// <summary>The enemy templates. Every copy picks its own look, gait and height.</summary>
public static class Enemies
{
    private const float HeightSpread = 0.05f;

    /// <summary>
    /// Registration and lookup both take the path from here, so they can't drift apart.
    /// </summary>
    public static string PathOf(EnemyKind kind) => $"Enemies/{kind}";

    public static EnemyControllerBase Of(EnemyKind kind) => Resources.Require<EnemyControllerBase>(PathOf(kind));

    /// <summary>An entry for a spawner's list.</summary>
    public static Spawner.EnemySpawnModel Entry(EnemyKind kind) => new() { prefab = Of(kind), probabilityWeight = 1 };

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        // Each pass has its own kind, so each stored function builds the kind it was registered
        // for.
        foreach (var kind in Enum.GetValues<EnemyKind>())
            Resources.Register(PathOf(kind), () => Build(kind));
    }

    private static SceneObject Build(EnemyKind kind)
    {
        var (breed, numbers) = (Breed.Of(kind), EnemyNumbers.Of(kind));
        var root = Template.Create(kind.ToString());
        root.Layer = GameLayers.Enemy;
        // Has to precede AddChase, which requires the health controller on this same root. The
        // body is destroyed only after CorpseTime, which leaves time for the death clip and the
        // blood.
        var health = root.Add<HealthController>(h =>
            (h.maxHealth, h.startHealth, h.destroyOnDie, h.destroyDelay) =
                (numbers.health, numbers.health, true, ZombieStates.CorpseTime));
        var chaser = AddChase(root, numbers);
        AddFighting(root, numbers, breed);

        var (body, bones) = ZombieFigures.AddBody(root, breed);
        AddVariety(body, bones, breed);
        root.Add<ColliderGroup>(group => group.Radius = 1.7f * breed.Physique.Scale);
        // The corpse outlives its death by CorpseTime, so each hit zone is switched off at once
        // rather than left to go with the body.
        foreach (var collider in HitZones.Add(bones, breed.Physique, numbers, isArmoured: kind == EnemyKind.Armoured))
            health.onDie.Bind(collider, static c => c.Enabled = false);
        AddVoice(body, breed.Voice, chaser);
        AddHeadBurst(bones[(int)Joint.Neck].SceneObject, health);
        AddBloodPool(body.Transform.FindDeep(Physique.PoolBone)!.SceneObject, health);
        // Not on the root: the feet of a zombie at arm's length are out of view while its face fills the screen.
        bones[(int)Joint.Neck].SceneObject.Add<OffscreenIndicatorTarget>(
            target => (target.maxVisibleDistance, target.nearDistance, target.farDistance) = (45, 3, 25));
        // For a brute, whose scale is 1.38, the bar sits at about 2.69.
        if (kind == EnemyKind.Brute)
            Hud.EnemyHealthBar(root, height: 1.95f * breed.Physique.Scale);
        return root;
    }

    private static EnemyController_Chaser AddChase(SceneObject root, EnemyNumbers numbers)
    {
        // The agent turns faster than the chaser, so a zombie faces its way round a corner and its target once it stands.
        root.Add<NavigationAgent>(
            agent => (agent.Radius, agent.StoppingDistance, agent.TurnSpeed) = (numbers.radius, numbers.standOff, 220));
        return root.Add<EnemyController_Chaser>(chaser =>
        {
            // A factor of 1 would change nothing, so such a row turns the slowdown off altogether.
            chaser.slowdownOnDamaged = numbers.slowdown < 1;
            (chaser.damagedSlowdownFactor, chaser.damagedSlowdownDuration) = (numbers.slowdown, numbers.slowdownTime);
            (chaser.accurateDistance, chaser.minRandomRadius, chaser.maxRandomRadius) = (6, 0.5f, 2);
            (chaser.repathInterval, chaser.lookAtSpeed) = (0.6f, 3);
            // Without this the corpse could go on turning towards its target while it lies there.
            root.Require<HealthController>().onDie.Bind(chaser, static c => c.lookAtSpeed = 0);
        });
    }

    private static void AddFighting(SceneObject root, EnemyNumbers numbers, Breed breed)
    {
        root.Add<EnemyAttackController>(
            attack => (attack.attackRate, attack.attackRange) = (numbers.attackRate, numbers.attackRange));
        // Health and attack rate are also set on HealthController and EnemyAttackController. Both
        // copies come from the same row and have to stay equal.
        root.Add<EnemyStatsController>(stats =>
        {
            (stats.hp, stats.speed, stats.headShotDamageMultiplier) = (numbers.health, numbers.speed, numbers.headFactor);
            (stats.attackDamage, stats.attackRate) = (numbers.damage, numbers.attackRate);
        });
        // At a rate of 0.5, a brute of scale 1.38 gets 1 / 0.69, about 1.45. Multiplied by the
        // rate that leaves 0.72, or 1 / 1.38, so size alone slows the blow.
        root.Add<EnemyAnimationController>(animation =>
        {
            // The rate is multiplied in again, and a blow has to land with its damage however seldom it comes.
            animation.attackAniamtionSpeedFactor = 1 / (numbers.attackRate * breed.Physique.Scale);

            // The highest index, unlike the counts of attacks and hits.
            animation.randomDieCount = Deaths.Count - 1;
        });
        root.Add<EnemyHeadShotToast>();
    }

    private static void AddVariety(SceneObject body, Transform[] bones, Breed breed)
    {
        var animator = body.Add<Animator>(a => a.Controller = breed.Controllers[0]);
        body.Add<RandomAnimatorSetter>(
            setter => (setter.animator, setter.animatorControllers) = (animator, [.. breed.Controllers]));
        // All the looks hang on the same bones, one part for each mesh, and the activator chooses
        // among them for each copy.
        body.Add<RandomGameObjectActivator>(
            looks => looks.partList = [.. breed.Meshes.Select(mesh => ZombieFigures.AddLook(body, bones, mesh))]);
        // The bounds are relative to the scale the body already has, from 0.95 to 1.05 of it.
        body.Add<RandomScale>(height =>
        {
            (height.min, height.max) =
                (body.Transform.LocalScale * (1 - HeightSpread), body.Transform.LocalScale * (1 + HeightSpread));
            height.setOnStart = false;
        });
    }

    private static void AddVoice(SceneObject body, ZombieSounds sounds, EnemyControllerBase enemy)
    {
        // On the body, where the clips' events look for it.
        body.AddSoundSource(range: 30);
        var voice = body.AddChild("Voice", Vector3.Up * Physique.ShoulderHeight);
        var throat = voice.AddSoundSource(range: 45);
        // Player switches playAtStart off for every voice, so the groan has to turn it on again
        // afterwards. It then repeats with a delay of 3 to 7.
        var (groan, death) = (Player(sounds.Groans, 0.75f), Player(sounds.Deaths, 1));
        (groan.playAtStart, groan.repeat, groan.minDelay, groan.maxDelay) = (true, true, 3, 7);
        voice.Add<EnemySfxController>(
            sfx => (sfx.groan, sfx.normalDie, sfx.headshotDie) = (groan, death, Player(Sounds.Impacts.Flesh, 1)));
        enemy.onAttack.Bind(Player(sounds.Attacks, 1), static p => p.Play());
        enemy.onDamaged.Bind(Player(sounds.Hits, 0.8f), static p => p.Play());
        enemy.onDie.Bind(throat, static source => source.Stop());

        // All the players share the one throat source. Each play varies in loudness: a volume of
        // 0.8 gives 0.68 to 0.8.
        RandomAudioPlayer Player(IReadOnlyList<SoundClip> clips, float volume) => voice.Add<RandomAudioPlayer>(player =>
        {
            (player.playAtStart, player.useSpecificAudioSource, player.audioSource) = (false, true, throat);
            (player.clips, player.minVolume, player.maxVolume) = ([.. clips], volume * 0.85f, volume);
        });
    }

    private static void AddBloodPool(SceneObject pool, HealthController health)
    {
        (Vector3, float)[] puddles = [(new(0.1f, 0, 0), 1.1f), (new(-0.25f, 0, 0.2f), 0.7f), (new(0.3f, 0, -0.35f), 0.6f)];
        foreach (var (place, size) in puddles)
            ZombieFigures.AddGroundMark(pool, place, size, Color.Hex(0x38090b, 0.85f));
        // The puddles are children of the pool bone's object, so switching that on brings them
        // into view.
        health.onDie.Bind(pool, static p => p.SetActive(true));
    }

    // The bullet's own spray hangs on the head and goes with it.
    private static void AddHeadBurst(SceneObject neck, HealthController health)
    {
        var burst = neck.AddChild("Head burst", Vector3.Up * 0.13f, Recipes.Upwards);
        // Switched off before the particles are added, since they play as soon as their holder is
        // on.
        burst.SetActive(false);
        HeadBurst.Add(burst);
        health.onHeadShotDie.Bind(burst, static b => b.SetActive(true));
    }
}
