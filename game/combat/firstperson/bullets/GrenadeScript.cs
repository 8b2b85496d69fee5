/*
 * Throws a grenade with a random force and spin, then explodes it when the fuse runs out. The spin
 * is set on creation; the push and the fuse start on the first frame. Explode places the explosion
 * prefab on the ground below, then pushes what lies within the radius, sets off props and destroys
 * the grenade. The grenade's own ExplosionStatsController supplies the values handed to the
 * explosion.
 */
using Ravok;

namespace Brannock.Kestavo.Legacy;

/// <summary>Throws itself forward and, when its fuse runs out, sets off an explosion on the ground below it.</summary>
public sealed class GrenadeScript : Behaviour
{
    private const int LeastTorque = 500;
    private const int MostTorque = 1500;
    private const float GroundReach = 50;
    private const float PushFactor = 5;
    private const float PushLift = 3;
    private const float GasTankFuse = 0.05f;

    /// <summary>The fuse in scaled seconds.</summary>
    public float grenadeTimer = 5;
    public Transform explosionPrefab = null!;

    /// <summary>The reach of the push. The damage and its reach belong to the explosion.</summary>
    public float radius = 25;
    public float power = 350;
    public float minimumForce = 1500;
    public float maximumForce = 2500;

    private float throwForce;

    protected override void OnCreate()
    {
        throwForce = Chance.Range(minimumForce, maximumForce);
        Require<RigidBody>().TwistLocal(Vector3.Right * Chance.Range(LeastTorque, MostTorque));
    }

    protected override void OnFirstFrame()
    {
        Require<RigidBody>().Push(Transform.Forward * throwForce);
        CallLater(Explode, grenadeTimer);
    }

    private void Explode()
    {
        PlaceExplosion();
        foreach (var collider in Physics.FindInSphere(Transform.Position, radius))
        {
            if (collider.SceneObject.Tag != SurfaceTags.Player)
                Push(collider.SceneObject);
        }
        SceneObject.Destroy();
    }

    private void PlaceExplosion()
    {
        // With no ground within 50 units below, no explosion is placed, but Explode still pushes
        // its surroundings and removes the grenade.
        if (!Physics.CastRay(Transform.Position, Vector3.Down, out var ground, GroundReach))
            return;
        var explosion = explosionPrefab.SceneObject.Copy(ground.Point, Quaternion.Look(ground.Normal), Transform.Parent);
        var stats = explosion.Add<ExplosionStatsController>();
        stats.SetValues(Require<ExplosionStatsController>());
        stats.Setup(explosion.Require<ExplosionController>());
    }

    private void Push(SceneObject target)
    {
        // With the default power the blast force is 350 * 5 = 1750. Objects without a rigid body
        // skip the push but still reach the prop trigger.
        target.Get<RigidBody>()?.PushFromBlast(power * PushFactor, Transform.Position, radius, PushLift);
        LegacyProps.Trigger(target);
        // Trigger has raised the tank's isHit just before; this also cuts its timer to 0.05.
        if (target.Tag == SurfaceTags.GasTank)
            target.Get<GasTankScript>()?.explosionTimer = GasTankFuse;
    }
}
