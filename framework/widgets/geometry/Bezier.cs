namespace Mervix;

/// <summary>Points of cubic Bezier curves. The parameter is not clamped.</summary>
public static class Bezier
{
    public static Vector3 GetPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The end's direction points back along the curve.</summary>
    public static Vector3 GetPoint(Vector3 startPoint, Vector3 startDirection, Vector3 endPoint, Vector3 endDirection, float t) =>
        GetPoint(t, startPoint, startPoint + startDirection, endPoint + endDirection, endPoint);

    /// <summary>Leaves and arrives along the transforms' forward axes, with tangents of a share of their distance.</summary>
    public static Vector3 GetPoint(Transform start, Transform end, float power, float t)
    {
        var length = Vector3.Distance(start.Position, end.Position) * power;
        return GetPoint(start, length, end, length, t);
    }

    public static Vector3 GetPoint(Transform startTransform, float startPower, Transform endTransform, float endPower, float t) =>
        GetPoint(startTransform.Position, startTransform.Forward * startPower, endTransform.Position,
            -endTransform.Forward * endPower, t);
}
