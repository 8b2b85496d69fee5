using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ravok.Playtest;

/// <summary>
/// An Xvfb server with a window manager, for a Linux machine without a display. A desktop has one, and it changes how
/// input reaches a window: it takes clicks to focus and raise windows before handing them on.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Terminate = 15;

    private readonly Process server;
    private readonly Process manager;

    private VirtualDisplay()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        var display = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestFailure("Xvfb did not start."));

        // The managed environment reaches child processes, the native one SDL.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = setenv("DISPLAY", display, 1);
        manager = Process.Start(new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        manager.BeginOutputReadLine();
        manager.BeginErrorReadLine();
        for (var waited = 0; !HasWindowManager; waited++)
        {
            if (manager.HasExited || waited == 100)
                throw new PlaytestFailure("The window manager did not start.");
            Thread.Sleep(50);
        }
    }

    /// <summary>Whether a window manager looks after the display's windows, by the mark that it leaves on the root.</summary>
    public static bool HasWindowManager =>
        RealGame.Run("xprop", "-root _NET_SUPPORTING_WM_CHECK").Contains("window id");

    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") == null
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null
            ? new VirtualDisplay()
            : null;

    public void Dispose()
    {
        _ = kill(manager.Id, Terminate);
        manager.WaitForExit(2000);
        manager.Dispose();
        _ = kill(server.Id, Terminate);
        server.WaitForExit(2000);
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
