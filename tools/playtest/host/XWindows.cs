using System.Runtime.InteropServices;

namespace Ravok.Playtest;

/// <summary>What a window manager would do, on a display that has none.</summary>
internal static class XWindows
{
    private const string Library = "libX11.so.6";
    private const long ClientMessage = 33;

    /// <summary>Sends the message of a click on the window's close button.</summary>
    public static void AskToClose(ulong window)
    {
        var display = XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));

        // An XEvent, as 64-bit words: type, serial, sent, display, window, message type, format, data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, (long)window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(Library)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, ulong window, int propagate, long mask, long[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
