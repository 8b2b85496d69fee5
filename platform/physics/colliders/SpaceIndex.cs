using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Finds the colliders near a probe. A level has about a thousand entries, so a scan of their packed boxes takes a few
/// microseconds and beats keeping a tree up to date; a box is refreshed only when a query follows a move.
/// </summary>
internal static class SpaceIndex
{
    private static readonly List<SpaceOccupant> Occupants = [];
    private static readonly List<Bounds> Boxes = [];
    private static readonly List<SpaceOccupant> Moved = [];
    private static readonly List<Collider> Found = [];

    public static void Add(SpaceOccupant occupant)
    {
        occupant.Slot = Occupants.Count;
        Occupants.Add(occupant);
        Boxes.Add(default);
        MarkMoved(occupant);
    }

    public static void Remove(SpaceOccupant occupant)
    {
        if (occupant.Slot < 0)
            return;
        var (slot, last) = (occupant.Slot, Occupants.Count - 1);
        (Occupants[slot], Boxes[slot]) = (Occupants[last], Boxes[last]);
        Occupants[slot].Slot = slot;
        Occupants.RemoveAt(last);
        Boxes.RemoveAt(last);
        occupant.Slot = -1;
        if (occupant.AwaitsRefresh)
            Moved.RemoveAt(Moved.LastIndexOf(occupant));
        occupant.AwaitsRefresh = false;
    }

    public static void MarkMoved(SpaceOccupant occupant)
    {
        if (occupant.Slot < 0 || occupant.AwaitsRefresh)
            return;
        occupant.AwaitsRefresh = true;
        Moved.Add(occupant);
    }

    /// <summary>The colliders whose boxes the probe may reach. The answer lasts until the next call.</summary>
    public static ReadOnlySpan<Collider> Near(in Probe probe, LayerMask mask, TriggerQuery triggers = TriggerQuery.Ignore)
    {
        Refresh();
        Found.Clear();
        var boxes = CollectionsMarshal.AsSpan(Boxes);
        for (var slot = 0; slot < boxes.Length; slot++)
        {
            if (probe.MayReach(boxes[slot]))
                Occupants[slot].Collect(probe, mask, triggers, Found);
        }
        return CollectionsMarshal.AsSpan(Found);
    }

    private static void Refresh()
    {
        foreach (var occupant in Moved)
        {
            occupant.AwaitsRefresh = false;
            Boxes[occupant.Slot] = occupant.Bounds;
        }
        Moved.Clear();
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Occupants.Clear();
        Boxes.Clear();
        Moved.Clear();
        Found.Clear();
    }
}
