namespace Platform;

/// <summary>A ribbon through points in the object's own space.</summary>
public sealed class LineRenderer : Ribbon
{
    [field: Copied] public List<Vector3> Points { get; set; } = [];

    private protected override int PointCount => Points.Count;

    private protected override Vector3 PointAt(int index) => Transform.ToWorldPoint(Points[index]);
}
