/*
 * Supplies Ribbon with its points by index, taking them as local to the transform unless
 * InWorldSpace is set.
 */
namespace Platform;

public sealed class LineRenderer : Ribbon
{
    [field: Copied] public List<Vector3> Points { get; set; } = [];
    [field: Copied] public bool InWorldSpace { get; set; }

    private protected override int PointCount => Points.Count;

    private protected override Vector3 PointAt(int index) => InWorldSpace ? Points[index] : Transform.ToWorldPoint(Points[index]);
}
