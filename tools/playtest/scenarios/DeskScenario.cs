using System.Diagnostics;
using System.Text.RegularExpressions;
using Ravok.Desktop;

namespace Ravok.Playtest;

/// <summary>
/// Plays the real executable in a real window with xdotool, and ends it in each of the ways that a desktop has.
/// </summary>
public sealed partial class DeskScenario : Scenario
{
    private const string ScreenOpened = "menu_navigation_open";

    public override string Name => "desk";

    public override void Run(Host host)
    {
        var leaveButton = FindLeaveButton(host);
        var coinsButton = FindCoinsButton(host);
        using var display = VirtualDisplay.StartIfNeeded();
        var home = Path.Combine(host.Folder, "home");
        using (var game = new RealGame(home))
        {
            var window = Focus(game);
            PlayIntoTheFirstLevel(host, game, window, leaveButton);
            XWindows.AskToClose(window);
            CheckEnd(host, game, game.AwaitExit());
        }
        foreach (var (signal, session) in new[] { ("INT", 2), ("TERM", 3) })
        {
            using var game = new RealGame(home);
            game.AwaitLog($"session: {session}");
            CheckEnd(host, game, game.End(signal));
        }
        CloseOnAnEarnedReward(host, home, coinsButton);
        CheckWithoutDisplay(host, home);
    }

    /// <summary>From the top left, as xdotool counts. The other process cannot be asked, so a run in this one is.</summary>
    private static Vector2 FindLeaveButton(Host host)
    {
        host.LaunchToMenu();
        host.StartLevel(0);
        var center = new Visitor(host).Pause().homeButton.RectTransform.ScreenCenter();
        host.Quit();
        return new Vector2(center.X, Screen.Height - center.Y);
    }

    private static ulong Focus(RealGame game)
    {
        game.AwaitLog(GameLoop.FirstFrameMessage);
        var window = ulong.Parse(RealGame.Run("xdotool", $"search --all --onlyvisible --pid {game.ProcessId} --name ^Ravok$"));
        RealGame.Run("xdotool", $"windowfocus --sync {window}");
        return window;
    }

    private static void PlayIntoTheFirstLevel(Host host, RealGame game, ulong window, Vector2 leaveButton)
    {
        game.AwaitLog(ScreenOpened);
        game.AwaitLog("app_loading_open", limit: 12, meanwhile: () => Act("key Escape sleep 0.5"));
        game.AwaitLog(RealGame.LevelStarted);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        host.Check(HoldsThePointer(window), "the pointer held in the window at the level's start");
        for (var shot = 0; shot < 6; shot++)
            Act("mousemove_relative 12 0 sleep 0.2 click 1");
        Act("key r sleep 1");
        ComeBackToTheFight(host, window);

        // Each screen that opens is logged: first the pause, then the menu.
        var opened = game.Count(ScreenOpened);
        Act("key Escape");
        game.Await(() => game.Count(ScreenOpened) == opened + 1, "the pause to open");
        game.Await(() => game.Count(ScreenOpened) >= opened + 2, "the menu to open",
            meanwhile: () =>
                Act($"mousemove --window {window} {(int)leaveButton.X} {(int)leaveButton.Y} sleep 1 click 1 sleep 0.5"));
        host.Report("peak_mb", game.PeakMegabytes);
    }

