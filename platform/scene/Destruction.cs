/*
 * Schedule queues each victim by due time on the scaled or the unscaled clock, and Run destroys
 * those whose time has come, unscaled first.
 */
namespace Platform;

/// <summary>Holds what is to be destroyed until the end of its frame.</summary>
internal static class Destruction
{
    private static readonly PriorityQueue<IDestroyable, (double Time, long Order)> Scaled = new();
    private static readonly PriorityQueue<IDestroyable, (double Time, long Order)> Unscaled = new();
    private static long order;

    public static void Schedule(IDestroyable victim, float delay, bool unscaled = false)
    {
        var (pending, now) = unscaled ? (Unscaled, Clock.UnscaledTime) : (Scaled, Clock.PreciseTime);
        // PriorityQueue does not keep equal priorities in order, so the running number breaks ties
        // by order of scheduling. A negative delay counts as zero.
        pending.Enqueue(victim, (now + (delay > 0 ? delay : 0), order++));
    }

    public static void Run()
    {
        Run(Unscaled, Clock.UnscaledTime);
        Run(Scaled, Clock.PreciseTime);
    }

    private static void Run(PriorityQueue<IDestroyable, (double Time, long Order)> pending, double now)
    {
        // Peeks anew each turn, since destroying one victim may queue another.
        while (pending.TryPeek(out var victim, out var due) && due.Time <= now)
        {
            pending.Dequeue();
            // A component may already have gone with its object, hence the check.
            if (victim is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (victim is Component { IsDestroyed: false } component)
                Guard.Run(component, static c => c.DestroyComponentNow());
        }
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Scaled.Clear();
        Unscaled.Clear();
    }
}
