/*
 * Flies a pooled bullet from Setup to its return to the pool. Setup starts the flight timer, and
 * OnContact leaves a mark or triggers a prop, then passes damage to a HealthController on the
 * struck object or its parents. The return comes at once, after a mark or trigger, after a random
 * delay following contact, or when the flight time ends. SetDamage supplies the damage that
 * HandleHealth later scales.
 */
using Qel;
using Ravok;

namespace Brannock.Kestavo.Legacy;

/// <summary>A pooled bullet. Its first contact decides all that a shot achieves: the mark, the damage and the return.</summary>
public sealed class Projectile : Behaviour
{
    public Collider projectileCollider = null!;
    public RigidBody projectileRigidbody = null!;
    public TrailRenderer trailRenderer = null!;

    /// <summary>The scaled seconds that a bullet flies when it hits nothing.</summary>
    public float destroyAfter;
    public bool destroyOnImpact;
    public float minDestroyTime;
    public float maxDestroyTime;
    public Transform[] bloodImpactPrefabs = [];
    public Transform[] metalImpactPrefabs = [];
    public Transform[] dirtImpactPrefabs = [];
    public Transform[] concreteImpactPrefabs = [];
    public Transform[] woodImpactPrefabs = [];

    private int damage;

    public RigidBody ProjectileRigidbody => projectileRigidbody;
    public TrailRenderer TrailRenderer => trailRenderer;

    protected override void OnContact(Contact collision)
    {
        var struck = collision.SceneObject;
        // Bullets that touch each other are ignored, and both fly on.
        if (struck.Get<Projectile>() != null)
            return;

        if (destroyOnImpact)
            ReturnToPool();
        else
            StartRoutine(DestroyTimer());

        // LeaveMark runs first, and Trigger is tried only when the tag is none of the five
        // surfaces. The last test keeps a bullet that was already returned above from entering the
        // pool twice.
        if ((LeaveMark(struck, collision.Normal) || LegacyProps.Trigger(struck)) && !destroyOnImpact)
            ReturnToPool();
        HandleHealth(collision);
    }

    public Projectile Setup()
    {
        if (Current.Player is { } player)
            Physics.IgnorePair(player.PlayerCollider, projectileCollider);
        // Needed for each use, because the previous return ended the bullet's routines.
        StartRoutine(DestroyAfter());
        return this;
    }

    public void SetDamage(int damage) => this.damage = damage;

    private void HandleHealth(Contact collision)
    {
        var struck = collision.SceneObject;
        if (struck.GetInParents<HealthController>() is not { } health)
            return;

        var head = struck.Get<EnemyHead>();
        // A head's multiplier wins over a body part's, and without either it is 1. The cast drops
        // the fraction: 25 * 1.5 = 37.5 becomes 37. The product overwrites the field, so a reused
        // bullet needs SetDamage again.
        damage = (int)(damage * (head?.damageMultiplier ?? struck.Get<EnemyBodyPart>()?.damageMultiplier ?? 1));
        health.Damage(damage, this, struck.Transform.Position, head != null ? DamageKind.BulletHeadShot : DamageKind.Bullet);
    }

    /// <summary>False when the struck object is none of the five surfaces.</summary>
    private bool LeaveMark(SceneObject struck, Vector3 normal)
    {
        var impacts = struck.Tag switch
        {
            SurfaceTags.Blood => bloodImpactPrefabs,
            SurfaceTags.Metal => metalImpactPrefabs,
            SurfaceTags.Dirt => dirtImpactPrefabs,
            SurfaceTags.Concrete => concreteImpactPrefabs,
            SurfaceTags.Wood => woodImpactPrefabs,
            _ => null,
        };
        impacts.GetRandom()?.Copy(Transform.Position, Quaternion.Look(normal)).SetParent(struck.Transform);
        // Depends on the tag alone, so a known surface whose prefab list is empty still counts as
        // marked and ends the bullet.
        return impacts != null;
    }

    // Switching the bullet off ends its routines, so whichever return comes first is the only one.
    private void ReturnToPool() => GameInfo.projectilePool!.ReturnGameObject(this);

    private IEnumerator<Wait> DestroyAfter()
    {
        yield return Wait.Seconds(destroyAfter);
        ReturnToPool();
    }

    private IEnumerator<Wait> DestroyTimer()
    {
        yield return Wait.Seconds(Chance.Range(minDestroyTime, maxDestroyTime));
        ReturnToPool();
    }
}
