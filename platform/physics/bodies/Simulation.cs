using Jitter2;
using Jitter2.Collision;

namespace Platform;

/// <summary>Steps the free bodies. The solver knows only them and the few colliders that they have come near.</summary>
internal static class Simulation
{
    private static readonly List<SimulatedBody> Bodies = [];
    private static readonly List<(Collider Striker, Contact Contact)> Contacts = [];
    private static World? world;

    /// <summary>Made on first use: the menus never need one.</summary>
    public static World World => world ??= new World
    {
        Gravity = Physics.Gravity,
        SolveMode = SolveMode.Deterministic,
        BroadPhaseFilter = new TouchRules(),
    };

    public static void Add(SimulatedBody body) => Bodies.Add(body);

    public static void Remove(SimulatedBody body)
    {
        Bodies.Remove(body);
        body.Release();
    }

    public static void Step()
    {
        foreach (var body in Bodies)
            body.BeginStep();
        StandIns.Sweep();
        if (Bodies.Count == 0)
            return;

        World.Step(Clock.PhysicsDelta, multiThread: false);
        foreach (var body in Bodies)
            body.FindNewContacts(Contacts);
        foreach (var body in Bodies)
            body.EndStep();
        foreach (var (striker, contact) in Contacts)
            contact.Deliver(striker);
        Contacts.Clear();
    }

    public static void Interpolate()
    {
        foreach (var body in Bodies)
            body.Show(Clock.PhysicsBlend);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Bodies.Clear();
        Contacts.Clear();
        world?.Dispose();
        world = null;
    }

    private sealed class TouchRules : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            ((SolverShape)proxyA).Collider.MayTouch(((SolverShape)proxyB).Collider);
    }
}
