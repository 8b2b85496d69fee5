namespace Platform;

/// <summary>Questions about the colliders as they stand now, and the rules for what may touch what.</summary>
public static class Physics
{
    /// <summary>Where an endless cast ends.</summary>
    private const float Horizon = 10_000;

    private static readonly LayerMask[] Matrix = new LayerMask[Layers.Count];

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Bodies that already touch across the change part at once.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        if (Matrix[a].Contains(b) == collide)
            return;
        Matrix[a] = new LayerMask(collide ? Matrix[a].Bits | 1 << b : Matrix[a].Bits & ~(1 << b));
        Matrix[b] = new LayerMask(collide ? Matrix[b].Bits | 1 << a : Matrix[b].Bits & ~(1 << a));
        Simulation.Forget();
    }

    /// <summary>The two never touch again, also after being switched off and on, and part at once if they touch now.</summary>
    public static void IgnorePair(Collider a, Collider b)
    {
        // The short-lived side keeps the note: the player would otherwise remember every bullet. A projectile never
        // reaches the solver, and asks before every sweep.
        if (a.Body is { IsProjectile: true })
        {
            a.Ignore(b);
            return;
        }
        b.Ignore(a);
        if (b.Body is { IsProjectile: true })
            return;
        a.Body?.Rebuild();
        b.Body?.Rebuild();
    }

    /// <summary>The first collider on a line. Those that hold the origin are passed over.</summary>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, out CastHit hit, float distance = float.PositiveInfinity,
        LayerMask? mask = null, TriggerQuery triggers = TriggerQuery.Ignore) =>
        CastSphere(origin, 0, direction, out hit, distance, mask, triggers);

    /// <summary>The first collider in a sphere's way. Those that it overlaps at the start are passed over.</summary>
    public static bool CastSphere(
        Vector3 origin, float radius, Vector3 direction, out CastHit hit, float distance = float.PositiveInfinity,
        LayerMask? mask = null, TriggerQuery triggers = TriggerQuery.Ignore)
    {
        hit = default;
        if (!IsSphere(origin, radius) || direction.Normalized == default || !(distance > 0))
            return false;
        var probe = new Probe(origin, direction.Normalized, MathF.Min(distance, Horizon), radius);
        foreach (var collider in SpaceIndex.Near(probe, mask ?? LayerMask.All, triggers))
        {
            if (!collider.IsHitBy(probe, out var nearer) || nearer.Distance == 0)
                continue;
            hit = nearer;
            probe = probe with { Length = nearer.Distance };
        }
        return hit.Collider != null;
    }

    /// <summary>Fills the buffer with colliders that overlap a sphere, as many as fit, and answers with their number.</summary>
    public static int FindInSphere(
        Vector3 center, float radius, Span<Collider> buffer, LayerMask? mask = null, TriggerQuery triggers = TriggerQuery.Ignore)
    {
        var count = 0;
        var probe = Probe.Resting(center, radius);
        foreach (var collider in Near(probe, mask, triggers))
        {
            if (count < buffer.Length && collider.IsHitBy(probe, out _))
                buffer[count++] = collider;
        }
        return count;
    }

    public static List<Collider> FindInSphere(
        Vector3 center, float radius, LayerMask? mask = null, TriggerQuery triggers = TriggerQuery.Ignore)
    {
        var probe = Probe.Resting(center, radius);
        return [.. Near(probe, mask, triggers).ToArray().Where(collider => collider.IsHitBy(probe, out _))];
    }

    public static bool AnyInSphere(
        Vector3 center, float radius, LayerMask? mask = null, TriggerQuery triggers = TriggerQuery.Ignore)
    {
        Collider first = null!;
        return FindInSphere(center, radius, new Span<Collider>(ref first), mask, triggers) > 0;
    }

    internal static LayerMask LayersTouching(int layer) => Matrix[layer];

    private static bool IsSphere(Vector3 center, float radius) => center.Finite && radius is >= 0 and < float.PositiveInfinity;

    private static ReadOnlySpan<Collider> Near(in Probe probe, LayerMask? mask, TriggerQuery triggers) =>
        IsSphere(probe.Origin, probe.Radius) ? SpaceIndex.Near(probe, mask ?? LayerMask.All, triggers) : [];

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Array.Fill(Matrix, LayerMask.All);

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        FrameLoop.Add(FrameStage.PhysicsStep, Simulation.Step);
        FrameLoop.Add(FrameStage.PhysicsStep, Triggers.Step);
        FrameLoop.Add(FrameStage.AfterPhysics, Simulation.Interpolate);
        FrameLoop.Add(FrameStage.AfterPhysics, Flight.AdvanceAll);
    }
}
