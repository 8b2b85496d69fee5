using System.Reflection;

namespace Platform;

/// <summary>One run of the game, from the start-up phases to the quit. A host starts it, steps it and stops it.</summary>
public static class Application
{
    private static readonly Dictionary<Assembly, ILookup<StartUpPhase, Action>> Hooks = [];

    public static string ProductName { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static string Identifier => "com.ostrand.ravok";

    /// <summary>The platform and the modules above it, for whoever searches them by attribute.</summary>
    public static IReadOnlyList<Assembly> Modules { get; private set; } = [];

    public static bool IsRunning { get; private set; }
    public static bool IsPaused { get; private set; }
    public static bool WantsToQuit { get; private set; }

    public static void Start(RunSettings settings)
    {
        Stop();
        (IsRunning, IsPaused, WantsToQuit) = (true, false, false);
        Modules = [typeof(Application).Assembly, .. settings.Modules];
        MainThread.Renew();
        using var scope = MainThread.Enter();

        Clock.Start(settings);
        Chance.Seed(settings.Seed);
        Log.Start(settings.Folder);
        AppFolders.Start(settings.Folder);
        Preferences.Load();

        RunHooks(StartUpPhase.Reset);
        RunHooks(StartUpPhase.Register);
        settings.Register?.Invoke();
        RunHooks(StartUpPhase.BeforeSplash);
        RunHooks(StartUpPhase.AfterModules);
        RunHooks(StartUpPhase.BeforeFirstScene);
        if (settings.FirstScene is { } scene)
            Guard.Run(scene, static name => Scene.Load(name));
        RunHooks(StartUpPhase.AfterFirstScene);
    }

    /// <summary>Runs one frame that took so many real seconds. While the application is paused only real time passes.</summary>
    public static void Step(double elapsed)
    {
        using var scope = MainThread.Enter();
        if (IsPaused)
            Clock.Idle(elapsed);
        else
            FrameLoop.Run(elapsed);
    }

    /// <summary>Draws the game again as it stands, for a window that changes while no frames run.</summary>
    public static void Redraw()
    {
        using var scope = MainThread.Enter();
        FrameLoop.Run(FrameStage.Canvas);
        FrameLoop.Run(FrameStage.Drawing);
    }

    /// <summary>The window lost or regained the focus.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        using var scope = MainThread.Enter();
        IsPaused = paused;
        FrameLoop.Run(FrameStage.PauseChanged);
        foreach (var behaviour in Scene.FindAll<Behaviour>())
            behaviour.RunPause(paused);
        Preferences.Save();
    }

    /// <summary>Asks the host to stop after this frame. May be called from any thread.</summary>
    public static void Quit() => WantsToQuit = true;

    public static void Stop()
    {
        if (!IsRunning)
            return;
        using var scope = MainThread.Enter();
        FrameLoop.Run(FrameStage.Quitting);
        JavaBridge.DeliverSent();
        foreach (var behaviour in Scene.FindAll<Behaviour>())
            behaviour.RunQuit();
        Scene.DestroyAll();
        FrameLoop.Run(FrameStage.Stopped);
        Preferences.Save();
        Log.Stop();
        IsRunning = false;
    }

    private static void RunHooks(StartUpPhase phase)
    {
        foreach (var hook in Modules.SelectMany(module => HooksOf(module)[phase]))
            Guard.Run(hook);
    }

    private static ILookup<StartUpPhase, Action> HooksOf(Assembly module)
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (Hooks.TryGetValue(module, out var known))
            return known;
        return Hooks[module] = module.GetTypes()
            .Where(type => !type.Name.StartsWith('<'))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(statics))
            .Where(method => method.IsDefined(typeof(StartUpAttribute)))
            .ToLookup(method => method.GetCustomAttribute<StartUpAttribute>()!.Phase, method => method.CreateDelegate<Action>());
    }
}
