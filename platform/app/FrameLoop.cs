/*
 * Keeps a list of systems for each stage and runs them in a fixed order around the scheduler's
 * callbacks, routines and destruction. Application.Step drives a whole frame, while Application
 * also runs single stages for redrawing, pausing and stopping.
 */
namespace Platform;

/// <summary>The order of one frame.</summary>
public static class FrameLoop
{
    private static readonly List<Action>[] Systems = [.. Enum.GetValues<FrameStage>().Select(_ => new List<Action>())];

    /// <summary>Adds a system for the rest of the run. Call it from a <see cref="StartUpPhase.Register"/> hook.</summary>
    public static void Add(FrameStage stage, Action system) => Systems[(int)stage].Add(system);

    internal static void Run(double elapsed)
    {
        Clock.Advance(elapsed);
        MainThread.BeginFrame();
        Run(FrameStage.Input);

        // Runs as often as the clock grants a step, perhaps not at all, so work needed in every
        // frame belongs outside this loop.
        while (Clock.TakePhysicsStep())
        {
            Scheduler.RunFirstFrames();
            Clock.InPhysicsStep = true;
            Scheduler.Run(FrameCallback.OnPhysicsStep);
            Run(FrameStage.PhysicsStep);
            Clock.InPhysicsStep = false;
        }
        Run(FrameStage.AfterPhysics);

        Scheduler.Run(FrameCallback.OnFrame);
        Routine.RunAll(RoutineStage.Frame);
        MainThread.RunDue();
        Clock.CompleteDelays();

        Run(FrameStage.Navigation);
        Run(FrameStage.Timelines);
        Run(FrameStage.Animation);
        // Late callbacks follow the animation, so they see this frame's pose and can still change
        // it before the cameras run.
        Scheduler.Run(FrameCallback.OnLateFrame);
        if (DebugLines.ShowsComponents)
            Scheduler.Run(FrameCallback.OnDrawDebug);

        Run(FrameStage.Cameras);
        Run(FrameStage.Effects);
        Run(FrameStage.Canvas);
        Run(FrameStage.Audio);
        Run(FrameStage.Drawing);

        Routine.RunAll(RoutineStage.EndOfFrame);
        Destruction.Run();
        Scheduler.Compact();
        Run(FrameStage.Cleanup);
    }

    internal static void Run(FrameStage stage)
    {
        var systems = Systems[(int)stage];
        // Counting by index lets a system add another to the same stage while it runs; a foreach
        // would throw.
        for (var i = 0; i < systems.Count; i++)
            Guard.Run(systems[i]);
    }

    /// <summary>
    /// Start runs this phase before Register, so systems of an earlier run are not run twice.
    /// </summary>
    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Array.ForEach(Systems, systems => systems.Clear());
}