    /// <summary>
    /// The player goes to another window, leaves the pointer there, and comes back by the keyboard: the fight waits in its
    /// pause with the pointer free, and Esc resumes it with the pointer held as it was at the level's start.
    /// </summary>
    private static void ComeBackToTheFight(Host host, ulong window)
    {
        using var elsewhere = Process.Start(new ProcessStartInfo("xmessage", "-title Elsewhere -geometry +0+0 Elsewhere")
        {
            RedirectStandardError = true,
        })!;
        try
        {
            var other = RealGame.Run("xdotool", "search --sync --name ^Elsewhere$").Split('\n')[0];
            // The fight lets go of the pointer only in its next frame.
            Act($"windowfocus --sync {other} sleep 0.5 mousemove --window {other} 4 4 sleep 0.3");
            host.Check(!IsOver(window), "the pointer left over the other window");
            Act($"windowfocus --sync {window} sleep 0.5");
            host.Check(!HoldsThePointer(window), "the pointer free under the pause on coming back");

            // Were the fight still running, Esc would pause it rather than resume it, and let go of the pointer.
            Act("key Escape sleep 0.5");
            host.Check(HoldsThePointer(window), "the pointer held in the window after a resume");
        }
        finally
        {
            elsewhere.Kill();
        }
    }

    /// <summary>Pushes the pointer far to the bottom right, and sees whether the window keeps it.</summary>
    private static bool HoldsThePointer(ulong window)
    {
        Act("mousemove_relative 4000 4000 sleep 0.3");
        return IsOver(window);
    }

    private static bool IsOver(ulong window)
    {
        var at = Fields(RealGame.Run("xdotool", "getmouselocation --shell"));
        var frame = Fields(RealGame.Run("xdotool", $"getwindowgeometry --shell {window}"));
        return at["X"] >= frame["X"] && at["X"] < frame["X"] + frame["WIDTH"]
            && at["Y"] >= frame["Y"] && at["Y"] < frame["Y"] + frame["HEIGHT"];
    }

    /// <summary>Reads xdotool's lines of NAME=number.</summary>
    private static Dictionary<string, long> Fields(string shell) =>
        shell.Split('\n').Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => long.Parse(pair[1]));

    private static void CheckEnd(Host host, RealGame game, int exitCode)
    {
        host.Check(exitCode == 0 && game.LogText.Contains("Saved player profile"), $"a clean quit, not code {exitCode}");
        host.Check(!ErrorLine().IsMatch(game.LogText), $"a log without errors:\n{game.LogText}");
    }

    private static Vector2 FindCoinsButton(Host host)
    {
        host.LaunchToMenu();
        var button = Scene.Find("More coins")!.Require<Control>();
        // The balance slides in from above.
        host.RunUntil(() => button.CanBeClicked);
        host.RunFor(1);
        var center = button.RectTransform.ScreenCenter();
        host.Quit();
        return new Vector2(center.X, Screen.Height - center.Y);
    }

    /// <summary>The window is closed on the supply drop's ad once its reward is earned: the coins are paid, then saved.</summary>
    private static void CloseOnAnEarnedReward(Host host, string home, Vector2 coinsButton)
    {
        using var game = new RealGame(home);
        var window = Focus(game);
        game.AwaitLog("app_loading_closed");
        Act($"sleep 1 mousemove --window {window} {(int)coinsButton.X} {(int)coinsButton.Y} click 1 sleep 1 key Return");
        Thread.Sleep(TimeSpan.FromSeconds(7));
        XWindows.AskToClose(window);
        CheckEnd(host, game, game.AwaitExit());
        var log = game.LogText;
        var paid = log.IndexOf("itemType:FreeCoin", StringComparison.Ordinal);
        host.Check(paid >= 0 && paid == log.LastIndexOf("itemType:FreeCoin", StringComparison.Ordinal)
            && log.LastIndexOf("Saved player profile", StringComparison.Ordinal) > paid,
            $"the supply drop's coins paid once and then saved:\n{log}");
    }

    private static void CheckWithoutDisplay(Host host, string home)
    {
        var start = RealGame.StartInfo(home);
        start.Environment.Remove("DISPLAY");
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();
        host.Check(process.ExitCode == 1 && complaint.StartsWith("Ravok") && !complaint.Contains('\n'),
            $"one plain line, not: {complaint}");
    }

    private static void Act(string commands) => RealGame.Run("xdotool", commands);

    [GeneratedRegex(@"^ *[\d.]+ (Error|Exception) ", RegexOptions.Multiline)]
    private static partial Regex ErrorLine();
}
