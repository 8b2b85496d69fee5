/*
 * Answers how high the ground is at a place seen from above, and whether there is any ground
 * there. The constructor drops unusable outlines and stores a plane for each that remains, at the
 * same index, which HeightAt relies on. Both questions test outlines in x and z only.
 */
namespace Platform;

/// <summary>The polygons that a level is walked on, which know the height of every place.</summary>
internal sealed class Ground
{
    private readonly Plane[] planes;
    private readonly float lowest;
    private readonly bool isLevel;

    public Ground(Vector3[][] outlines)
    {
        // Near-vertical, zero-area and non-finite outlines go, which keeps HeightAt from dividing
        // by a Normal.Y of zero.
        Outlines =
            Array.FindAll(outlines, outline => outline.All(corner => corner.Finite) && MathF.Abs(NormalOf(outline).Y) > 0.1f);
        planes =
            Array.ConvertAll(Outlines, outline => Plane.Create(NormalOf(outline), -Vector3.Dot(NormalOf(outline), outline[0])));
        var heights = Outlines.SelectMany(outline => outline).Select(corner => corner.Y).DefaultIfEmpty().ToArray();
        lowest = heights.Min();
        isLevel = heights.Max() - lowest < 1e-3f;
    }

    public Vector3[][] Outlines { get; }

    /// <summary>The height of the highest polygon over a place; away from all of them, that of the lowest corner.</summary>
    public float HeightAt(Vector2 place)
    {
        var height = lowest;
        for (var i = 0; i < planes.Length && !isLevel; i++)
        {
            if (Holds(Outlines[i], place))
                height = MathF.Max(height, -(Vector2.Dot(planes[i].Normal.XZ, place) + planes[i].D) / planes[i].Normal.Y);
        }
        return height;
    }

    public bool Holds(Vector2 place) => Outlines.Any(outline => Holds(outline, place));

    public Vector3 Lift(Vector2 place) => new(place.X, HeightAt(place), place.Y);

    private static Vector3 NormalOf(Vector3[] outline)
    {
        // Triangles fanned from corner 0 count by their area, so a concave outline or collinear
        // first corners still give the right normal.
        var sum = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return sum.Normalized;
    }

    private static bool Holds(Vector3[] outline, Vector2 place)
    {
        var isInside = false;
        for (int i = 0, last = outline.Length - 1; i < outline.Length; last = i++)
        {
            var (a, b) = (outline[last].XZ, outline[i].XZ);
            // Each edge crossed towards greater x flips the answer: in a square from 0 to 2, place
            // (1, 1) crosses only the edge at x = 2. Level edges fail the first test, so nothing
            // is divided by zero.
            if (a.Y > place.Y != b.Y > place.Y && place.X < a.X + (b.X - a.X) * (place.Y - a.Y) / (b.Y - a.Y))
                isInside = !isInside;
        }
        return isInside;
    }
}
