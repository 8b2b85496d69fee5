using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Ravok.Content;
using Ravok.Desktop;
using StbImageWriteSharp;

namespace Ravok.Playtest;

/// <summary>Hosts the real game in a throw-away folder, on a virtual clock.</summary>
public sealed class Host : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly Dictionary<string, object> report;
    private readonly ConcurrentQueue<(string Message, string Trace)> errors = [];
    private readonly List<string> expectedErrors = [];
    private Vector2 size = new(1280, 720);

    public Host(Options options, Dictionary<string, object> report)
    {
        (Options, this.report) = (options, report);
        Hands = new Hands(this);
        Folder = options.Folder ?? Directory.CreateTempSubdirectory("ravok-playtest-").FullName;
        if (!options.Window)
            return;
        display = VirtualDisplay.StartIfNeeded();
        Window = new GameWindow((int)size.X, (int)size.Y);
    }

    /// <summary>After every frame, whoever asked for it.</summary>
    public event Action? Stepped;

    public Options Options { get; }
    public GameWindow? Window { get; }
    public Hands Hands { get; }
    public string Folder { get; }
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Otherwise a window is drawn only for screenshots, and the game runs as fast as it does without one.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>Each frame first takes what the window received, as the executable does.</summary>
    public bool ReadsWindow { get; set; }

    /// <summary>Starts the game, after quitting it if it runs. What it saved is still there.</summary>
    public void Launch(string? scene = Modules.FirstScene, Action? register = null, IReadOnlyList<Assembly>? modules = null)
    {
        Quit();
        Log.Received += Record;
        Application.Start(new RunSettings
        {
            Folder = Folder,
            Modules = modules ?? Modules.All,
            FirstScene = scene,
            Seed = Options.Seed,
            Register = () =>
            {
                Screen.Resize((int)size.X, (int)size.Y);
                Window?.Attach();
                register?.Invoke();
            },
        });
        FailOnErrors();
    }

    public void Quit()
    {
        Application.Stop();
        FailOnErrors();
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (ReadsWindow)
                Window?.PumpEvents();
            RunFrame(FrameTime, DrawsEveryFrame);
            if (DrawsEveryFrame)
                Window?.Show();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets so many seconds of the virtual real time pass.</summary>
    public void RunFor(float seconds) => Step(Maths.CeilToInt(seconds / FrameTime));

    public void RunUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var elapsed = 0f; !condition(); elapsed += FrameTime)
        {
            if (elapsed > limit)
                throw new PlaytestFailure($"Waited {limit} s in vain for: {what}");
            Step();
        }
    }

    public void Check(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlaytestFailure($"Did not hold: {what}");
    }

    /// <summary>Adds a figure to the scenario's last line.</summary>
    public void Report(string key, object value) => report[key] = value;

    /// <summary>From now on, errors that contain the text do not fail the scenario.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Resize(int width, int height)
    {
        size = new Vector2(width, height);
        Window?.Resize(width, height);
        Screen.Resize(width, height);
    }

    /// <summary>Draws a frame in which no time passes, and saves it if there is a window and a folder to save in.</summary>
    public void Screenshot(string name)
    {
        RunFrame(0, draws: true);
        Save(name);
        Window?.Show();
    }

    /// <summary>Saves how the screen looked when the scenario failed.</summary>
    public void SaveWreckage()
    {
        expectedErrors.Add("");
        if (Application.IsRunning)
            Screenshot("failure");
    }

    public void Dispose()
    {
        Application.Stop();
        Window?.Dispose();
        display?.Dispose();
        if (Options.Folder == null)
            Directory.Delete(Folder, recursive: true);
    }

    private void RunFrame(float seconds, bool draws)
    {
        Drawing.Device = draws ? Window?.Renderer : null;
        Application.Step(seconds);
        FailOnErrors();
    }

    private void Save(string name)
    {
        if (Window == null || Options.Out == null)
            return;
        var pixels = Window.Renderer.ReadPixels();
        byte[] topFirst = [.. pixels.Chunk(Screen.Width * 3).Reverse().SelectMany(row => row)];
        Directory.CreateDirectory(Options.Out);
        using var file = File.Create(Path.Combine(Options.Out, name + ".png"));
        new ImageWriter().WritePng(topFirst, Screen.Width, Screen.Height, ColorComponents.RedGreenBlue, file);
    }

    private void Record(string message, string trace, LogKind kind)
    {
        if (kind is not (LogKind.Info or LogKind.Warning))
            errors.Enqueue((message, trace));
    }

    private void FailOnErrors()
    {
        while (errors.TryDequeue(out var error))
        {
            if (IsExpected(error.Message))
                continue;
            Console.Error.WriteLine(error.Trace);
            throw new PlaytestFailure($"The game logged: {error.Message}");
        }
    }

    private bool IsExpected(string message) => expectedErrors.Exists(message.Contains);
}
