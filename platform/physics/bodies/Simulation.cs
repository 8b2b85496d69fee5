using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Platform;

/// <summary>Steps the free bodies. The solver knows only them and the few colliders that they have come near.</summary>
internal static class Simulation
{
    private static readonly List<SimulatedBody> Bodies = [];
    private static readonly List<(Collider Striker, Contact Contact)> Contacts = [];
    private static World? world;

    /// <summary>Made on first use: the menus never need one.</summary>
    public static World World => world ??= NewWorld(new TouchRules());

    public static void Add(SimulatedBody body) => Bodies.Add(body);

    public static void Remove(SimulatedBody body)
    {
        Bodies.Remove(body);
        body.Release();
    }

    /// <summary>
    /// The solver asks the touch rules only of pairs that it has not met, so the bodies start again when the rules change.
    /// </summary>
    public static void Forget()
    {
        foreach (var body in Bodies)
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

    /// <summary>Drops a box on another in a world of its own, so any thread may call it.</summary>
    public static void Rehearse()
    {
        using var stage = NewWorld(rules: null);
        var box = new RoundedBox(default, Quaternion.Identity, Vector3.One, 0);
        var (floor, falling) = (stage.CreateRigidBody(), stage.CreateRigidBody());
        (floor.MotionType, falling.Position, falling.EnableCcd) = (MotionType.Static, Vector3.Up * 3, true);
        floor.AddShape(new SolverShape<RoundedBox>(null!, box), MassInertiaUpdateMode.Preserve);
        falling.AddShape(new SolverShape<RoundedBox>(null!, box), MassInertiaUpdateMode.Preserve);
        for (var step = 0; step < 100; step++)
            stage.Step(Clock.PhysicsDelta, multiThread: false);
        stage.Remove(falling);
    }

    private static World NewWorld(IBroadPhaseFilter? rules) => new()
    {
        Gravity = Physics.Gravity,
        SolveMode = SolveMode.Deterministic,
        BroadPhaseFilter = rules,
    };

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
