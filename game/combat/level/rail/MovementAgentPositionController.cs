namespace Ravok;

/// <summary>Glides one transform in a straight line at a constant speed.</summary>
public sealed class MovementAgentPositionController : Behaviour
{
    public float snapEpsilon = 0.001f;
    public Transform? target;
    public SceneEvent onStartMove = new();
    public SceneEvent onEndMove = new();

    private Routine? moveRoutine;

    public bool IsMoving => moveRoutine is { IsRunning: true };

    /// <summary>Follows the destination while it moves. Without a speed it jumps there, and raises no event.</summary>
    public void MoveTo(Transform? targetTransform, float speed, Action? onEndMove = null)
    {
        if (target != null && targetTransform != null && speed > 0)
        {
            StartGlide(target, () => targetTransform.Position, speed, onEndMove);
            return;
        }
        if (targetTransform != null)
            target?.Position = targetTransform.Position;
        onEndMove?.Invoke();
    }

    public void MoveTo(Vector3 worldPos, float speed, Action? onEndMove = null)
    {
        if (target != null && speed > 0)
            StartGlide(target, () => worldPos, speed, onEndMove);
        else
            Arrive(worldPos, onEndMove);
    }

    public void StopMove()
    {
        StopRoutine(moveRoutine);
        moveRoutine = null;
    }

    private void StartGlide(Transform mover, Func<Vector3> destination, float speed, Action? arrived)
    {
        StopMove();
        // A glide of no length is over before its handle comes back, and its callback may have started the next one.
        if (StartRoutine(Glide(mover, destination, speed, arrived)) is { IsRunning: true } glide)
            moveRoutine = glide;
    }

    private IEnumerator<Wait> Glide(Transform mover, Func<Vector3> destination, float speed, Action? arrived)
    {
        onStartMove.Invoke();
        while (Vector3.Distance(mover.Position, destination()) > MathF.Max(snapEpsilon, speed * Clock.Delta))
        {
            mover.Position = Vector3.MoveTowards(mover.Position, destination(), speed * Clock.Delta);
            yield return Wait.Frame;
        }
        moveRoutine = null;
        Arrive(destination(), arrived);
    }

    private void Arrive(Vector3 destination, Action? arrived)
    {
        target?.Position = destination;
        arrived?.Invoke();
        onEndMove.Invoke();
    }
}
