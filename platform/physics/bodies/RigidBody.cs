namespace Platform;

/// <summary>
/// Moves its object, with the colliders on and under it, by forces and contacts. Moving the transform teleports it.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Radians a second. Faster spins only alias, and throw small things about when they land.</summary>
    private const float FastestSpin = 25;

    private readonly List<Collider> colliders = [];
    private Flight? flight;
    private SimulatedBody? simulated;
    private bool areCollidersKnown;

    [field: Copied] public float Mass { get; set => field = value is > 0 and < float.PositiveInfinity ? value : field; } = 1;
    [field: Copied] public bool UsesGravity { get; set; } = true;

    /// <summary>The shares of the velocity and of the spin that are lost in a second.</summary>
    [field: Copied] public float Drag { get; set; }

    [field: Copied] public float SpinDrag { get; set; } = 0.05f;
    [field: Copied] public float Friction { get; set; } = 0.6f;
    [field: Copied] public float Bounciness { get; set; }

    /// <summary>
    /// Flies as a swept sphere that misses nothing, and that no query or other projectile sees. Set it on the
    /// template.
    /// </summary>
    [field: Copied] public bool IsProjectile { get; set; }

    /// <summary>A kinematic body is moved by its transform alone.</summary>
    [field: Copied]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    public Vector3 Velocity { get; set => field = value.Finite ? value : field; }

    /// <summary>Radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set => field = value.Finite ? value.Limited(FastestSpin) : field; }

    /// <summary>The running colliders that move with this body, but for triggers.</summary>
    internal List<Collider> Colliders
    {
        get
        {
            if (areCollidersKnown)
                return colliders;
            colliders.Clear();
            SceneObject.CollectInChildren(colliders);
            for (var i = colliders.Count - 1; i >= 0; i--)
            {
                if (!colliders[i].Enabled || colliders[i].IsTrigger || colliders[i].Body != this)
                    colliders.RemoveAt(i);
            }
            areCollidersKnown = true;
            return colliders;
        }
    }

    /// <summary>A box around the colliders, whose middle is the centre of mass.</summary>
    internal Bounds Bounds
    {
        get
        {
            var bounds = Colliders is [var first, ..] ? first.Bounds : Bounds.Around(Transform.Position, Vector3.One);
            foreach (var collider in Colliders)
                bounds = bounds.Including(collider.Bounds);
            return bounds;
        }
    }

    /// <summary>That of a solid box, averaged over its three axes.</summary>
    internal float Inertia => Mass * MathF.Max(Bounds.Size.LengthSquared(), 1e-4f) / 18;

    public void Push(Vector3 force, PushMode mode = PushMode.Force) => Velocity += Change(force, mode, Mass);
    public void PushLocal(Vector3 force, PushMode mode = PushMode.Force) => Push(Transform.Rotation * force, mode);
    public void Twist(Vector3 torque, PushMode mode = PushMode.Force) => AngularVelocity += Change(torque, mode, Inertia);
    public void TwistLocal(Vector3 torque, PushMode mode = PushMode.Force) => Twist(Transform.Rotation * torque, mode);

    public void PushAt(Vector3 force, Vector3 point, PushMode mode = PushMode.Force)
    {
        var impulse = Change(force, mode, Mass) * Mass;
        Push(impulse, PushMode.Impulse);
        Twist(Vector3.Cross(point - Bounds.Center, impulse), PushMode.Impulse);
    }

    /// <summary>
    /// Pushes away from a centre, fading to nothing at the radius, as if the centre lay <paramref name="upwards"/>
    /// lower.
    /// </summary>
    public void PushFromBlast(float force, Vector3 center, float radius, float upwards = 0, PushMode mode = PushMode.Force)
    {
        var bounds = Bounds;
        var nearest = bounds.ClosestPoint(center);
        var strength = radius > 0 ? Maths.Clamp01(1 - Vector3.Distance(nearest, center) / radius) : 1;
        var away = (bounds.Center - center + Vector3.Up * upwards).Normalized;
        PushAt((away == default ? Vector3.Up : away) * (force * strength), nearest, mode);
    }

    protected override void OnEnable()
    {
        if (IsProjectile)
            (flight ??= new Flight(this)).Start();
        else
            Simulation.Add(simulated ??= new SimulatedBody(this));
    }

    protected override void OnDisable()
    {
        flight?.End();
        if (simulated != null)
            Simulation.Remove(simulated);
        Velocity = AngularVelocity = default;
    }

    /// <summary>Its colliders or its kind changed.</summary>
    internal void Rebuild()
    {
        areCollidersKnown = false;
        simulated?.Release();
    }

    private Vector3 Change(Vector3 push, PushMode mode, float resistance) => IsKinematic ? default : mode switch
    {
        PushMode.Force => push * (Clock.PhysicsDelta / resistance),
        PushMode.Impulse => push / resistance,
        PushMode.Acceleration => push * Clock.PhysicsDelta,
        _ => push,
    };
}
