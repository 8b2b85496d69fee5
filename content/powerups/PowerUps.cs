/*
 * Registers a factory for each power-up under a resource path that ends in its id. When a factory
 * runs, Item reads the table's entry, makes the root with its prices and calls the matching build
 * method once for each level, in table order. The table is touched only then, not at registration.
 */
using Brannock.Kestavo.Legacy;

namespace Ravok.Content;

/// <summary>The three power-up templates: a root with the prices, and below it the whole item at each upgrade level.</summary>
public static class PowerUps
{
    /// <summary>
    /// The ids are part of the resource paths and select the picture and preview in PowerUpModels,
    /// so they must stay distinct.
    /// </summary>
    public const int Grenade = 0;
    public const int Turret = 1;
    public const int Adrenaline = 2;

    private const float GrenadeMass = 0.5f;
    private const float GrenadeRadius = 0.08f;

    /// <summary>With the drag and the fuse below, a level throw goes off about eight metres away.</summary>
    private const float ThrowSpeed = 12.5f;

    private static PowerUpTable Table => PowerUpTable.Current;

    /// <summary>
    /// Each child takes its name from its row, and its index picks the look that goes with the
    /// level.
    /// </summary>
    private static SceneObject Item<TLevel>(int id, PowerUpTable.Item<TLevel> item, Action<SceneObject, TLevel, int> build)
        where TLevel : PowerUpTable.Level
    {
        var root = Template.Create($"{id}");
        root.Add<UpgradeController>(upgrades =>
            (upgrades.purchaseCost, upgrades.upgradeCost, upgrades.unlockLevelIndex) =
                (0, [.. item.upgradeCosts], item.unlockLevel));
        foreach (var (index, level) in item.levels.Index())
            build(root.AddChild(level.name), level, index);
        return root;
    }

    private static void BuildGrenade(SceneObject grenade, PowerUpTable.Grenade level, int index)
    {
        grenade.Layer = GameLayers.Debris;
        // The mesh is one unit high, so this makes a grenade of 0.2, a little more than the
        // collider's 0.16.
        grenade.AddChild("Model").AddMesh(GrenadeModel.At(index)).Transform.LocalScale = new Vector3(0.2f);
        grenade.AddChild("Fuse").AddParticles(Materials.Glow, new ParticleStyle
        {
            Rate = 70,
            Lifetime = (0.15f, 0.4f),
            Speed = (0.2f, 1.2f),
            Size = (0.05f, 0.12f),
            Color = Color.Hex(0xFFB347),
            SizeOverLife = Curve.Linear(0, 1, 1, 0),
        });
        grenade.Add<BoxCollider>().Size = new Vector3(GrenadeRadius * 2);
        grenade.Add<RigidBody>(body =>
            (body.Mass, body.Drag, body.SpinDrag, body.Friction, body.Bounciness) = (GrenadeMass, 0.8f, 3, 1, 0.2f));
        grenade.AddSound(Sounds.PowerUps.GrenadeThrows[0], range: 0, onEnable: true);
        grenade.Add<ExplosionStatsController>(stats =>
        {
            (stats.displayName, stats.cooldownDuration) = (level.name, level.cooldown);
            (stats.damageA, stats.damageB) = (level.innerDamage, level.outerDamage);
            (stats.rangeA, stats.rangeB) = (level.innerRange, level.outerRange);
        });
        grenade.Add<GrenadeScript>(script =>
        {
            // The force that gives the throw speed when it acts for a single physics step, from
            // force = mass * speed / time. With a step of 0.02 seconds it is 312.5, and the spread
            // of 4% either way gives speeds from 12 to 13. Deriving it from mass and step keeps
            // the throw the same if either changes.
            var force = ThrowSpeed * GrenadeMass / Clock.PhysicsDelta;
            (script.minimumForce, script.maximumForce) = (force * 0.96f, force * 1.04f);
            (script.grenadeTimer, script.radius, script.power) = (1.05f, level.outerRange, 20);
            // Only the look grows with the level, from scale 1 to 1.36 at index 3; damage and
            // range stay at Create's defaults here, as the grenade brings its own.
            script.explosionPrefab = Explosions.Create(scale: 1 + 0.12f * index).Transform;
        });
    }

    /// <summary>
    /// The index is there to fit Item's callback; the levels differ only in their figures.
    /// </summary>
    private static void BuildAdrenaline(SceneObject shot, PowerUpTable.Adrenaline level, int index)
    {
        shot.Add<AdrenalineController>(run => run.SetFadeDurations(0.25f, 0.5f));
        shot.Add<AdrenalineStatsController>(stats =>
        {
            (stats.displayName, stats.cooldownDuration) = (level.name, level.cooldown);
            (stats.duration, stats.timeScale) = (level.duration, level.timeScale);
        });
    }

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        Resources.Register($"PowerUps/{Grenade}", () => Item(Grenade, Table.grenade, BuildGrenade));
        Resources.Register($"PowerUps/{Turret}", () => Item(Turret, Table.turret, TurretRecipe.Build));
        Resources.Register($"PowerUps/{Adrenaline}", () => Item(Adrenaline, Table.adrenaline, BuildAdrenaline));
    }
}
