/*
 * Steps iterators on behalf of behaviours. Start runs a routine up to its first unfinished wait at
 * once; after that RunAll resumes it in the stage its wait names, once that wait is over. Stop
 * only clears the flag and leaves the entry in All, which is swept at the end of the frame.
 */
namespace Platform;

/// <summary>A running iterator. It ends when its object is switched off or its behaviour destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int lastFrame;

    private Routine(Behaviour owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    internal Behaviour Owner { get; }

    public void Stop()
    {
        IsRunning = false;
        Owner.SceneObject.Routines?.Remove(this);
    }

    internal static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsActive || owner.IsDestroyed)
        {
            Log.Error($"{owner} cannot start a routine while it is inactive.");
            // The caller still gets a routine, one that is not running, so waiting for it is over
            // at once.
            return routine;
        }
        routine.IsRunning = true;
        (owner.SceneObject.Routines ??= []).Add(routine);
        All.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void RunAll(RoutineStage stage)
    {
        // Resuming can start routines, which join the end of All; the fixed count leaves them out
        // of this pass.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var routine = All[i];
            // Wait.Frame is over at any time, so this check is what makes it last: a routine
            // stepped in frame 7 goes on in frame 8.
            var steppedThisFrame = stage == RoutineStage.Frame && routine.lastFrame == Clock.FrameCount;
            if (routine.IsRunning && routine.wait.Stage == stage && !steppedThisFrame)
                routine.Resume();
        }
        if (stage == RoutineStage.EndOfFrame)
            All.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume()
    {
        try
        {
            if (!wait.IsOver)
                return;
            lastFrame = Clock.FrameCount;
            do
            {
                if (steps.MoveNext())
                    wait = steps.Current;
                else
                    Stop();
            }
            while (IsRunning && wait.IsAlreadyOver);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => All.Clear();
}
