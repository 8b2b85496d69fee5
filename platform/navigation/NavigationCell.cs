using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>One triangle of a navigation mesh, anticlockwise in the x-z plane. Edge n runs from corner n to the next.</summary>
internal sealed class NavigationCell
{
    /// <summary>How far inside its edges a clamped point is put, so that rounding cannot leave it outside.</summary>
    private const float Inset = 0.002f;

    private readonly InlineArray3<Vector2> corners;

    public NavigationCell(Vector2 a, Vector2 b, Vector2 c)
    {
        (corners[0], corners[1], corners[2]) = (a, b, c);
        Center = (a + b + c) / 3;
    }

    public Vector2 Center { get; }

    /// <summary>The cell across each edge; none at a wall.</summary>
    public NavigationCell?[] Neighbours { get; } = new NavigationCell?[3];

    /// <summary>Cells can be walked between when they share this number, which starts at 1.</summary>
    public int Island { get; set; }

    /// <summary>What the latest path search that came here noted.</summary>
    public PathSearch.Visit Visit { get; set; }

    public (Vector2 From, Vector2 To) Edge(int edge) => (corners[edge], corners[edge == 2 ? 0 : edge + 1]);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Blend(from, to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));

    public Vector2 Clamp(Vector2 point)
    {
        var (nearest, least) = (point, float.PositiveInfinity);
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to) = Edge(edge);
            if (Vector2.Cross(to - from, point - from) > 0)
                continue;
            var onEdge = NearestOnSegment(from, to, point);
            if (Vector2.DistanceSquared(onEdge, point) is var distance && distance < least)
                (nearest, least) = (Vector2.MoveTowards(onEdge, Center, Inset), distance);
        }
        return nearest;
    }

    /// <summary>The edge through which a line leaves before its end, or -1, and the share of the line up to there.</summary>
    public (int Edge, float Share) Exit(Vector2 start, Vector2 line)
    {
        (int Edge, float Share) exit = (-1, 1);
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to) = Edge(edge);
            var outwards = -Vector2.Cross(to - from, line);
            if (outwards > 0 && Vector2.Cross(to - from, start - from) / outwards is var share && share < exit.Share)
                exit = (edge, share);
        }
        return exit;
    }
}
