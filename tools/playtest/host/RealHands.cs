using System.Diagnostics;

namespace Ravok.Playtest;

/// <summary>
/// Acts on the host's own window through the display, with xdotool, so that what is tried is the whole way from the
/// display server through the window's events into the game. Linux with a window only.
/// </summary>
public sealed class RealHands : IDisposable
{
    // The display server takes a moment to hand an event to the window's connection.
    private static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(50);

    /// <summary>Real time between the frames that the host runs while a gesture goes on, about a game's own pace.</summary>
    private static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(10);

    private readonly Host host;
    private readonly string window;

    private RealHands(Host host)
    {
        this.host = host;
        window = RealGame.Run("xdotool", $"search --all --onlyvisible --pid {Environment.ProcessId} --name ^Ravok$")
            .Split('\n')[0];
        Act($"windowfocus --sync {window}");
        host.ReadsWindow = true;
        host.Step();
    }

    /// <summary>Hands for the host's window, or none where there is no window or it is not on Linux.</summary>
    public static RealHands? For(Host host) => host.Window != null && OperatingSystem.IsLinux() ? new RealHands(host) : null;

    /// <summary>Presses and lets go within one frame.</summary>
    public void Click(Component element)
    {
        Act($"{MoveTo(element.RectTransform.ScreenCenter())} click 1");
        host.Step();
    }

    /// <summary>Clicks where the pointer is, as in a fight, where it is captured and moving it would look around.</summary>
    public void ClickInPlace()
    {
        Act("click 1");
        host.Step();
    }

    /// <summary>
    /// Clicks a few times, so many milliseconds apart, as a hand that double-clicks by habit or taps again at a slow
    /// screen does. The game runs its frames meanwhile, so each click has done its work when the next comes.
    /// </summary>
    public void Click(Component element, int times, int delay)
    {
        var run = $"{MoveTo(element.RectTransform.ScreenCenter())} click --repeat {times} --delay {delay} 1";
        using var hand = Process.Start("xdotool", run)!;
        while (!hand.HasExited)
        {
            host.Step();
            Thread.Sleep(Pace);
        }
        Thread.Sleep(Settle);
        host.Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Act($"{MoveTo(from)} mousedown 1");
        host.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Act(MoveTo(Vector2.Blend(from, to, frame / (float)frames)));
            host.Step();
        }
        Act("mouseup 1");
        host.Step();
    }

    public void Type(string text)
    {
        Act($"type --delay 20 \"{text}\"");
        host.Step();
    }

    /// <summary>Turns the wheel over an element: positive notches scroll up, as a finger pulls a list down.</summary>
    public void Scroll(Component element, int notches)
    {
        var button = notches > 0 ? 4 : 5;
        Act($"{MoveTo(element.RectTransform.ScreenCenter())} click --repeat {Math.Abs(notches)} --delay 10 {button}");
        host.Step();
    }

    public void Dispose()
    {
        host.Step();
        host.ReadsWindow = false;
    }

    /// <summary>
    /// xdotool counts from the window's top left, in its own units rather than in pixels. The pointer comes from one unit
    /// aside, since one that stands there already moves nowhere, and a game that was launched since would not see it.
    /// </summary>
    private string MoveTo(Vector2 point)
    {
        var density = host.Window!.PixelDensity;
        var (x, y) = ((int)(point.X / density), (int)((Screen.Height - point.Y) / density));
        return $"mousemove --window {window} {x + 1} {y} mousemove --window {window} --sync {x} {y}";
    }

    private static void Act(string commands)
    {
        RealGame.Run("xdotool", commands);
        Thread.Sleep(Settle);
    }
}
