namespace Mervix.Spline;

/// <summary>Sits on a spline at a distance, for looking at the spline.</summary>
public sealed class TestSpline : Behaviour
{
    public Spline? spline;
    public float distance;

    protected override void OnFrame()
    {
        if (!spline.Exists())
            return;
        var point = spline.GetPoint(distance);
        Transform.SetPose(point.position, Quaternion.Look(point.forward, point.upward));
    }
}
