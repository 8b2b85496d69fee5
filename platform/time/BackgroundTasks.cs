namespace Platform;

public static class BackgroundTasks
{
    /// <summary>Lets a task run on unawaited, and logs it if it fails.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    // Not "async void": a test runner would wait for that, long after the last frame that could finish it.
    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
