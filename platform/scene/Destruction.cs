namespace Platform;

/// <summary>Holds what is to be destroyed until the end of its frame.</summary>
internal static class Destruction
{
    private static readonly PriorityQueue<IDestroyable, (double Time, long Order)> Pending = new();
    private static long order;

    public static void Schedule(IDestroyable victim, float delay) =>
        Pending.Enqueue(victim, (Clock.PreciseTime + (delay > 0 ? delay : 0), order++));

    public static void Run()
    {
        while (Pending.TryPeek(out var victim, out var due) && due.Time <= Clock.PreciseTime)
        {
            Pending.Dequeue();
            if (victim is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (victim is Component { IsDestroyed: false } component)
                Guard.Run(component, static c => c.DestroyComponentNow());
        }
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Pending.Clear();
}
