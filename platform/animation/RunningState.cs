/*
 * Plays a state's clips on one shared playhead, blending at most two neighbours at a time. Advance
 * chooses the pair and moves the head, AddTo hands that pair to the mixer, and HasReached tests
 * the step that the last Advance made. The struct changes in place, so it must be reached by ref,
 * as RunningLayer does; a copy's progress would be lost.
 */
namespace Platform;

/// <summary>One visit to a state, from its start until it has faded out.</summary>
internal struct RunningState(AnimationState state, AnimationController controller, float startAt)
{
    public Playhead Head = Playhead.At(startAt, state.Clips.Count == 0 ? null : controller.Resolve(state.Clips[0].Clip));
    public float Weight = 1;

    private float passesBefore = startAt;
    private int lower;
    private float upperShare;

    public readonly AnimationState State => state;
    public readonly AnimationClip? Leader => state.Clips.Count == 0 ? null : ClipAt(0);

    public void Advance(float seconds, Animator animator)
    {
        passesBefore = Head.Passes;
        if (Leader is not { } leader)
        {
            // A state without clips is over after one step, which opens its exit times.
            Head.Advance(1, null, animator.DueEvents);
            return;
        }
        Locate(state.Blend?.Invoke(animator) ?? 0);
        var length = ClipAt(lower).Length;
        // Clips of 1 s and 2 s at share 0.5 give a pass of 1.5 s, so 0.3 s moves both on by 0.2
        // passes.
        if (upperShare > 0)
            length = float.Lerp(length, ClipAt(lower + 1).Length, upperShare);
        Head.Advance(seconds * (state.Speed?.Invoke(animator) ?? 1) / length, leader, animator.DueEvents);
    }

    /// <summary>
    /// A looping clip reaches a place once per pass: for 0.75, a step from 1.7 to 1.8 lifts the
    /// floor from 0 to 1, and the next, to 1.9, does not.
    /// </summary>
    public readonly bool HasReached(float progress) => Leader is { Loops: true }
        ? Head.Passes >= progress && MathF.Floor(Head.Passes - progress) > MathF.Floor(passesBefore - progress)
        : Head.Progress >= MathF.Min(progress, 1);

    public readonly void AddTo(PoseMixer mixer, float layerWeight)
    {
        if (state.Clips.Count == 0)
            return;
        mixer.Add(ClipAt(lower), Head.Progress, layerWeight * Weight * (1 - upperShare));
        if (upperShare > 0)
            mixer.Add(ClipAt(lower + 1), Head.Progress, layerWeight * Weight * upperShare);
    }

    private readonly AnimationClip ClipAt(int index) => controller.Resolve(state.Clips[index].Clip);

    /// <summary>
    /// Places must ascend, as the search stops at the first one beyond the value.
    /// </summary>
    private void Locate(float place)
    {
        var clips = state.Clips;
        lower = 0;
        while (lower + 1 < clips.Count && clips[lower + 1].Place <= place)
            lower++;
        upperShare = lower + 1 < clips.Count ? Maths.InverseBlend(clips[lower].Place, clips[lower + 1].Place, place) : 0;
    }
}
