/*
 * Builds the template object of a weapon, with a child for each level in the table. The
 * constructor pairs the table row at the weapon's id with its GunDesign and prepares what the
 * levels share: the assembly and two animation controllers. Build adds the upgrade data and calls
 * AddLevel, which assembles the model, adds the components and has SetFiring, SetSounds and
 * SetFeel fill them. The weapon itself gets the row's base figures, while the level's factors for
 * damage, fire rate, accuracy and recoil go to its WeaponStatsController.
 */
using Brannock.Kestavo;
using static Ravok.Content.Displacement;

namespace Ravok.Content;

/// <summary>Assembles the template of one weapon, level by level, from its design and its row of the table.</summary>
internal sealed class WeaponRecipe
{
    private const int PictureWidth = 512;
    private const int PictureHeight = 256;

    private readonly int id;
    private readonly GunDesign design;
    private readonly WeaponTable.Row row;
    private readonly GunAssembly assembly;
    private readonly AnimationController arms;
    private readonly AnimationController parts;
    /// <summary>
    /// Keyed by the Level object itself, so a second Build reuses the sprites instead of drawing
    /// them again.
    /// </summary>
    private readonly Dictionary<WeaponTable.Level, Sprite> pictures = [];

    public WeaponRecipe(int id, GunDesign design)
    {
        (this.id, this.design, row) = (id, design, WeaponTable.Current.weapons[id]);
        // Has to come before the arms are built, because Bounds reads it.
        assembly = new GunAssembly(design);
        var moves = new GunMoves(design, row.reload);
        arms = ArmsMachine.Build(design, moves, Bounds.Center);
        parts = PartsMachine.Build(design, moves);
    }

    /// <summary>Of the bare weapon, in metres from its trigger.</summary>
    public Bounds Bounds => assembly.Bounds;

    public SceneObject Build()
    {
        var root = Template.Create($"{id}");
        root.Layer = GameLayers.ViewModel;
        root.Add<UpgradeController>(upgrades =>
            (upgrades.purchaseCost, upgrades.upgradeCost, upgrades.unlockLevelIndex) =
                (row.price, [.. row.upgradePrices], row.unlockLevel));
        // The row's power array is indexed by level, so it needs at least as many entries as the
        // table has levels.
        foreach (var (index, level) in WeaponTable.Current.levels.Index())
            AddLevel(root.AddChild($"{row.name} {index + 1}"), level, row.power[index]);
        return root;
    }

    private void AddLevel(SceneObject holder, WeaponTable.Level level, int power)
    {
        // The root stands in the middle of the model, so that the shop can turn it on the spot.
        var model = holder.AddChild("Model", -Bounds.Center);
        var attachments = holder.Add<WeaponAttachmentManager>();
        // Fills the attachment arrays, whose first magazine and first muzzle are read below, and
        // gives the model the meshes that its picture is taken from.
        assembly.Assemble(model, attachments, level.finish, level.fittings);
        attachments.magazineArray[0].ammunitionTotal = row.magazine;

        holder.Add<Animator>(animator => animator.Controller = parts);
        holder.Add<WeaponAnimationEventHandler>();
        holder.Add<ItemAnimationData>(SetFeel);
        var weapon = holder.Add<Weapon>(SetFiring);
        SetSounds(weapon, level.reloadSpeed);
        weapon.magazineBehaviour = attachments.magazineArray[0];
        weapon.socketEjection = model.AddChild("Port", design.Port * Centimetre).Transform;
        weapon.spriteBody =
            pictures.GetValueOrDefault(level) ?? (pictures[level] = SideViews.Of(model, PictureWidth, PictureHeight));
        Flashes.AddBlast(weapon, attachments.muzzleArray[0].GetSocket().SceneObject, design.FlashSize, row.pellets, row.spread);

        var controller = holder.Add<WeaponController>(controller => controller.displayName = row.name);
        controller.statsController = holder.Add<WeaponStatsController>(stats =>
        {
            (stats.controller, stats.power) = (controller, power);
            (stats.damageFactor, stats.fireRateFactor, stats.accuracyFactor) = (level.damage, level.fireRate, level.accuracy);
            (stats.reloadSpeedFactor, stats.recoilFactor) = (level.reloadSpeed, level.recoil);

            // The figure grows with the spread, so the shotgun would read as the most accurate of all.
            stats.showAccuracy = false;

            // The shop shows the product and the weapon truncates it, so it must be whole rounds and never a hair less.
            var rounds = MathF.Floor(row.magazine * level.magazine);
            // For 30 rounds and a level factor of 1.25, 37.5 is floored to 37 and the factor is 37
            // / 30. Should 30 times that round to just under 37, truncation would give 36, so the
            // next larger float is taken. The row's magazine is a divisor and must not be 0.
            var factor = rounds / row.magazine;
            stats.clipFactor = row.magazine * factor < rounds ? MathF.BitIncrement(factor) : factor;
        });
    }

