using System.Runtime.InteropServices;

namespace Platform;

/// <summary>One animator's way through a layer: the present state, last in the list, and those still fading out.</summary>
internal sealed class RunningLayer(AnimationLayer layer, AnimationController controller, Animator animator)
{
    private readonly List<RunningState> visits = new(capacity: 3);
    private float fadeLeft;
    private bool isJustEntered;

    public AnimationLayer Layer => layer;
    public AnimationState? State => visits.Count == 0 ? null : Present.State;
    public float Passes => visits.Count == 0 ? 0 : Present.Head.Passes;

    private Span<RunningState> Visits => CollectionsMarshal.AsSpan(visits);
    private ref RunningState Present => ref Visits[^1];

    public void Enter(AnimationState state, float fade, float startAt = 0)
    {
        // A state that starts again owes nothing for the visit it gives up: the new visit brings the same events.
        foreach (ref var visit in Visits)
        {
            if (visit.State == state)
                visit.Head.Waive();
        }
        fadeLeft = visits.Count > 0 && fade > 0 ? fade : 0;
        visits.Add(new RunningState(state, controller, startAt) { Weight = 0 });
        isJustEntered = true;
        Fade(0);
    }

    /// <summary>Goes on from where the same layer of another controller stood.</summary>
    public void TakeOver(RunningLayer old)
    {
        if (old.State == null || layer.Find(old.State.Name) is not { } state)
            return;
        Enter(state, fade: 0, old.Present.Head.Progress);
        if (old.Present.Head.Progress >= 1)
            Present.Head.Waive();
        isJustEntered = old.isJustEntered;
        if (Present.Leader != null)
            old.Present.Head.Waive();
    }

    /// <summary>Leaves every state; the next step starts the layer afresh.</summary>
    public void Leave() => Drop(visits.Count);

    public void Advance(float seconds)
    {
        if (layer.States.Count == 0)
            return;
        if (visits.Count == 0)
            Enter(layer.States[0], fade: 0);
        RunHooks();
        if (!TryTake(layer.FromAnyState, fromAnyState: true))
            TryTake(Present.State.Transitions, fromAnyState: false);
        RunHooks();
        foreach (ref var visit in Visits)
            visit.Advance(seconds, animator);
        Fade(seconds);
    }

    public void AddTo(PoseMixer mixer)
    {
        var weight = Maths.Clamp01(layer.Weight?.Invoke(animator) ?? 1);
        foreach (ref var visit in Visits)
            visit.AddTo(mixer, weight);
        mixer.EndLayer(layer.IsAdditive);
    }

    private void RunHooks()
    {
        if (!isJustEntered)
            return;
        isJustEntered = false;
        animator.RunHooks(Present.State);
    }

    private bool TryTake(List<AnimationTransition> transitions, bool fromAnyState)
    {
        foreach (var transition in transitions)
        {
            // Without a trigger to use up, a way from any state would restart its own target in every frame.
            if (fromAnyState && transition.Trigger == null && transition.Target == Present.State)
                continue;
            if (!IsOpen(transition))
                continue;
            if (transition.Trigger != null)
                animator.ResetTrigger(transition.Trigger);
            Enter(transition.Target, transition.Fade);
            return true;
        }
        return false;
    }

    private bool IsOpen(AnimationTransition transition) =>
        (transition.Trigger == null || animator.GetBool(transition.Trigger))
        && (transition.ExitAt is not { } exit || Present.HasReached(exit))
        && (transition.When?.Invoke(animator) ?? true);

    private void Fade(float seconds)
    {
        if (visits.Count == 1 || seconds >= fadeLeft)
        {
            Drop(visits.Count - 1);
            Present.Weight = 1;
            return;
        }
        var kept = 1 - seconds / fadeLeft;
        fadeLeft -= seconds;
        foreach (ref var visit in Visits)
            visit.Weight *= kept;
        Present.Weight += 1 - kept;
    }

    private void Drop(int count)
    {
        foreach (ref var visit in Visits[..count])
            visit.Head.Settle(visit.Leader, animator.DueEvents);
        visits.RemoveRange(0, count);
    }
}
