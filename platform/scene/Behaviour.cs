namespace Platform;

/// <summary>A component that the frame calls back and that can run routines.</summary>
public abstract partial class Behaviour : Component
{
    private bool hadFirstFrame;

    /// <summary>This behaviour's place in each of the scheduler's lists.</summary>
    internal CallbackSlots Slots;

    /// <summary>Runs the first step at once. On an inactive object it logs an error and hands back an ended routine.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        for (var i = (SceneObject.Routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (SceneObject.Routines![i].Owner == this)
                SceneObject.Routines[i].Stop();
        }
    }

    /// <summary>Calls back after a scaled delay, and then every <paramref name="interval"/> seconds if one is given.</summary>
    public Routine CallLater(Action action, float delay, float? interval = null)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            action();
            while (interval is { } seconds)
            {
                yield return Wait.Seconds(seconds);
                action();
            }
        }
    }

    protected virtual void OnFirstFrame() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }

    /// <summary>Called each frame while <see cref="DebugLines.ShowsComponents"/> is on.</summary>
    protected virtual void OnDrawDebug() { }

    /// <summary>Called each frame before the canvases are laid out, to draw with <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnPause(bool paused) { }
    protected virtual void OnQuit() { }

    private protected sealed override void SetScheduled(bool scheduled)
    {
        if (scheduled)
            Scheduler.Add(this, needsFirstFrame: !hadFirstFrame);
        else
            Scheduler.Remove(this);
    }

    private protected sealed override void Release() => StopAllRoutines();

    internal void RunFirstFrame()
    {
        if (hadFirstFrame || !IsInPlay)
            return;
        hadFirstFrame = true;
        Guard.Run(this, static b => b.OnFirstFrame());
    }

    internal void Run(FrameCallback callback)
    {
        if (!hadFirstFrame)
            return;
        try
        {
            switch (callback)
            {
                case FrameCallback.OnPhysicsStep: OnPhysicsStep(); break;
                case FrameCallback.OnFrame: OnFrame(); break;
                case FrameCallback.OnLateFrame: OnLateFrame(); break;
                case FrameCallback.OnDrawDebug: OnDrawDebug(); break;
                case FrameCallback.OnGui:
                    Gui.BeginTurn();
                    OnGui();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RunPause(bool paused) => Guard.Run((self: this, paused), static call => call.self.OnPause(call.paused));
    internal void RunQuit() => Guard.Run(this, static b => b.OnQuit());
}
