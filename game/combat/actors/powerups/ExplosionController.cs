/*
 * Goes off at most once per instance, at the first frame, after a delay or when Explode is called.
 * Explode shakes the player's view, then sweeps the inner sphere and after it the outer one,
 * through the same Blast method and the same buffer. Both sweeps share _hitSet, which limits the
 * damage but not the push. The buffer is made in OnCreate, so that has to run before any
 * explosion.
 */
namespace Ravok;

/// <summary>Goes off once: a strong inner ring and a weak outer one, of which each holder of health feels only one.</summary>
public sealed class ExplosionController : Behaviour
{
    public SceneEvent onExplode = new();
    public int damageA = 100;
    public int damageB = 50;
    public float rangeA = 1;
    public float rangeB = 5;

    public bool applyForce = true;
    public float force = 1200;
    public float upwardsModifier = 0.2f;
    public PushMode forceMode = PushMode.Impulse;
    public LayerMask hitMask = LayerMask.All;
    public TriggerQuery triggerQuery = TriggerQuery.Ignore;

    /// <summary>Only the push needs a clear line; the damage passes through walls.</summary>
    public bool requireLineOfSight;

    public LayerMask obstacleMask = LayerMask.All;

    public bool explodeOnStart = true;
    public float startDelay;
    public bool autoDestroy = true;
    public float destroyDelay = 1;

    /// <summary>The most colliders that one ring reaches.</summary>
    public int nonAllocBufferSize = 64;

    public bool drawGizmos = true;
    public Color innerColor = new(1, 0.2f, 0.1f, 0.2f);
    public Color outerColor = new(1, 0.6f, 0.1f, 0.35f);

    public float maxShakeDistance = 100;
    public float shakeFactor = 1;
    public float shakeFadeDuration = 0.1f;
    public float shakeDuration = 0.2f;

    private readonly HashSet<HealthController> _hitSet = new(64);
    private Collider[] _buffer = [];
    private bool _exploded;

    protected override void OnCreate()
    {
        // The outer ring is never left smaller than the inner one here: ranges of 6 and 5 become 6
        // and 6. This runs only at creation, so whoever sets a range later keeps that order.
        rangeB = MathF.Max(rangeA, rangeB);
        // Sized once; a later change of nonAllocBufferSize has no effect.
        _buffer = new Collider[nonAllocBufferSize];
    }

    protected override void OnFirstFrame()
    {
        if (explodeOnStart && startDelay > 0)
            CallLater(Explode, startDelay);
        else if (explodeOnStart)
            Explode();
    }

    protected override void OnDrawDebug()
    {
        if (!drawGizmos)
            return;
        DebugLines.Sphere(Transform.Position, rangeA, innerColor);
        DebugLines.Sphere(Transform.Position, rangeB, outerColor);
    }

    public void SetDamageA(int value) => damageA = value;
    public void SetDamageB(int value) => damageB = value;
    public void SetRangeA(float value) => rangeA = value;
    public void SetRangeB(float value) => rangeB = value;

    public void Explode() => Explode(null);

    public void Explode(object? instigator)
    {
        // Whichever call comes first wins: if something calls Explode during the start delay, the
        // delayed call does nothing.
        if (_exploded)
            return;
        _exploded = true;
        var center = Transform.Position;
        ShakeView(center);
        // The inner sweep must come first. By default a target at distance 0.5 lies in both
        // spheres; it takes 100 here and is then skipped by the outer sweep, where it would
        // otherwise be given 50.
        Blast(center, rangeA, damageA, instigator);
        Blast(center, rangeB, damageB, instigator);
        if (autoDestroy)
            SceneObject.Destroy(destroyDelay);
        onExplode.Invoke();
    }

    private void ShakeView(Vector3 center)
    {
        if (Current.Player is not { } player)
            return;
        // Falls from 1 at the centre to 0 at maxShakeDistance: with 100, a player 25 away gets
        // 0.75.
        var nearness = Maths.InverseBlend(maxShakeDistance, 0, Vector3.Distance(player.Transform.Position, center));
        player.mainCameraShaker.Shake(nearness * shakeFactor, nearness, shakeFadeDuration, shakeDuration);
    }

    private void Blast(Vector3 center, float range, int damage, object? instigator)
    {
        var count = Physics.FindInSphere(center, range, _buffer, hitMask, triggerQuery);
        // Entries past count may be left over from the inner sweep, so only the first count are
        // read.
        foreach (var collider in _buffer.AsSpan(0, count))
        {
            if (!collider.Exists())
                continue;
            var health = collider.GetInParents<HealthController>() ?? collider.GetInChildren<HealthController>();
            // The set also covers a target with several colliders, which is damaged once and not
            // once for each.
            if (health is { IsDead: false } && _hitSet.Add(health))
                health.Damage(damage, instigator, center, DamageKind.Explosion);
            // Does not depend on health, so the dead and plain bodies are pushed too.
            if (applyForce && (!requireLineOfSight || IsClear(center, collider.Transform.Position)))
                collider.Body?.PushFromBlast(force, center, range, upwardsModifier, forceMode);
        }
    }

    /// <summary>
    /// Points within 0.001 of each other (1e-6 squared) count as clear, since a ray between them
    /// would have almost no direction.
    /// </summary>
    private bool IsClear(Vector3 from, Vector3 to) =>
        Vector3.DistanceSquared(from, to) <= 1e-6f
        || !Physics.CastRay(from, to - from, out _, Vector3.Distance(from, to), obstacleMask, triggerQuery);
}
