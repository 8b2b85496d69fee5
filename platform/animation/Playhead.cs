namespace Platform;

/// <summary>A place in a clip, counted in passes, that queues every event it goes by exactly once.</summary>
internal struct Playhead
{
    // Keeps an absurd speed from stalling the frame.
    private const float MostPassesAtOnce = 1000;

    private int nextEvent;

    /// <summary>How far into the present pass, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public int FinishedLoops { get; private set; }
    public readonly float Passes => FinishedLoops + Progress;

    /// <summary>A playhead that starts part of the way in, with the events before that place behind it.</summary>
    public static Playhead At(float progress, AnimationClip? clip)
    {
        var head = new Playhead { Progress = Maths.Clamp01(progress) };
        while (head.nextEvent < clip?.Events.Count && clip.Events[head.nextEvent].Time < head.Progress * clip.Length)
            head.nextEvent++;
        return head;
    }

    public void Advance(float passes, AnimationClip? clip, Queue<AnimationEvent> due)
    {
        Progress += Maths.Clamp(passes, 0, MostPassesAtOnce);
        while (Progress >= 1 && clip is { Loops: true })
        {
            QueueUpTo(1, clip, due);
            (Progress, FinishedLoops, nextEvent) = (Progress - 1, FinishedLoops + 1, 0);
        }
        Progress = MathF.Min(Progress, 1);
        if (clip != null)
            QueueUpTo(Progress, clip, due);
    }

    /// <summary>The clip is being cut short: queues what it still owes.</summary>
    public void Settle(AnimationClip? clip, Queue<AnimationEvent> due)
    {
        for (; clip is { Loops: false } && nextEvent < clip.Events.Count; nextEvent++)
        {
            if (!clip.Events[nextEvent].IsOptional)
                due.Enqueue(clip.Events[nextEvent]);
        }
    }

    /// <summary>Gives up the events that this pass has not reached.</summary>
    public void Waive() => nextEvent = int.MaxValue;

    private void QueueUpTo(float progress, AnimationClip clip, Queue<AnimationEvent> due)
    {
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= progress * clip.Length)
            due.Enqueue(clip.Events[nextEvent++]);
    }
}
