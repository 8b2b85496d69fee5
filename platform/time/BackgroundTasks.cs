namespace Platform;

public static class BackgroundTasks
{
    /// <summary>Lets a task run on unawaited, and logs it if it fails.</summary>
    public static async void Forget(this Task task)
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
