namespace Ravok.Content;

/// <summary>
/// A closed grid of points: rows from the bottom up, each starting at the front and going round by the right. A place
/// on it is a turn (0 at the front, 0.25 on the right, -0.25 on the left) and a row, both with fractions.
/// </summary>
internal sealed class Shell(SkinPoint[][] rows)
{
    public SkinPoint[][] Rows => rows;
    public int Sides => rows[0].Length;

    public SkinPoint this[int row, int column] => rows[row][(column % Sides + Sides) % Sides];

    public Shell Reshaped(Func<SkinPoint, SkinPoint> change) => new([.. rows.Select(row => row.Select(change).ToArray())]);

    public Vector3 Middle(int row) => rows[row].Aggregate(Vector3.Zero, (sum, point) => sum + point.At) / Sides;

    /// <summary>A point of the surface, or one that stands <paramref name="lift"/> metres off it.</summary>
    public SkinPoint At(float turn, float row, float lift = 0)
    {
        var (column, lower) = (Maths.FloorToInt(turn * Sides), Maths.Clamp((int)row, 0, rows.Length - 2));
        var (across, up) = (turn * Sides - column, row - lower);
        var (below, above) = (Along(lower), Along(lower + 1));
        var point = SkinPoint.Between(below, above, up);
        var outward = (point.At - Vector3.Lerp(Middle(lower), Middle(lower + 1), up)).OnPlane(above.At - below.At).Normalized;
        return point + outward * lift;

        SkinPoint Along(int level) => SkinPoint.Between(this[level, column], this[level, column + 1], across);
    }
}
