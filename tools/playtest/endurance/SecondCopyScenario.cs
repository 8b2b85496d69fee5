using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Ravok.Playtest;

/// <summary>
/// Starts the real game twice. The second copy must bow out: whichever quit last would write its record over the other's.
/// It says so in a message box that waits for the player, or on standard error alone where there is no display.
/// </summary>
public sealed partial class SecondCopyScenario : Scenario
{
    private const string ProfileLoaded = "Loaded player profile. session: ";
    private const string AlreadyRunning = "Ravok is already running.";

    public override string Name => "second-copy";

    public override void Run(Host host)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        using (var first = new RealGame(host.Folder))
        {
            first.AwaitLog(ProfileLoaded + 1);
            using (var second = Start(host, withDisplay: true))
            {
                string? box = null;
                first.Await(() => (box = FindTheBox(first)) != null, "the second copy's message box", limit: 20);
                host.Check(RealGame.Run("xdotool", $"getwindowname {box}") == Application.ProductName && !second.HasExited,
                    "a box of the game's that waits to be read");
                Dismiss(box!);
                CheckBowsOut(host, second, "after the box");
            }
            using (var unseen = Start(host, withDisplay: false))
                CheckBowsOut(host, unseen, "without a display");
            host.Check(first.End("TERM") == 0);
        }

        // Neither a quit nor a kill may leave the folder claimed, and the first copy's record is the one that was kept.
        using (var next = new RealGame(host.Folder))
        {
            next.AwaitLog(ProfileLoaded + 2);
            next.End("KILL");
        }
        using var last = new RealGame(host.Folder);
        last.AwaitLog(ProfileLoaded);
        host.Check(!last.LogText.Contains(ProfileLoaded + 1) && last.End("TERM") == 0);
    }

    private static Process Start(Host host, bool withDisplay)
    {
        var start = RealGame.StartInfo(host.Folder);
        start.RedirectStandardError = true;
        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment["WAYLAND_DISPLAY"] = "none";
        }
        return Process.Start(start)!;
    }

    /// <summary>
    /// A window of the game's name that the first copy did not open, at any depth: a window manager puts each window in a
    /// frame of its own. xdotool's search passes over the box.
    /// </summary>
    private static string? FindTheBox(RealGame first)
    {
        var firsts = RealGame.Run("sh", $"-c \"xdotool search --all --pid {first.ProcessId} || true\"")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ulong.Parse);
        return NamedWindow().Matches(RealGame.Run("xwininfo", "-root -tree"))
            .Where(match => match.Groups[2].Value == Application.ProductName)
            .Select(match => Convert.ToUInt64(match.Groups[1].Value, 16).ToString())
            .Except(firsts.Select(window => window.ToString())).FirstOrDefault();
    }

    /// <summary>Brings the box to the front, as a window manager would, and presses Enter on its OK.</summary>
    private static void Dismiss(string box)
    {
        RealGame.Run("xdotool", $"windowraise {box}");
        RealGame.Run("xdotool", $"windowfocus --sync {box}");
        RealGame.Run("xdotool", "key Return");
    }

    /// <summary>Exit 1 with the one line, and without touching the record that the first copy holds.</summary>
    private static void CheckBowsOut(Host host, Process copy, string when)
    {
        var complaint = copy.StandardError.ReadToEndAsync();
        var hasExited = copy.WaitForExit(20_000) && complaint.Wait(1000);
        host.Check(hasExited && copy.ExitCode == 1 && complaint.Result.Trim() == AlreadyRunning,
            $"exit 1 and \"{AlreadyRunning}\" {when}, not {(hasExited ? $"{copy.ExitCode}: {complaint.Result}" : "a hang")}");
    }

    /// <summary>A line of xwininfo's: the window's number and its name.</summary>
    [GeneratedRegex(@"^\s*0x([0-9a-f]+) ""([^""]*)"":", RegexOptions.Multiline)]
    private static partial Regex NamedWindow();
}
