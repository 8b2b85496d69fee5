namespace Corvane;

public static partial class GameAnalytics
{
    private const int LongestMessage = 8192;

    /// <summary>Forwarding writes to the log itself, and must not feed on that.</summary>
    [ThreadStatic] private static bool isForwarding;

    /// <summary>Sends a log message on as an error event. Runs on whichever thread logged it.</summary>
    public static void HandleReceivedLog(string condition, string? stackTrace, LogKind type)
    {
        if (isForwarding || SeverityOf(type) is not { } severity)
            return;
        var message = $"{Clean(condition)} {Clean(stackTrace)}";
        isForwarding = true;
        try
        {
            AddErrorEvent(severity, message.Length > LongestMessage ? message[..(LongestMessage - 1)] : message);
        }
        catch (Exception)
        {
            // There is nowhere left to report a failure of reporting.
        }
        finally
        {
            isForwarding = false;
        }
    }

    private static ErrorSeverity? SeverityOf(LogKind type) => (type, config) switch
    {
        (LogKind.Error, { submitZantorError: true }) => ErrorSeverity.Error,
        (LogKind.Assert, { submitZantorInfo: true }) => ErrorSeverity.Info,
        (LogKind.Warning, { submitZantorWarning: true }) => ErrorSeverity.Warning,
        (LogKind.Info, { submitZantorDebug: true }) => ErrorSeverity.Debug,
        (LogKind.Exception, { submitZantorCritical: true }) => ErrorSeverity.Critical,
        _ => null,
    };

    private static string Clean(string? text) => (text ?? "").Replace('"', '\'').Replace('\n', ' ').Replace('\r', ' ');
}
