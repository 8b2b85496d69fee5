/*
 * Moves a target along a spline frame by frame. Play stores the local position and rewinds,
 * OnFrame refreshes the delta that Action then turns into distance, and Stop restores the position
 * but not the rotation. Broadcasts reach the widget once its first frame has registered it.
 */
namespace Mervix.Widgets;

/// <summary>Carries a transform along a spline at an even speed, and starts over at its end.</summary>
public sealed class AutoMoveOnPath : BroadcastableBase<AutoMoveOnPath>
{
    public bool autoStart = true;
    public Transform? target;
    public Spline.Spline path = null!;

    /// <summary>Spline distance a second.</summary>
    public float speed = 1;

    public bool lookAtPathDirection = true;

    private Vector3? initialPosition;
    private float distanceInSpline;

    /// <summary>Always starts at the beginning of the spline.</summary>
    public override void Play(bool reset)
    {
        if (!target.Exists())
            return;
        (distanceInSpline, initialPosition) = (0, target.LocalPosition);
        Enabled = true;
    }

    public override void Stop()
    {
        Enabled = false;
        distanceInSpline = 0;
        // Before the first successful Play there is no stored position, so the target stays where
        // it is.
        if (target.Exists() && initialPosition is { } position)
            target.LocalPosition = position;
    }

    public void Action()
    {
        if (!target.Exists())
            return;
        distanceInSpline += deltaTime * speed;
        var point = path.GetPoint(distanceInSpline);
        target.Position = point.position;
        if (lookAtPathDirection)
            target.LookDirection(point.forward, point.upward);
        // Compared after GetPoint, which builds a spline without sections and so sets its Length.
        // The overshoot is dropped: 10.2 on a length of 10 restarts at 0.
        if (distanceInSpline > path.Length)
            distanceInSpline = 0;
    }

    protected override void OnReset() => target ??= Transform;

    protected override void OnFirstFrame()
    {
        Register();
        PlayOrRest(autoStart);
    }

    protected override void OnFrame()
    {
        RefreshDeltaTime();
        Action();
    }
}
