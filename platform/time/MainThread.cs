using System.Collections.Concurrent;

namespace Platform;

/// <summary>Brings awaited continuations, and work from other threads, onto the main thread in the next frame.</summary>
public static class MainThread
{
    private static Context context = new();
    private static int due;

    /// <summary>May be called from any thread.</summary>
    public static void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    /// <summary>Starts with an empty queue; what an earlier run still awaits is never resumed.</summary>
    internal static void Renew() => context = new Context();

    internal static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(context);
        return scope;
    }

    internal static void BeginFrame() => due = context.Queue.Count;

    internal static void RunDue()
    {
        for (; due > 0 && context.Queue.TryDequeue(out var work); due--)
            Guard.Run(work, static work => work.Callback(work.State));
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Queue { get; } = new();

        public override void Post(SendOrPostCallback d, object? state) => Queue.Enqueue((d, state));
        public override SynchronizationContext CreateCopy() => this;
    }
}
