namespace Mervix.Spline;

/// <summary>The samples of a spline between two of its points, in the spline's local space.</summary>
public sealed class Section
{
    public readonly List<Point> points = new(32);
    public readonly float startDistance;
    public readonly float endDistance;

    /// <param name="startDistance">The length of the spline before this section.</param>
    /// <param name="start">The point where it begins.</param>
    /// <param name="end">The point where it ends.</param>
    /// <param name="parts">The steps between samples. Below 0 leaves the section empty, and 0 counts as 1.</param>
    /// <param name="power">The length of an automatic tangent, as a share of the points' distance.</param>
    public Section(float startDistance, SplinePoint start, SplinePoint end, int parts, float power)
    {
        this.startDistance = endDistance = startDistance;
        parts = parts == 0 ? 1 : parts;
        var (from, to) = (PoseOf(start), PoseOf(end));
        var reach = Vector3.Distance(from.position, to.position) * power;
        var startTangent = from.forward * (start.autoPower ? reach : start.power);
        var endTangent = -to.forward * (end.autoPower ? reach : end.power);

        for (var i = 0; i <= parts; i++)
        {
            var t = i / (float)parts;
            var position = Bezier.GetPoint(from.position, startTangent, to.position, endTangent, t);
            var step = i == 0 ? Vector3.Zero : position - points[^1].position;
            endDistance += step.Length();
            var forward = i == 0 ? from.forward : i == parts ? to.forward : step.Normalized;
            points.Add(new Point(endDistance, position, forward, Swing(from.upward, to.upward, t)));
        }
    }

    public float Length => endDistance - startDistance;

    /// <summary>The first of the two samples around a distance; outside the section, of the first or the last pair.</summary>
    public int GetPointIndex(float distance)
    {
        var (low, high) = (0, points.Count - 2);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (distance <= points[middle + 1].distance)
                high = middle;
            else
                low = middle + 1;
        }
        return low;
    }

    public Point GetLocalPoint(float distance)
    {
        if (points.Count < 2)
            return default;
        var index = GetPointIndex(distance);
        var (a, b) = (points[index], points[index + 1]);
        var t = Maths.InverseBlend(a.distance, b.distance, distance);
        return new Point(
            distance, Vector3.Blend(a.position, b.position, t), Swing(a.forward, b.forward, t), Swing(a.upward, b.upward, t));
    }

    public override string ToString() => $"{startDistance:00.00}    {endDistance:00.00}    {points.Count:00}";

    private static Point PoseOf(SplinePoint point)
    {
        var rotation = point.Transform.LocalRotation;
        return new Point(0, point.Transform.LocalPosition, rotation * Vector3.Forward, rotation * Vector3.Up);
    }

    /// <summary>The spherical blend of two directions.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t) =>
        Quaternion.Blend(Quaternion.Identity, Quaternion.Between(from, to), t) * from;

    /// <summary>A sample. Its distance counts from the start of the whole spline.</summary>
    public record struct Point(float distance, Vector3 position, Vector3 forward, Vector3 upward)
    {
        public override readonly string ToString() => $"{distance}|{position}";
    }
}
