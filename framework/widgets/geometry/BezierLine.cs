/*
 * Recomputes a line's points from two ends and their directions. The property setters go through
 * Change, which stores the value and calls Remake at once. Writing the public fields changes
 * nothing on screen until Remake is called, which also saves work when several values change
 * together.
 */
namespace Mervix;

/// <summary>Lays the points of a line renderer along a cubic curve, whenever one of its four properties is set.</summary>
public sealed class BezierLine : Behaviour
{
    public LineRenderer? liner;
    public Vector3 startPoint;
    public Vector3 startDirection;
    public Vector3 endPoint;
    public Vector3 endDirection;

    public Vector3 StartPoint { get => startPoint; set => Change(ref startPoint, value); }
    public Vector3 StartDirection { get => startDirection; set => Change(ref startDirection, value); }
    public Vector3 EndPoint { get => endPoint; set => Change(ref endPoint, value); }
    public Vector3 EndDirection { get => endDirection; set => Change(ref endDirection, value); }

    /// <summary>Spreads the points that the renderer has; it neither adds nor removes any.</summary>
    public static void BezierLineRenderer(
        LineRenderer line, Vector3 startPoint, Vector3 startDirection, Vector3 endPoint, Vector3 endDirection)
    {
        // One step fewer than points, so the first lies at 0 and the last at 1: five points get 0,
        // 0.25, 0.5, 0.75 and 1. The minimum of 1 avoids 0 / 0 for a single point, and the float
        // keeps the division below from truncating.
        var steps = MathF.Max(line.Points.Count - 1, 1);
        for (var i = 0; i < line.Points.Count; i++)
            line.Points[i] = GetBezierPoint(startPoint, startDirection, endPoint, endDirection, i / steps);
    }

    public static Vector3 GetBezierPoint(
        Vector3 startPoint, Vector3 startDirection, Vector3 endPoint, Vector3 endDirection, float t) =>
        Bezier.GetPoint(startPoint, startDirection, endPoint, endDirection, t);

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Bezier.GetPoint(t, p0, p1, p2, p3);

    /// <summary>
    /// Looks the renderer up itself when liner is unset, so a property may be set before OnCreate
    /// has run.
    /// </summary>
    public void Remake() =>
        BezierLineRenderer(liner ?? Require<LineRenderer>(), startPoint, startDirection, endPoint, endDirection);

    protected override void OnCreate() => liner ??= Get<LineRenderer>();

    private void Change(ref Vector3 slot, Vector3 value)
    {
        slot = value;
        Remake();
    }
}
