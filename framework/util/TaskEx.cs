namespace Mervix;

/// <summary>Waits for asynchronous code on the main thread.</summary>
public static class TaskEx
{
    public static Task Done() => Task.CompletedTask;

    /// <summary>Completes in the next frame.</summary>
    public static async Task Yield() => await Task.Yield();

    /// <summary>The current frame counts as the first, so 1 completes at once.</summary>
    public static async Task DelayInFrames(int frames = 1)
    {
        for (var frame = 1; frame < frames; frame++)
            await Task.Yield();
    }

    /// <summary>Waits in real time, looking once a frame.</summary>
    public static async Task DelayInSeconds(float seconds)
    {
        var watch = Utils.StopWatch.Create();
        while (watch.RealtimeTimer < seconds)
            await Task.Yield();
    }
}
