namespace Corvane;

/// <summary>What all facades do alike with the SDK's texts and failures.</summary>
internal static class Wire
{
    public static bool IsTrue(string? text) => string.Equals(text, "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Answers whether the call went through; a failure is logged.</summary>
    public static bool Try(Action call) => Try(() => { call(); return true; }, false);

    public static T Try<T>(Func<T> call, T onFailure)
    {
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return onFailure;
        }
    }

    /// <summary>Answers true, and says why in the log, when a feature cannot be used yet.</summary>
    public static bool Refuses(bool isInitialized, string logName)
    {
        if (!isInitialized)
            Log.Info($"{logName} Feature needs to be initialized first!");
        return !isInitialized;
    }

    public static void LogAlreadyInitialized(string logName) => Log.Info($"{logName} Feature already initialized!");
}
