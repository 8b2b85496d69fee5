/*
 * Checks the order of work within a frame, the clocks that drive it, and the routines and awaited
 * tasks that resume in it. Entries go into a journal from callbacks, frame stages, routines and
 * posted actions, and stepping frames of chosen lengths makes their order and number predictable.
 * Scaled time drives physics and ordinary waits, while real waits go on at a scale of zero.
 * Restarting must bring back a clean state, since clock, scene, resources and random numbers are
 * reached through static members.
 */
namespace Ravok.Tests;

public sealed class FrameTests : TestRun
{
    private readonly List<string> journal = [];

    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        var probe = CallbackProbe.On(new SceneObject("a"), journal);
        // Added in the reverse of the order they run in, so the result cannot come from the order
        // of registration.
        FrameStage[] stages = [FrameStage.Drawing, FrameStage.Canvas, FrameStage.Cameras, FrameStage.Animation, FrameStage.Input];
        foreach (var stage in stages)
            FrameLoop.Add(stage, () => journal.Add(stage.ToString()));
        probe.StartRoutine(After(Wait.EndOfFrame, "end"));
        probe.StartRoutine(After(Wait.Frame, "routine"));
        MainThread.Post(() => journal.Add("continuation"));
        // The destruction is asked for before the frame, yet the object takes part in all of it
        // and goes last.
        probe.SceneObject.Destroy();
        journal.Clear();

