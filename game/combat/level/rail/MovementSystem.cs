namespace Ravok;

/// <summary>The rail: carries the player from point to point, in the order in which they stand below it.</summary>
public sealed class MovementSystem : Behaviour
{
    private const float SlowestSpeed = 0.001f;
    private const float MarkerRadius = 0.2f;

    public bool moveAtStart = true;
    public int startPointIndex;
    public int startMovePointIndex = 1;

    private readonly List<MovementPoint> points = [];
    private int currentPointIndex = -1;
    private PlayerController? player;

    public IReadOnlyList<MovementPoint> Points => points;
    public MovementPoint StartPoint => points[startPointIndex];
    public MovementPoint? CurrentPoint => points.ElementAtOrDefault(currentPointIndex);

    public bool HasStartPoint =>
        GetAllInChildren<MovementPoint>(includeInactive: true).ElementAtOrDefault(startPointIndex) != null;

    protected override void OnDrawDebug()
    {
        for (var i = 0; i < points.Count; i++)
        {
            DebugLines.Sphere(points[i].Transform.Position, MarkerRadius, Color.Green);
            if (i > 0)
                DebugLines.Line(points[i - 1].Transform.Position, points[i].Transform.Position, Color.Green);
        }
    }

    public void Setup()
    {
        player = Current.Player;
        player?.movement.Enabled = false;
        currentPointIndex = -1;
        FillPoints();
        if (moveAtStart)
            MoveToPoint(Maths.Clamp(startMovePointIndex, 0, points.Count - 1));
    }

    public void FillPoints()
    {
        points.Clear();
        SceneObject.CollectInChildren(points, includeInactive: true);
    }

    public void MoveToPoint(int pointIndex)
    {
        if (pointIndex < 0 || pointIndex >= points.Count)
            return;
        currentPointIndex = pointIndex;
        StartRoutine(Move(points[pointIndex]));
    }

    public void MoveToNextPoint()
    {
        if (currentPointIndex >= 0)
            MoveToPoint(currentPointIndex + 1);
    }

    private IEnumerator<Wait> Move(MovementPoint point)
    {
        if (point.delay > 0)
            yield return Wait.Seconds(point.delay);
        // Leaving the level destroys the rig but does not stop the rail.
        if (player.OrNull() is not { } rig)
            yield break;

        rig.cameraLook.SetLookAtWeight(1);
        point.onStartMove.Invoke();
        rig.ShowMoveAnimation(point.playerMoveAnimationIndexOnStart);
        if (point is { lockCamera: true, movementLookAtPoint: { } focus })
            rig.cameraLook.LookAt(focus);
        else
            rig.cameraLook.ClearLookAt();
        rig.movementAgentPosition.MoveTo(point.Transform, MathF.Max(point.speed, SlowestSpeed), () => Arrive(rig, point));
    }

    private void Arrive(PlayerController rig, MovementPoint point)
    {
        rig.cameraLook.SetLookAtWeight(0);
        rig.cameraLook.ClearLookAt();
        point.onEndMove.Invoke();
        rig.ShowMoveAnimation(point.playerMoveAnimationIndexOnEnd);
        if (point.autoMoveToNextOnReach)
            MoveToNextPoint();
    }
}
