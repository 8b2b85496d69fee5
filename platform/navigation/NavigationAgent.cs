namespace Platform;

/// <summary>
/// Walks its object over the navigation mesh, keeping apart from other agents. Moving the transform teleports it.
/// </summary>
public sealed class NavigationAgent : Component
{
    private readonly Route route = new();
    private Vector3? destination;
    private Vector3? placedAt;
    private Vector2 heading;
    private float pace;

    [field: Copied] public float Speed { get; set => field = float.IsFinite(value) ? MathF.Max(value, 0) : field; } = 3.5f;
    [field: Copied] public float Acceleration { get; set; } = 12;

    /// <summary>How much room it takes in a crowd.</summary>
    [field: Copied] public float Radius { get; set; } = 0.4f;

    [field: Copied] public float StoppingDistance { get; set; }

    /// <summary>Degrees a second at which it turns to face its way; at 0 turning is left to others.</summary>
    [field: Copied] public float TurnSpeed { get; set; }

    /// <summary>A destination that cannot be reached leads to the nearest point that can.</summary>
    public Vector3 Destination
    {
        get => destination ?? Transform.Position;
        set
        {
            if (!value.Finite)
                return;
            destination = value;
            route.HeadFor(value.XZ);
        }
    }

    /// <summary>A stopped agent keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the path that is left, as of the last frame.</summary>
    public float RemainingDistance { get; private set; }

    internal Vector2 Point => route.Point;

    /// <summary>In a crowd, the agent with the higher number gives way. One that stands has 0.</summary>
    internal float Rank { get; private set; }

    protected override void OnEnable() => Crowd.Agents.Add(this);

    protected override void OnDisable()
    {
        Crowd.Agents.Remove(this);
        route.HeadFor(null);
        (destination, placedAt, pace, Velocity, RemainingDistance) = (null, null, 0, default, 0);
    }

    /// <summary>Answers with the velocity that it would take if it were alone.</summary>
    internal Vector2 Steer(NavigationMesh? mesh, float seconds)
    {
        if (Transform.Position != placedAt || !route.IsOn(mesh))
            route.StartAt(Transform.Position.XZ, mesh);
        route.Update(seconds);
        RemainingDistance = route.Remaining;
        Rank = IsStopped ? 0 : MathF.Max(RemainingDistance - StoppingDistance, 0);

        // It slows for a turn and does not swing wide: momentum would carry it round the wrong side of a sharp corner.
        pace *= (1 + Vector2.Dot(heading, route.Heading)) / 2;
        heading = route.Heading;
        var brakingSpeed = MathF.Sqrt(2 * Acceleration * Rank);
        pace = Maths.MoveTowards(pace, MathF.Min(Speed, brakingSpeed), Acceleration * seconds);
        return heading * MathF.Min(pace, route.ToCorner / seconds);
    }

    internal void Walk(Vector2 velocity, Vector2 shove, float seconds)
    {
        var start = route.Point;

        // Those behind must not press it on into what it has stopped short of.
        if (RemainingDistance < StoppingDistance && (Destination.XZ - start).Normalized is var inward)
            shove -= inward * MathF.Max(Vector2.Dot(shove, inward), 0);
        route.Step(velocity * seconds + shove);
        Transform.Position = route.Lift(Transform.Position.Y);
        placedAt = Transform.Position;

        // Being jostled is not walking, and must not start a walk animation.
        var moved = ((route.Point - start) / seconds).Limited(velocity.Length());
        Velocity = new Vector3(moved.X, 0, moved.Y);
        if (TurnSpeed > 0 && Velocity.LengthSquared() > 0.01f)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.Look(Velocity), TurnSpeed * seconds);
    }
}