        // Physics steps are 0.02 long, so 0.045 holds two of them.
        Step(1, 0.045f);
        Assert.Equal(
            "Input a.first a.physics a.physics a.frame routine continuation Animation a.late "
            + "Cameras Canvas Drawing end a.disable a.destroy",
            string.Join(' ', journal));
    }

    [Fact]
    public void ALongFrameIsCappedAndPhysicsFollowsScaledTime()
    {
        CallbackProbe.On(new SceneObject("a"), journal);
        Clock.TimeScale = 0.5f;
        Step(1, 3);
        // The frame of 3 seconds is capped at 0.1, and half speed makes that 0.05; only real time
        // keeps the full 3.
        Assert.Equal((0.05f, 0.1f, 3f), (Clock.Time, Clock.UnscaledTime, Clock.RealTime));
        Assert.Equal(2, journal.Count(entry => entry == "a.physics"));
        // Two steps of 0.02 leave 0.01 of the 0.05, which is half a step.
        Assert.Equal(0.5f, Clock.PhysicsBlend, 1e-3f);
    }

    [Fact]
    public void ARoutineStartsInsideItsCallAndMayEndThere()
    {
        var routine = new SceneObject("a").Add<CallbackProbe>().StartRoutine(Instant());
        // No frame has been stepped: the call itself runs a routine up to its first wait, and this
        // one ends without any.
        Assert.Equal(["ran"], journal);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Instant()
        {
            journal.Add("ran");
            // A method needs a yield statement to be an iterator, even if it waits for nothing.
            yield break;
        }
    }

    [Fact]
    public void RoutinesSurviveDisablingButNotSwitchingOffOrDestruction()
    {
        var parent = new SceneObject("parent");
        var (disabled, switchedOff, destroyed) = (Runner("disabled"), Runner("switched off"), Runner("destroyed"));
        switchedOff.Transform.SetParent(parent.Transform);

        disabled.Enabled = false;
        // Switched off and on again with no frame between, which shows that switching off ends the
        // routine and does not just suspend it. The object inherits this from its parent.
        parent.SetActive(false);
        parent.SetActive(true);
        destroyed.DestroyComponent();
        RunFor(1);
        Assert.Equal(["disabled"], journal);

        CallbackProbe Runner(string name)
        {
            var probe = new SceneObject(name).Add<CallbackProbe>();
            probe.StartRoutine(After(Wait.Seconds(0.5f), name));
            return probe;
        }
    }

    [Fact]
    public void ScaledWaitsStandStillWhileRealOnesGoOn()
    {
        var probe = new SceneObject("a").Add<CallbackProbe>();
        var scaled = probe.StartRoutine(After(Wait.Seconds(0.2f), "scaled"));
        // Follows the routine and not a time, so it also stands still while the scale is zero, and
        // ends after it.
        probe.StartRoutine(After(Wait.For(scaled), "follower"));
        probe.StartRoutine(After(Wait.RealSeconds(0.2f), "real"));
        Clock.TimeScale = 0;
        RunFor(1);
        Clock.TimeScale = 1;
        Assert.Equal(["real"], journal);
        RunFor(0.25f);
        Assert.Equal(["real", "scaled", "follower"], journal);
    }

    [Fact]
    public void AwaitedWorkResumesOnTheMainThreadOneFrameAfterEachYield()
    {
        var (thread, frames) = (Environment.CurrentManagedThreadId, new List<int>());
        // Managed thread identifiers are not zero, so zero can mean that the work has not resumed
        // yet.
        var resumedOn = 0;
        MainThread.Post(() => Work().Forget());
        Step(3);
        // The posted work starts in frame 1, and each yield puts the rest off to the next frame.
        Assert.Equal([2, 3], frames);
        RunUntil(() =>
        {
            // Stepped frames do not wait for real time, so this gives the background task a chance
            // to finish its sleep.
            Thread.Sleep(1);
            return resumedOn != 0;
        });
        Assert.Equal(thread, resumedOn);

        async Task Work()
        {
            for (var i = 0; i < 2; i++)
            {
                await Task.Yield();
                frames.Add(Clock.FrameCount);
            }
            await Task.Run(() => Thread.Sleep(5));
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void AFailingCallbackRoutineOrContinuationIsLoggedAndTheFrameGoesOn()
    {
        var failing = new SceneObject("bad").Add<CallbackProbe>();
        failing.report = (_, callback) =>
        {
            if (callback == "frame")
                throw new InvalidOperationException("callback");
        };
        // A delay of zero still waits for the routines of the next frame, which puts this error
        // after that of the callback.
        failing.CallLater(() => throw new InvalidOperationException("routine"), 0);
        MainThread.Post(() => throw new InvalidOperationException("continuation"));
        CallbackProbe.On(new SceneObject("a"), journal);

        Step();
        // Each logged message ends with the exception's own text, so its last word tells which
        // failure it was, in the order of the stages.
        Assert.Equal(["callback", "routine", "continuation"], TakeErrors().Select(error => error.Split(' ')[^1]));
        Assert.Equal(["a.frame", "a.late"], journal.TakeLast(2));
    }

    [Fact]
    public void OneSeedReplaysOneSequenceAndASecondRunStartsClean()
    {
        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));

        // Everything from here to the restart is left behind on purpose: a resource, a frame
        // system, a posted action, a kept object and a stopped clock.
        Resources.Register("Old", () => new TextAsset(""));
        FrameLoop.Add(FrameStage.Input, () => journal.Add("system"));
        MainThread.Post(() => journal.Add("continuation"));
        new SceneObject("kept").KeepAcrossLoads();
        Clock.TimeScale = 0;
        Restart();
        Step();
        Assert.Empty(journal);
        Assert.Empty(Scene.Roots);
        Assert.Null(Resources.Load<TextAsset>("Old"));
        // One frame after the restart the clock shows one frame's time, so both its count and its
        // scale were reset.
        Assert.Equal(FrameTime, Clock.Time);

        float[] Draws(int seed)
        {
            Restart(seed: seed);
            return [Chance.Value, Chance.Range(0, 1000), Chance.OnUnitSphere.X];
        }
    }

    /// <summary>
    /// Writes its entry once the wait is over; starting it only runs it as far as the wait.
    /// </summary>
    private IEnumerator<Wait> After(Wait wait, string entry)
    {
        yield return wait;
        journal.Add(entry);
    }
}
