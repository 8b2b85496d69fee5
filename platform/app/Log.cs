namespace Platform;

public enum LogKind { Error, Assert, Warning, Info, Exception }

/// <summary>The log. Everything here may be called from any thread, and listeners run on the thread that logged.</summary>
public static class Log
{
    private static LogFile? file;

    /// <summary>The message, its stack trace (possibly empty) and its kind. Emptied when a run stops.</summary>
    public static event Action<string, string, LogKind>? Received;

    /// <summary>Whether plain messages carry a stack trace, as errors always do.</summary>
    public static bool TracesInfo { get; set; }

    public static void Info(string message) => Write(message, TracesInfo ? Environment.StackTrace : "", LogKind.Info);
    public static void Warning(string message) => Write(message, "", LogKind.Warning);
    public static void Error(string message) => Write(message, Environment.StackTrace, LogKind.Error);

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogKind.Exception);

    internal static void Start(string folder)
    {
        TracesInfo = false;
        file = new LogFile(Path.Combine(folder, "log.txt"));
    }

    internal static void Stop()
    {
        Received = null;
        file?.Dispose();
        file = null;
    }

    private static void Write(string message, string stackTrace, LogKind kind)
    {
        file?.Append(FormattableString.Invariant($"{Clock.RealTime,9:0.000} {kind,-9} {message}\n{stackTrace}").TrimEnd());
        foreach (var listener in Delegate.EnumerateInvocationList(Received))
        {
            try
            {
                listener(message, stackTrace, kind);
            }
            catch (Exception exception)
            {
                // Logging this would call the failing listener again.
                file?.Append($"A log listener failed: {exception}");
            }
        }
    }
}
