/*
 * Builds the barrel, the gas tank and the target, and wires their hits to the scripts that act on
 * them. Respawning first makes a fixed place with the prop under it, then the public methods add
 * collider, script, sounds and effects to that prop. For barrel and tank, Fragile's death event
 * only sets a flag on the script, which holds the timer, the explosion and the wreck to use. What
 * is returned is the script on the prop, not the place above it.
 */
using Brannock.Kestavo;
using Brannock.Kestavo.Legacy;

namespace Ravok.Content;

/// <summary>Things in a level that react to being shot. Each play of the level gets fresh ones.</summary>
public static class Props
{
    private const int BlastDamage = 600;

    /// <summary>A red drum that blows up at the first hit, and sets off the props near it.</summary>
    public static ExplosiveBarrelScript Barrel(SceneObject parent, Vector3 position)
    {
        var barrel = Respawning(parent, "Barrel", position, yaw: 0, PropModels.Barrel, SurfaceTags.ExplosiveBarrel);
        // The collider is a little larger than the drum, which has a radius of 0.31 and a top at
        // 0.985.
        Solid(barrel, radius: 0.33f, height: 1.05f);
        var script = barrel.Add<ExplosiveBarrelScript>();
        (script.explosionTimer, script.explosionPrefab) = (0.12f, Explosions.Create(1.15f, BlastDamage, range: 6));
        script.wreckPrefab = Wreck(PropModels.BurstBarrel);
        Fragile(barrel).Bind(script, drum => drum.explode = true);
        return script;
    }

    /// <summary>A gas bottle that spouts flame when it is hit, and then blows up wider than a barrel.</summary>
    public static GasTankScript GasTank(SceneObject parent, Vector3 position)
    {
        var tank = Respawning(parent, "Gas Tank", position, yaw: 0, PropModels.GasTank, SurfaceTags.GasTank);
        Solid(tank, radius: 0.27f, height: 1.4f);
        var script = tank.Add<GasTankScript>();
        (script.explosionTimer, script.explosionPrefab) = (1.4f, Explosions.Create(1.3f, BlastDamage, range: 7.5f));
        script.wreckPrefab = Wreck(PropModels.BurstTank);
        Fragile(tank).Bind(script, bottle => bottle.isHit = true);

        var jet = tank.AddChild("Jet", Vector3.Up * 1.3f, new Vector3(-55, 90, 0));
        jet.AddParticles(
            Materials.Flame, Flames(rate: 45, size: 0.6f) with { Cone = 6, Speed = (4, 6), Lifetime = (0.2f, 0.35f) });
        jet.AddLight(Color.Hex(0xFF9440), 2.5f, 6, flicker: 0.5f);
        jet.AddLoop(Sounds.PowerUps.GasHiss, range: 40);
        // Switched off only once it is complete, so flame, light and hiss all begin together when
        // the tank ignites.
        jet.SetActive(false);
        script.onIgnite.Bind(jet, flame => flame.SetActive(true));
        return script;
    }

    /// <summary>A steel silhouette, facing along z, that falls when it is hit and stands up again.</summary>
    public static TargetScript Target(SceneObject parent, Vector3 position, float yaw = 0)
    {
        // The stand hangs on the parent and not on the respawning place, so it stays put whatever
        // happens to the plate.
        parent.AddChild("Target Stand", position, Vector3.Up * yaw).AddMesh(PropModels.TargetStand);
        var plate = Respawning(parent, "Target", position + Vector3.Up * 0.14f, yaw, PropModels.TargetPlate, SurfaceTags.Target);
        // The box reaches from 0.5 to 1.6 and so covers the silhouette, but not the post below it.
        plate.Add<BoxCollider>(box => (box.Center, box.Size) = (Vector3.Up * 1.05f, new Vector3(0.62f, 1.1f, 0.08f)));
        var script = plate.Add<TargetScript>();
        script.onHit.Bind(plate.AddSound(Sounds.Impacts.Metal[0], range: 60), clang => clang.Play());
        return script;
    }

    /// <summary>
    /// The place keeps position and yaw while the prop sits at its origin, so the place can serve
    /// as the spawn point. Callers go on adding parts to the prop after it was handed to the
    /// respawner.
    /// </summary>
    private static SceneObject Respawning(SceneObject parent, string name, Vector3 position, float yaw, Mesh mesh, string tag)
    {
        var place = parent.AddChild($"{name} Place", position, Vector3.Up * yaw);
        var prop = place.AddChild(name);
        prop.Tag = tag;
        prop.AddMesh(mesh);
        place.Add<LevelDynamicObjectReSpawn>(respawn => (respawn.objectToSpawn, respawn.spawnPoint) = (prop, place.Transform));
        return prop;
    }

    private static void Solid(SceneObject prop, float radius, float height)
    {
        // Centred at half its height, the capsule stands on the prop's origin: a height of 1.05
        // gives a centre at 0.525.
        prop.Add<CapsuleCollider>(shape =>
            (shape.Center, shape.Radius, shape.Height) = (Vector3.Up * height / 2, radius, height));
        ZombieFigures.AddGroundMark(prop, Vector3.Up * 0.025f, radius * 4.2f, Color.Black.WithAlpha(0.7f));
    }

    /// <summary>Lets other explosions reach the prop, and answers with the event of that.</summary>
    private static SceneEvent Fragile(SceneObject prop) => prop.Add<HealthController>(health => health.maxHealth = 1).onDie;

    /// <summary>
    /// Made as a template and not as a child of the level, since the scripts take it as a prefab.
    /// </summary>
    private static SceneObject Wreck(Mesh mesh)
    {
        var wreck = Template.Create("Wreck");
        wreck.AddMesh(mesh);
        wreck.AddChild("Fire", Vector3.Up * 0.3f, Recipes.Upwards)
            .AddParticles(Materials.Flame, Flames(rate: 11, size: 0.85f) with { Duration = 14, Radius = 0.2f });
        return wreck;
    }

    /// <summary>
    /// The common fire, which callers narrow or speed up with their own values. Sizes vary from 70
    /// percent up to the given one, so 0.6 gives 0.42 to 0.6, and the colour ends at zero alpha so
    /// that flames fade out instead of vanishing.
    /// </summary>
    private static ParticleStyle Flames(float rate, float size) => new()
    {
        Rate = rate,
        Cone = 12,
        Lifetime = (0.5f, 0.8f),
        Speed = (0.7f, 1.4f),
        Size = (size * 0.7f, size),
        Spin = (-80, 80),
        SizeOverLife = Curve.Through((0, 0.4f), (0.35f, 1), (1, 0.5f)),
        ColorOverLife = new((0, Color.Hex(0xFFD98A)), (0.4f, Color.Hex(0xFF7A22, 0.8f)), (1, Color.Hex(0x801800, 0))),
    };
}
