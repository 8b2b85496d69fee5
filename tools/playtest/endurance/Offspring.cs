using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Ravok.Playtest;

/// <summary>This tool in a process of its own, for what must be killed or must start in other surroundings.</summary>
public sealed class Offspring : IDisposable
{
    private const string RoleVariable = "RAVOK_PLAYTEST_ROLE";

    private readonly Process process;

    /// <summary>Runs the host's scenario again, in the same folder.</summary>
    /// <param name="launcher">A command that starts the tool, with its arguments.</param>
    public Offspring(Host host, string role, params string[] launcher)
    {
        string[] command =
        [
            .. launcher, "dotnet", typeof(Offspring).Assembly.Location, host.Options.Scenario,
            "--seed", host.Options.Seed.ToString(CultureInfo.InvariantCulture), "--folder", host.Folder,
            .. host.Options.Window ? ["--window"] : Array.Empty<string>(),
            .. host.Options.Out is { } shots ? ["--out", Path.GetFullPath(shots)] : Array.Empty<string>(),
        ];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        start.Environment[RoleVariable] = role;
        process = Process.Start(start)!;
    }

    /// <summary>What this process was started for, or null if it is the one that a person started.</summary>
    public static string? Role => Environment.GetEnvironmentVariable(RoleVariable);

    public string ReadLine() =>
        process.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The process ended without a word.");

    /// <summary>Kills it outright, and answers with the lines that had not been read.</summary>
    public string[] Kill()
    {
        process.Kill();
        return ReadTheRest();
    }

    /// <summary>Waits for its scenario, which must hold, and answers with its figures.</summary>
    public JsonElement AwaitReport()
    {
        var last = ReadTheRest().LastOrDefault();
        return process.ExitCode == 0 && last != null
            ? JsonElement.Parse(last)
            : throw new PlaytestFailure($"{string.Join(' ', process.StartInfo.ArgumentList)} failed: {last}");
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private string[] ReadTheRest()
    {
        var rest = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return rest.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
