using Brannock.Kestavo.Legacy;

namespace Ravok.Content;

public static class Bullets
{
    /// <summary>In metres a second: fast enough that nothing needs leading.</summary>
    public const float Speed = 420;

    private const int PoolSize = 24;

    /// <summary>The root that every scene in which weapons fire must hold.</summary>
    public static SceneObject Pool()
    {
        var pool = Template.Create("Bullets");
        pool.Add<PoolingSystem_Projectile>(system => (system.prefab, system.initialSize) = (Bullet(), PoolSize));
        return pool;
    }

    private static Projectile Bullet()
    {
        var bullet = Template.Create("Bullet");
        bullet.Layer = GameLayers.Projectile;
        return bullet.Add<Projectile>(projectile =>
        {
            projectile.projectileRigidbody =
                bullet.Add<RigidBody>(body => (body.IsProjectile, body.UsesGravity, body.Mass) = (true, false, 0.01f));
            projectile.projectileCollider = bullet.Add<SphereCollider>(collider => collider.Radius = 0.02f);
            projectile.trailRenderer = AddTracer(bullet);
            (projectile.destroyOnImpact, projectile.destroyAfter) = (true, 0.5f);
            projectile.bloodImpactPrefabs = [Impacts.Blood()];
            projectile.metalImpactPrefabs = [Impacts.Metal()];
            projectile.dirtImpactPrefabs = [Impacts.Dirt()];
            projectile.concreteImpactPrefabs = [Impacts.Concrete()];
            projectile.woodImpactPrefabs = [Impacts.Wood()];
        });
    }

    // A little below the bullet, because a trail that starts in the eye is seen end on.
    private static TrailRenderer AddTracer(SceneObject bullet)
    {
        var glow = Color.Hex(0xffd9a0);
        var trail = bullet.AddChild("Tracer", Vector3.Down * 0.06f).Add<TrailRenderer>();
        (trail.Material, trail.Seconds, trail.Width) = (Materials.Shaft, 0.014f, 0.018f);
        trail.Color = Gradient.Between(glow.WithAlpha(0.8f), glow.WithAlpha(0));
        return trail;
    }
}
