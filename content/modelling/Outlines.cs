/*
 * Winds, shrinks and triangulates flat polygons. It all rests on the sign of Turn, which is twice
 * the signed area of a triangle and positive for a left turn. Inset and Triangulate take that
 * winding for granted, so an outline of unknown winding has to go through Anticlockwise first.
 */
namespace Ravok.Content;

/// <summary>Closed flat outlines that do not cross themselves.</summary>
internal static class Outlines
{
    /// <summary>
    /// The sum is twice the signed area. An outline that needs no reversal comes back as the same
    /// array, not a copy.
    /// </summary>
    public static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Turn(default, point, outline[(i + 1) % outline.Length])).Sum() < 0
            ? [.. Enumerable.Reverse(outline)] : outline;

    /// <summary>Moves every edge of an anticlockwise outline inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Inward(point - outline[(i + outline.Length - 1) % outline.Length]);
            var after = Inward(outline[(i + 1) % outline.Length] - point);
            // At a square corner the normals (1, 0) and (0, 1) have a dot of 0, so the point moves
            // by (distance, distance) and both edges by distance. The floor of 0.4 keeps a sharp
            // spike from shooting far across the outline.
            return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into anticlockwise triangles.</summary>
    public static IEnumerable<(int, int, int)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner passes, this yields 0 and corner 0 is cut anyway, so the list shrinks
            // on each pass and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            // Straight corners fail the strict test, and a point on the triangle's border counts
            // as inside it.
            return Turn(outline[a], outline[b], outline[c]) > 0
                && !left.Except([a, b, c]).Select(other => outline[other]).Any(point =>
                Turn(outline[a], outline[b], point) >= 0 && Turn(outline[b], outline[c], point) >= 0
                    && Turn(outline[c], outline[a], point) >= 0);
        }
    }

    private static Vector2 Inward(Vector2 edge) => new Vector2(-edge.Y, edge.X).Normalized;
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
