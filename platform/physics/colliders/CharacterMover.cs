namespace Platform;

/// <param name="Direction">The way the mover was going.</param>
public readonly record struct MoverHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Direction)
{
    public RigidBody? Body => Collider.Body;
}

/// <summary>An upright capsule that is moved by hand and slides along what it meets.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    private const float Skin = 0.01f;
    private const int MostSlides = 4;

    /// <summary>The upward part of the normal of a 45 degree slope.</summary>
    private const float SteepestGround = 0.7f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far the last move really went, per second.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsInPlay || !motion.Finite)
            return;
        var start = Transform.Position;
        IsGrounded = false;
        Slide(motion.Flat, stopsOnGround: false);
        Slide(Vector3.Up * motion.Y, stopsOnGround: true);
        Velocity = Clock.Delta > 0 ? (Transform.Position - start) / Clock.Delta : default;
    }

    private void Slide(Vector3 motion, bool stopsOnGround)
    {
        for (var slide = 0; slide < MostSlides && motion.Normalized != default; slide++)
        {
            var (direction, length) = (motion.Normalized, motion.Length());
            if (!Sweep(direction, length + Skin, out var hit))
            {
                Transform.Position += motion;
                return;
            }
            var free = MathF.Max(hit.Distance - Skin, 0);
            Transform.Position += direction * free;
            var isGround = hit.Normal.Y >= SteepestGround;
            IsGrounded |= isGround;
            var news = new MoverHit(hit.Collider, hit.Point, hit.Normal, direction);
            Behaviour.Tell(SceneObject, news, static (behaviour, met) => behaviour.RunMoverHit(met));
            if (isGround && stopsOnGround)
                return;
            motion = (direction * (length - free)).OnPlane(hit.Normal);
        }
    }

    // The capsule is swept as a stack of spheres, at most one radius apart.
    private bool Sweep(Vector3 direction, float length, out CastHit hit)
    {
        hit = default;
        var capsule = Solid;
        var half = capsule.Rotation * capsule.Extents;
        var gaps = Math.Max(Maths.CeilToInt(2 * half.Length() / MathF.Max(capsule.Radius, Skin)), 1);
        for (var i = 0; i <= gaps; i++)
        {
            var probe = new Probe(capsule.Center + half * (2f * i / gaps - 1), direction, length, capsule.Radius);
            foreach (var other in SpaceIndex.Near(probe, LayerMask.All))
            {
                if (!MayTouch(other) || other.Transform.IsUnder(Transform) || !other.IsHitBy(probe, out var met))
                    continue;
                if (Vector3.Dot(met.Normal, direction) < -1e-3f && met.Distance <= length)
                    (hit, length) = (met, met.Distance);
            }
        }
        return hit.Collider != null;
    }
}
