/*
 * Drives a started run until it stops. Run expects StartGame to have finished, attaches the window
 * and the sound, then in each pass pumps events, steps the game by the measured length of the pass
 * before, shows the frame and waits out the rest of its time. A quit request or a signal ends the
 * loop, and the application is stopped after it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Ravok.Content;

namespace Ravok.Desktop;

/// <summary>Runs the game on the real clock until the window is closed or the process is told to end.</summary>
public sealed class GameLoop(GameWindow window)
{
    public const string FirstFrameMessage = "The first frame is on the screen.";

    private const int PausedFrameRate = 20;

    public static string GameFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    public static void StartGame() => Application.Start(new RunSettings
    {
        Folder = GameFolder,
        Modules = Modules.All,
        FirstScene = Modules.FirstScene,
        Seed = Random.Shared.Next(),
        WallClock = TimeProvider.System,
    });

    public void Run()
    {
        // Set on the signal handler's thread and read by the loop, hence the volatile access on
        // both sides.
        var signalled = false;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var sound = new SoundOutput();
        window.Attach();
        sound.Attach();

        var frameStart = Stopwatch.GetTimestamp();
        var elapsed = 0.0;
        while (!Application.WantsToQuit && !Volatile.Read(ref signalled))
        {
            window.PumpEvents();
            Application.Step(elapsed);
            if (!Application.IsPaused && Screen.IsVisible)
                window.Show();
            // The first pass has none before it to measure, so it steps by zero seconds, and that
            // marks it here.
            if (elapsed == 0)
                Log.Info(FirstFrameMessage);
            Pace(frameStart);

            // One reading ends this frame and begins the next, so no time is lost between them and
            // the wait counts too.
            var now = Stopwatch.GetTimestamp();
            (elapsed, frameStart) = (Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds, now);
            if (!Application.IsPaused)
                window.Renderer.Quality.Observe(elapsed);
        }
        Application.Stop();

        void OnSignal(PosixSignalContext context)
        {
            // Keeps the signal's default action from ending the process, so the loop can leave
            // normally and stop the application.
            context.Cancel = true;
            Volatile.Write(ref signalled, true);
        }
    }

    private static void Pace(long frameStart)
    {
        var rate = Application.IsPaused ? PausedFrameRate : Clock.TargetFrameRate;
        // A rate of zero or less means no wait. At 60 a frame is filled up to about 16.3 ms of its
        // 16.7.
        if (rate <= 0)
            return;
        // A little short, so that a display of the same rate sets the beat and no refresh is missed.
        var rest = TimeSpan.FromSeconds(0.98 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (rest > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayPrecise((ulong)rest.TotalNanoseconds);
    }
}
