namespace Platform;

/// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static a => a());

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
