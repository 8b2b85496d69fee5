namespace Platform;

/// <summary>Something with an entry in the index that queries search: a lone collider, or a group of them.</summary>
public abstract class SpaceOccupant : Component
{
    private readonly Action markMoved;

    private protected SpaceOccupant() => markMoved = MarkMoved;

    /// <summary>A box around it, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Its place in the index, or -1.</summary>
    internal int Slot { get; set; } = -1;

    internal bool AwaitsRefresh { get; set; }

    internal abstract void Collect(in Probe probe, LayerMask mask, TriggerQuery triggers, List<Collider> found);

    private protected void MarkMoved() => SpaceIndex.MarkMoved(this);

    private protected void EnterIndex()
    {
        SpaceIndex.Add(this);
        Transform.Moved += markMoved;
    }

    private protected void LeaveIndex()
    {
        SpaceIndex.Remove(this);
        Transform.Moved -= markMoved;
    }
}
