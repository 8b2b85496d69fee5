using System.Text.Json.Nodes;

namespace Ravok.Device;

/// <summary>The SDK's own thread, on which it writes its files and from which it answers the game.</summary>
internal sealed class SdkLink : IDisposable
{
    private const string Receiver = "Corvane";
    private const long EventsLimit = 512 << 10;

    private readonly Queue<Action> jobs = [];
    private readonly LogFile events = new(Sandbox.EventsPath, EventsLimit);
    private readonly Thread thread;
    private bool isClosed;

    public SdkLink()
    {
        thread = new Thread(Work) { Name = "Corvane", IsBackground = true };
        thread.Start();
    }

    /// <summary>Any thread may ask. What is asked after the end of the run is dropped.</summary>
    public void Run(Action job)
    {
        lock (jobs)
        {
            if (isClosed)
                return;
            jobs.Enqueue(job);
            Monitor.PulseAll(jobs);
        }
    }

    public void Answer(string method, string text = "") => Answer(method, () => text);

    /// <summary>Works out the answer on the SDK's thread, and sends it from there.</summary>
    public void Answer(string method, Func<string> work) => Run(() => JavaBridge.Send(Receiver, method, work()));

    public void Record(JsonObject entry) => Run(() => events.Append(entry.ToJsonString()));

    public void WaitUntilIdle()
    {
        lock (jobs)
        {
            while (jobs.Count > 0)
                Monitor.Wait(jobs);
        }
    }

    public void Dispose()
    {
        lock (jobs)
        {
            isClosed = true;
            Monitor.PulseAll(jobs);
        }
        thread.Join();
        events.Dispose();
    }

    // A job stays in the queue while it runs, so an empty queue means an idle thread.
    private void Work()
    {
        while (NextJob() is { } job)
        {
            Guard.Run(job);
            lock (jobs)
            {
                jobs.Dequeue();
                Monitor.PulseAll(jobs);
            }
        }
    }

    private Action? NextJob()
    {
        lock (jobs)
        {
            while (jobs.Count == 0 && !isClosed)
                Monitor.Wait(jobs);
            return jobs.TryPeek(out var job) ? job : null;
        }
    }
}
