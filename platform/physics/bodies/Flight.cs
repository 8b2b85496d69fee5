namespace Platform;

/// <summary>
/// Moves a projectile by sweeping it. That happens once a frame and not once a step: targets take their poses once a frame,
/// and in slow motion a step is too rare for a shot to land when it is seen to.
/// </summary>
internal sealed class Flight(RigidBody body)
{
    /// <summary>The fastest that a target may come towards a projectile, in units a second, and still be hit.</summary>
    private const float FastestTarget = 15;

    /// <summary>The share of its speed along a surface that a glancing projectile keeps.</summary>
    private const float Glance = 0.5f;

    private static readonly List<Flight> Running = [];
    private static readonly List<Flight> Due = [];
    private static float lastDelta;

    private Vector3 position;
    private float straightRun;
    private Collider? lastStruck;

    public static void AdvanceAll()
    {
        if (Clock.Delta <= 0)
            return;
        Due.AddRange(Running);
        foreach (var flight in Due)
            flight.Advance(Clock.Delta);
        Due.Clear();
        lastDelta = Clock.Delta;
    }

    public void Start()
    {
        (straightRun, lastStruck) = (0, null);
        Running.Add(this);
    }

    // A pooled bullet would otherwise keep what it struck in memory, and with that a whole level.
    public void End()
    {
        lastStruck = null;
        Running.Remove(this);
    }

    private void Advance(float seconds)
    {
        if (!body.IsInPlay || body.IsKinematic)
            return;
        if (body.Transform.Position != position)
            straightRun = 0;
        if (body.UsesGravity)
            body.Velocity += Physics.Gravity * seconds;
        body.Velocity *= Maths.Clamp01(1 - body.Drag * seconds);

        var (direction, length) = (body.Velocity.Normalized, body.Velocity.Length() * seconds);
        var hit = direction != default && body.Colliders is [var collider, ..] ? Sweep(collider, direction, length) : null;
        var travelled = hit?.Distance ?? length;
        body.Transform.Position += direction * travelled;
        position = body.Transform.Position;
        straightRun += travelled;
        if (hit is { } struck)
            Strike(struck);
    }

    // Targets have moved since the last sweep, perhaps right through the projectile, so this one starts a little way back.
    private CastHit? Sweep(Collider collider, Vector3 direction, float length)
    {
        var back = MathF.Min(straightRun, FastestTarget * lastDelta);
        var shape = collider.Solid;
        var radius = shape.Radius + MathF.Min(shape.Extents.X, MathF.Min(shape.Extents.Y, shape.Extents.Z));
        var probe = new Probe(shape.Center - direction * back, direction, back + length, radius);
        CastHit? first = null;
        foreach (var other in SpaceIndex.Near(probe, Physics.LayersTouching(collider.SceneObject.Layer)))
        {
            if (!collider.MayTouch(other) || !other.IsHitBy(probe, out var hit) || (other == lastStruck && hit.Distance == 0))
                continue;
            first = hit with { Distance = hit.Distance - back };
            probe = probe with { Length = hit.Distance };
        }
        return first;
    }

    private void Strike(CastHit hit)
    {
        var velocity = body.Velocity;
        var closing = MathF.Max(-Vector3.Dot(velocity, hit.Normal), 0);
        (straightRun, lastStruck) = (0, hit.Collider);
        if (hit.Collider.Body is { } target)
            target.PushAt(velocity * (body.Mass * target.Mass / (body.Mass + target.Mass)), hit.Point, PushMode.Impulse);
        body.Velocity = velocity.OnPlane(hit.Normal) * Glance + hit.Normal * (closing * body.Bounciness);
        new Contact(hit.Collider, hit.Point, hit.Normal, closing).Deliver(body.Colliders[0]);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Running.Clear();
        Due.Clear();
        lastDelta = 0;
    }
}
