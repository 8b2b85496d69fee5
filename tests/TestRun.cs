using Ravok.Content;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Ravok.Tests;

/// <summary>
/// A run without a window in a throw-away folder. Test classes derive from it; an error that is logged and not taken
/// with <see cref="TakeErrors"/> fails the test.
/// </summary>
public abstract class TestRun : IDisposable
{
    protected const float FrameTime = 1 / 60f;

    private readonly List<(LogKind Kind, string Message, string Trace)> log = [];
    private readonly string[] layers;

    /// <param name="layers">The modules whose start-up hooks run, such as "Framework". None gives the bare platform.</param>
    protected TestRun(params string[] layers)
    {
        this.layers = layers;
        Restart();
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("ravok-test-").FullName;

    protected List<string> Messages
    {
        get
        {
            lock (log)
                return log.ConvertAll(line => line.Message);
        }
    }

    public virtual void Dispose()
    {
        Application.Stop();
        Drawing.Device = null;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(!log.Exists(IsError), string.Join('\n', log.Where(IsError).Take(3)));
    }

    protected static void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var frame = 0; frame < frames; frame++)
            Application.Step(frameTime);
    }

    protected static void RunFor(float seconds, float frameTime = FrameTime) =>
        Step(Maths.CeilToInt(seconds / frameTime), frameTime);

    protected static void RunUntil(Func<bool> condition, float limit = 30)
    {
        for (var elapsed = 0f; !condition(); elapsed += FrameTime)
        {
            Assert.True(elapsed < limit, $"Still waiting after {limit} s.");
            Step();
        }
    }

    /// <summary>
    /// Adds or replaces resources at each start. The first start comes before the test class's constructor body.
    /// </summary>
    protected virtual void Register() { }

    /// <summary>Quits and launches again in the same folder.</summary>
    protected void Restart(string? firstScene = null, int seed = 1)
    {
        Application.Stop();
        Log.Received += Record;
        Application.Start(new RunSettings
        {
            Folder = Folder,
            Modules = [.. layers.Select(Modules.Named)],
            FirstScene = firstScene,
            Seed = seed,
            Register = RegisterAll,
        });
    }

    /// <summary>The errors and exceptions logged so far, which no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        lock (log)
        {
            var errors = log.FindAll(IsError).ConvertAll(line => line.Message);
            log.RemoveAll(IsError);
            return errors;
        }
    }

    private static bool IsError((LogKind Kind, string, string) line) => line.Kind is not (LogKind.Info or LogKind.Warning);

    // The framework cannot start without its configuration assets, which are content.
    private void RegisterAll()
    {
        if (layers.Contains("Framework"))
        {
            FrameworkConfigs.Register();
            PanelMotions.Register();
        }
        Register();
    }

    private void Record(string message, string trace, LogKind kind)
    {
        lock (log)
            log.Add((kind, message, trace));
    }
}
