namespace Ravok.Content;

/// <summary>
/// A flat figure, given as the signed distance to its outline: negative inside. Y is up and angles are degrees
/// anticlockwise. Figures join with <c>|</c>, intersect with <c>&amp;</c> and are cut with <c>-</c>.
/// </summary>
public sealed class Shape(Func<Vector2, float> distance)
{
    public float DistanceTo(Vector2 point) => distance(point);

    public static Shape Circle(float radius) => new(p => p.Length() - radius);

    public static Shape Ellipse(float width, float height) => new(p =>
    {
        var radii = new Vector2(width, height) / 2;
        var (reach, slope) = ((p / radii).Length(), (p / radii / radii).Length());
        return slope > 0 ? reach * (reach - 1) / slope : -MathF.Min(radii.X, radii.Y);
    });

    public static Shape Box(float width, float height, float rounding = 0) => new(p =>
    {
        var beyond = Vector2.Abs(p) - new Vector2(width / 2 - rounding, height / 2 - rounding);
        return Vector2.Max(beyond, default).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
    });

    /// <summary>A stroke through the points, with round ends and corners.</summary>
    public static Shape Line(float width, params (float X, float Y)[] points) => new(p =>
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
            nearest = MathF.Min(nearest, ToSegment(p, points[i - 1], points[i]));
        return nearest - width / 2;
    });

    public static Shape Polygon(params (float X, float Y)[] corners) => new(p =>
    {
        var (nearest, inside) = (float.MaxValue, false);
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            nearest = MathF.Min(nearest, ToSegment(p, a, b));
            inside ^= a.Y > p.Y != b.Y > p.Y && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y);
        }
        return inside ? -nearest : nearest;
    });

    /// <summary>A stroke along a circle, anticlockwise from one angle to another, with round ends.</summary>
    public static Shape Arc(float width, float radius, float from, float to) => new(p =>
    {
        var middle = (from + to) / 2;
        var off = Maths.DeltaAngle(middle, MathF.Atan2(p.Y, p.X) * Maths.ToDegrees);
        return Vector2.Distance(p, Polar(middle + Maths.Clamp(off, from - middle, to - middle), radius)) - width / 2;
    });

    public static Shape Ring(float width, float radius) => Circle(radius).Outline(width);

    /// <summary>With one point straight up.</summary>
    public static Shape Star(int points, float outer, float inner)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i => Polar(90 + i * 180f / points, i % 2 == 0 ? outer : inner));
        return Polygon([.. corners.Select(corner => (corner.X, corner.Y))]);
    }

    public static Shape operator |(Shape a, Shape b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));
    public static Shape operator &(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));
    public static Shape operator -(Shape a, Shape b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public Shape At(float x, float y) => new(p => distance(p - new Vector2(x, y)));
    public Shape Scaled(float factor) => new(p => distance(p / factor) * factor);

    /// <summary>Moves the outline outwards, which rounds the corners.</summary>
    public Shape Grown(float amount) => new(p => distance(p) - amount);

    public Shape Outline(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    /// <summary>The right half, and its mirror image on the left.</summary>
    public Shape Mirrored() => new(p => distance(p with { X = MathF.Abs(p.X) }));

    public Shape Flipped() => new(p => distance(p with { X = -p.X }));

    public Shape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-degrees * Maths.ToRadians);
        return new(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>So many copies, evenly turned about the origin.</summary>
    public Shape Around(int count) => Enumerable.Range(0, count).Select(i => Turned(360f * i / count)).Aggregate((a, b) => a | b);

    private static Vector2 Polar(float degrees, float radius) =>
        new Vector2(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians)) * radius;

    private static float ToSegment(Vector2 point, (float X, float Y) from, (float X, float Y) to)
    {
        var (offset, span) = (point - new Vector2(from.X, from.Y), new Vector2(to.X - from.X, to.Y - from.Y));
        return (offset - span * Maths.Clamp01(Vector2.Dot(offset, span) / span.LengthSquared())).Length();
    }
}
