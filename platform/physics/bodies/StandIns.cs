using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Platform;

/// <summary>
/// Fixed solver bodies for colliders that a free body has come near. One lasts until its collider moves or goes.
/// </summary>
internal static class StandIns
{
    private static readonly List<(Collider Collider, RoundedBox Solid, SolverBody Body)> All = [];
    private static readonly HashSet<Collider> Covered = [];
    private static readonly List<Collider> Wanted = [];

    public static void Want(Collider collider) => Wanted.Add(collider);

    /// <summary>Drops the stand-ins that are out of date, and makes those that this step wants.</summary>
    public static void Sweep()
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            var (collider, solid, body) = All[i];
            if (collider.IsInPlay && !collider.IsTrigger && collider.Solid == solid && !IsFree(collider))
                continue;
            // Bodies asleep on it must wake, or they would hang in the air once it is gone.
            foreach (var resting in body.Connections)
                resting.SetActivationState(true);
            Simulation.World.Remove(body);
            Covered.Remove(collider);
            All.RemoveAt(i);
        }
        foreach (var collider in Wanted)
        {
            // Several bodies may want one collider; Make marks it covered, so only the first
            // request counts.
            if (!Covered.Contains(collider) && !IsFree(collider))
                Make(collider);
        }
        Wanted.Clear();
    }

    private static bool IsFree(Collider collider) => collider.Body is { IsKinematic: false, IsInPlay: true };

    private static void Make(Collider collider)
    {
        var body = Simulation.World.CreateRigidBody();
        (body.MotionType, body.Tag, body.Friction) = (MotionType.Static, collider, 0);
        if (collider is MeshCollider mesh)
        {
            foreach (var facet in mesh.Facets)
                body.AddShape(new SolverShape<Facet>(collider, facet), MassInertiaUpdateMode.Preserve);
        }
        else
        {
            body.AddShape(new SolverShape<RoundedBox>(collider, collider.Solid), MassInertiaUpdateMode.Preserve);
        }
        All.Add((collider, collider.Solid, body));
        Covered.Add(collider);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        All.Clear();
        Covered.Clear();
        Wanted.Clear();
    }
}
