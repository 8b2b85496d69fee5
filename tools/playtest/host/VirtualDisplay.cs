using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ravok.Playtest;

/// <summary>An Xvfb server, for a Linux machine without a display.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Terminate = 15;

    private readonly Process server;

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
    }

    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") == null
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null
            ? new VirtualDisplay()
            : null;

    public void Dispose()
    {
        _ = kill(server.Id, Terminate);
        server.WaitForExit(2000);
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
