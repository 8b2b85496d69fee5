/*
 * Keeps a box as its two corners and computes centre, size and extents from them; every operation
 * returns a new box.
 */
namespace Platform;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Clamping leaves a point unchanged only if it is inside, so points on the faces count as
    /// contained.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>The smallest box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // The rows are the images of the axes; their absolute values add up to the farthest reach.
        // A unit cube turned 45 degrees about y becomes about 1.414 wide.
        var reach = Vector4.Abs(matrix.X) * Extents.X + Vector4.Abs(matrix.Y) * Extents.Y + Vector4.Abs(matrix.Z) * Extents.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3() * 2);
    }
}
