using System.Diagnostics;

namespace Ravok.Playtest;

/// <summary>
/// The real executable in a process of its own, on the real clock, with a throw-away application-data folder. Linux only.
/// </summary>
public sealed class RealGame : IDisposable
{
    public const string LevelStarted = "AddProgressionEvent";

    /// <summary>Names an executable to run in place of the one that was built with this tool.</summary>
    private const string ExecutableVariable = "RAVOK_EXECUTABLE";

    private readonly Process process;
    private readonly string folder;
    private readonly Stopwatch age;

    public RealGame(string home)
    {
        folder = Path.Combine(home, Application.ProductName);
        File.Delete(Path.Combine(Directory.CreateDirectory(folder).FullName, "log.txt"));
        age = Stopwatch.StartNew();
        process = Process.Start(StartInfo(home))!;
    }

    public int ProcessId => process.Id;
    public double Seconds => age.Elapsed.TotalSeconds;

    public long PeakMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 >> 20;
        }
    }

    public string LogText =>
        File.Exists(Path.Combine(folder, "log.txt")) ? File.ReadAllText(Path.Combine(folder, "log.txt")) : "";

    public static ProcessStartInfo StartInfo(string home)
    {
        var start = Environment.GetEnvironmentVariable(ExecutableVariable) is { } executable
            ? new ProcessStartInfo(executable)
            : new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Ravok.dll")]);
        start.Environment["XDG_CONFIG_HOME"] = home;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    /// <summary>Runs a command, such as xdotool, and answers with what it printed.</summary>
    public static string Run(string command, string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new PlaytestFailure($"{command} {arguments} failed.");
    }

    /// <summary>How often a text has been logged.</summary>
    public int Count(string text) => LogText.AsSpan().Count(text);

    public void AwaitLog(string text, double limit = 40, Action? meanwhile = null) =>
        Await(() => LogText.Contains(text), $"\"{text}\" in the log", limit, meanwhile);

    /// <summary>Waits for something, doing something else now and then in the meantime.</summary>
    public void Await(Func<bool> condition, string what, double limit = 40, Action? meanwhile = null)
    {
        for (var end = Seconds + limit; !condition(); Thread.Sleep(10))
        {
            if (process.HasExited || Seconds > end)
                throw new PlaytestFailure($"Waited in vain for {what}. The game's log:\n{LogText}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Sends a signal by its name, and answers with the exit code.</summary>
    public int End(string signal)
    {
        Run("sh", $"-c \"kill -{signal} {process.Id}\"");
        return AwaitExit();
    }

    public int AwaitExit() =>
        process.WaitForExit(20_000) ? process.ExitCode : throw new PlaytestFailure("The game did not quit.");

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
