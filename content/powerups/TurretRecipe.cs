/*
 * Assembles a turret on a given scene object from one row of the power-up table. Build runs in a
 * fixed order: the model comes first because the gun and the head are looked up in it by name,
 * then the weapon that the gun controller needs, then the turret controller whose show and hide
 * events drive the folding. AddGun and AddMuzzle make the weapon, while AddFolding turns the
 * single pose function Deploy into both the unfolding and the folding clip. The bone names used
 * here must match those in the model.
 */
using Brannock.Kestavo;

namespace Ravok.Content;

/// <summary>One upgrade level of the turret: its model, its gun, and how it unfolds and folds away.</summary>
internal static class TurretRecipe
{
    /// <summary>The head only turns sideways, so the gun points a little down to reach what crawls.</summary>
    private const float Depression = 2;

    private const float MuzzleSize = 0.55f;

    public static void Build(SceneObject root, PowerUpTable.Turret level, int index)
    {
        var frame = TurretModel.Add(root, index);
        var shadow = frame.SceneObject.AddChild("Shadow", Vector3.Up * 0.02f, Recipes.Upwards);
        // One particle stands still as the shadow and has to outlast the turret, so it lives a
        // second longer than the level's duration. That second also covers the 0.9 of the Fold
        // clip.
        shadow.AddParticles(Materials.Spot, new ParticleStyle
        {
            Burst = 1,
            Lifetime = level.duration + 1,
            Speed = 0,
            Size = 1.5f,
            LiesFlat = true,
            Color = Color.Black.WithAlpha(0.45f),
        });
        var weapon = AddGun(frame.FindDeep("Gun")!.SceneObject, level);
        var gun = root.Add<WeaponController>(controller => (controller.displayName, controller.weapon) = (level.name, weapon));
        // The two controllers point at each other, so the gun has to exist before its stats are
        // added and gets its link afterwards.
        gun.statsController = root.Add<WeaponStatsController>(stats =>
        {
            stats.controller = gun;
            stats.fireRateFactor = stats.damageFactor = stats.reloadSpeedFactor = 1;
            stats.accuracyFactor = stats.clipFactor = stats.recoilFactor = 1;
        });
        root.Add<TurretStatsController>(stats =>
            (stats.displayName, stats.duration, stats.cooldownDuration) = (level.name, level.duration, level.cooldown));

        var turret = root.Add<TurretController>();
        (turret.head, turret.rotationSpeed, turret.visibilityBlockers) =
            (frame.FindDeep("Head")!, 320, LayerMask.Of(GameLayers.Default));
        AddFolding(turret);
    }

    private static Weapon AddGun(SceneObject gun, PowerUpTable.Turret level)
    {
        // The barrels jump back at once and glide home: the offset is -0.07 at t = 0, -0.035
        // halfway and 0 at the end.
        var kick = new Skeleton(gun.Transform).Clip("Fire", 0.11f, (pose, t) => pose.Move("Barrels", 0, 0, -0.07f * (1 - t)));
        var states = new AnimationController().Declare("Slide Back").Declare(1, "ReloadSpeed", "Fire Speed");
        var layer = states.Layer("Base");
        var rest = layer.State("Rest");
        // The kick ends with the barrels at home, so a cut to Rest without a fade shows no jump.
        layer.State(kick).Then(rest, fade: 0);
        gun.Add<Animator>().Controller = states;

        var magazine = gun.AddChild("Belt").Add<Magazine>();
        var muzzle = AddMuzzle(gun);
        gun.Add<WeaponAttachmentManager>(attachments =>
        {
            (attachments.muzzleArray, attachments.magazineArray) = ([muzzle], [magazine]);
            attachments.muzzleIndexRandom = attachments.magazineIndexRandom = false;
            attachments.laserIndexRandom = attachments.gripIndexRandom = false;
        });

        // Fire Point is tilted by Depression, and 2 degrees lower a shot by about 0.35 over a
        // distance of 10.
        var weapon = gun.Add<Weapon>();
        // Bullets start inside the head, or they would be born behind a zombie that stands over the turret.
        (weapon.usePointOfFire, weapon.firePoint) =
            (true, gun.AddChild("Fire Point", Vector3.Forward * 0.1f, Vector3.Right * Depression).Transform);
        (weapon.damage, weapon.roundsPerMinutes, weapon.magazineBehaviour) = (level.damage, level.roundsPerMinute, magazine);
        (weapon.spread, weapon.projectileImpulse) = (1.1f, 120);
        weapon.onFire.Bind(gun.AddSoundSource(range: 40), source => source.PlayOnce(Sounds.PowerUps.TurretShot));
        return weapon;
    }

    private static Muzzle AddMuzzle(SceneObject gun)
    {
        // The flash sits at the end of the barrels, apart from the Fire Point further back where
        // shots begin.
        var tip = gun.AddChild("Muzzle", Vector3.Forward * TurretModel.MuzzleReach);
        return tip.Add<Muzzle>(muzzle =>
        {
            (muzzle.socket, muzzle.prefabFlashParticles, muzzle.flashParticlesCount) =
                (tip.Transform, Flashes.Star(MuzzleSize), 2);
            (muzzle.prefabFlashLight, muzzle.flashLightDuration) = (Flashes.Light(), 0.04f);
        });
    }

    private static void AddFolding(TurretController turret)
    {
        var root = turret.SceneObject;
        var skeleton = new Skeleton(root.Transform);
        var player = root.Add<ClipPlayer>();
        player.startClip = skeleton.Clip("Unfold", 0.6f, Deploy);
        // Fold is Deploy run backwards over a longer time, so a change to the pose changes both
        // clips. The hide event finds the clip by its name.
        player.clips = [player.startClip, skeleton.Clip("Fold", 0.9f, (pose, t) => Deploy(pose, 1 - t))];

        turret.onShow.Bind(root.AddSound(Sounds.PowerUps.TurretUnfold, range: 30), source => source.Play());
        turret.onHide.Bind(root.AddChild("Folding").AddSound(Sounds.PowerUps.TurretFold, range: 30), source => source.Play());
        turret.onHide.Bind(player, clips => clips.Play("Fold"));
    }

    // It grows out of a case on the ground, spreads its legs and raises its head.
    private static void Deploy(Pose pose, float t)
    {
        // The two stages overlap: the legs move from t = 0.15 to 0.6 and the mast from 0.45 to
        // 0.9, so the head starts to rise before the legs are down.
        var spread = Ease.InOut(Ease.Between(t, 0.15f, 0.6f));
        var raised = Ease.InOut(Ease.Between(t, 0.45f, 0.9f));
        // The quotient passes 1 after a quarter of the clip, so full size from there on relies on
        // the easing to hold its end value.
        pose.Scale("Frame", Ease.InOut(t / 0.25f));
        // Offsets count from the finished pose: at spread = 1 the hub is not moved, at 0 it is
        // lowered by all but 0.14 of its height.
        pose.Move("Hub", 0, (spread - 1) * (TurretModel.HubHeight - 0.14f), 0);
        pose.Move("Mast", 0, (raised - 1) * 0.24f, 0).Turn("Mast", 0, (1 - raised) * 140, 0);
        for (var leg = 0; leg < TurretModel.LegCount; leg++)
            pose.Turn($"Leg {leg}", (spread - 1) * 95);
    }
}
