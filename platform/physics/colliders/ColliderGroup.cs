namespace Platform;

/// <summary>
/// Stands in for all the colliders under its object, whose poses are then worked out only when a query comes near.
/// Put one on the root of every animated figure. Its sphere must hold the figure in any pose.
/// </summary>
public sealed class ColliderGroup : SpaceOccupant
{
    [field: Copied] public Vector3 Center { get; set; } = Vector3.Up;
    [field: Copied] public float Radius { get; set; } = 2.2f;

    public override Bounds Bounds =>
        Bounds.Around(Transform.ToWorldPoint(Center), new Vector3(2 * Radius * Collider.Largest(Transform.WorldScale)));

    internal List<Collider> Members { get; } = [];

    protected override void OnEnable() => EnterIndex();
    protected override void OnDisable() => LeaveIndex();

    internal override void Collect(in Probe probe, LayerMask mask, TriggerQuery triggers, List<Collider> found)
    {
        foreach (var member in Members)
        {
            if (member.Matches(mask, triggers) && probe.MayReach(member.Bounds))
                found.Add(member);
        }
    }
}