    private void SetFiring(Weapon weapon)
    {
        (weapon.weaponName, weapon.controller) = (row.name, arms);
        (weapon.damage, weapon.shotCount, weapon.spread) = (row.damage, row.pellets, row.spread);
        (weapon.roundsPerMinutes, weapon.automatic) = (row.roundsPerMinute, row.automatic);
        (weapon.boltAction, weapon.cycledReload) = (design.IsWorkedByHand, design.LoadsSingly);
        (weapon.canReloadWhenFull, weapon.canReloadAimed, weapon.automaticReloadOnEmpty) = (false, false, true);
        weapon.projectileImpulse = Bullets.Speed;
        weapon.prefabCasing = Resources.Require<SceneObject>(design.Casing);
    }

    private void SetSounds(Weapon weapon, float reloadSpeed)
    {
        var sounds = design.Voice;
        (weapon.audioClipHolster, weapon.audioClipUnholster, weapon.audioClipFireEmpty) =
            (sounds.Holster, sounds.Draw, sounds.DryFire);
        weapon.audioClipBoltAction = design.RackSound;
        // A gun loaded round by round has no fixed reload length, so it gets separate clips for
        // opening, inserting and closing, and no timed sequence.
        if (design.LoadsSingly)
        {
            (weapon.audioClipReloadOpen, weapon.audioClipReloadInsert) = (sounds.Aim, Sounds.Guns.ShellInsert);
            weapon.audioClipReloadClose = design.RackSound;
            return;
        }

        // Cue moments are shares of the reload. A reload of 2 s at speed 1.25 lasts 1.6 s, so a
        // cue at 0.15 sounds after 0.24 s.
        var seconds = row.reload / reloadSpeed;
        (float, SoundClip)[] swap = [.. design.ReloadSounds.Select(cue => (cue.At * seconds, cue.Clip))];
        // RackStart is a share of the reload, but RackSeconds is already in seconds, so only the
        // first is multiplied by it. With 2 s, speed 1.25 and the default rack values, (1.48 +
        // 0.294) / 1.25 puts the sound at about 1.42 s.
        var rack = (design.RackStart * row.reload + design.RackSoundAt * design.RackSeconds) / reloadSpeed;
        weapon.audioClipReload = Sounds.Sequence($"{row.name} reload", swap);
        weapon.audioClipReloadEmpty = Sounds.Sequence($"{row.name} empty reload", [.. swap, (rack, design.RackSound)]);
    }

    private void SetFeel(ItemAnimationData data)
    {
        // Both this and the aiming location subtract the rest position of the view bones, so the
        // hip pose differs from the aimed one by exactly the design's Hip shift, turned from
        // centimetres into metres.
        var (hip, turn) = ((design.Hip.Shift - ViewBones.Rest) * Centimetre, design.Hip.Turn);
        data.itemOffsets = new ItemOffsets
        {
            standingLocation = hip,
            standingRotation = turn,
            crouchingLocation = hip,
            crouchingRotation = turn,
            runningLocation = hip,
            runningRotation = new Vector3(12, -28, 10),

            // This brings the trigger to the eye; each sight then adds its own offset.
            aimingLocation = -ViewBones.Rest * Centimetre,
        };
        data.cameraRecoilData = ViewFeel.Recoil(row.climb, setBack: 0, aimedShare: 0.6f);
        // The gun climbs 0.6 times as far as the camera and is also set back: a climb of 2 gives
        // 1.2 and 0.016.
        data.weaponRecoilData = ViewFeel.Recoil(row.climb * 0.6f, setBack: 0.008f * row.climb, aimedShare: 0.1f);
    }
}
