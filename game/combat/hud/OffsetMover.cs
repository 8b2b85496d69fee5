/// <summary>Moves a transform by a fixed offset, from wherever it is, each time it is asked to.</summary>
public sealed class OffsetMover : Behaviour
{
    public Transform? target;
    public Vector3 offset = Vector3.Up;
    public bool useLocalSpace;
    public float duration = 1;
    public float startDelay;
    public bool moveOnStart;

    private Routine? moveRoutine;

    protected override void OnReset() => target ??= Transform;

    protected override void OnFirstFrame()
    {
        if (moveOnStart)
            MoveToOffset();
    }

    public void MoveToOffset()
    {
        if (!target.Exists())
        {
            Log.Warning("OffsetMover: No target assigned!");
            return;
        }
        // A move cut short keeps the distance covered, and the full offset is added to that:
        // stopped at 0.4 of an offset of 1, the target ends at 1.4.
        StopRoutine(moveRoutine);
        moveRoutine = StartRoutine(Move(target));
    }

    private IEnumerator<Wait> Move(Transform moved)
    {
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);

        // Read after the delay, so anything that moved the target meanwhile is respected.
        var start = useLocalSpace ? moved.LocalPosition : moved.Position;
        foreach (var progress in Clock.Progress(duration))
        {
            Place(moved, start + offset * progress);
            yield return Wait.Frame;
        }
        // Lands on the exact end, whatever progress the last frame had.
        Place(moved, start + offset);
        moveRoutine = null;
    }

    /// <summary>
    /// The space is looked up at each step but the start only once, so useLocalSpace must not
    /// change during a move.
    /// </summary>
    private void Place(Transform moved, Vector3 position)
    {
        if (useLocalSpace)
            moved.LocalPosition = position;
        else
            moved.Position = position;
    }
}
