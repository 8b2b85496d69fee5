using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Ravok.Desktop;

/// <summary>
/// Lets each press and release of a mouse button through once on X11.
/// </summary>
/// <remarks>
/// The X server reports a button twice to the window: as an event of the mouse itself and as one of the pointer that
/// the mouse drives, with the same server time. SDL counts the second as nothing only while it follows the first at
/// once. A window manager that takes clicks to focus or raise a window holds the pointer's copy of the press back until
/// it has looked at it, so the window gets the mouse's press and release, then the pointer's, and one click became two.
/// </remarks>
internal static unsafe class ButtonCopies
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    /// <summary>Enough for the presses and releases of several buttons that are handled in one go.</summary>
    private const int Remembered = 8;

    private static readonly Seen[] seen = new Seen[Remembered];
    private static int next;

    /// <summary>Filters the window's events from now on, where the video driver is X11's.</summary>
    public static void Install()
    {
        if (SDL3.SDL_GetCurrentVideoDriver() == "x11")
            SDL3.SDL_SetX11EventHook(&Admit, IntPtr.Zero);
    }

    /// <summary>Answers whether SDL may handle the event.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(IntPtr _, IntPtr xevent)
    {
        ref var cookie = ref *(EventCookie*)xevent;
        if (cookie.Head.Type != GenericEvent || cookie.Data == null || cookie.Head.Kind is not (ButtonPress or ButtonRelease))
            return true;
        return IsFirst(*(DeviceEvent*)cookie.Data);
    }

    /// <summary>A copy is the same button, change, source and moment, reported for another device.</summary>
    private static bool IsFirst(in DeviceEvent button)
    {
        foreach (ref readonly var earlier in seen.AsSpan())
        {
            if (earlier.Kind == button.Head.Kind && earlier.Time == button.Time && earlier.SourceId == button.SourceId
                && earlier.Detail == button.Detail && earlier.DeviceId != button.DeviceId)
                return false;
        }
        seen[next] = new Seen(button.Head.Kind, button.Time, button.DeviceId, button.SourceId, button.Detail);
        next = (next + 1) % Remembered;
        return true;
    }

    private readonly record struct Seen(int Kind, nuint Time, int DeviceId, int SourceId, int Detail);

    /// <summary>What every X event of an extension begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int Kind;
    }

    /// <summary>An X event of an extension, once its data has been fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public ExtensionHead Head;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>The start of an input extension's event of a device, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public ExtensionHead Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
