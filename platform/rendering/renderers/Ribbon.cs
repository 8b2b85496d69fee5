namespace Platform;

/// <summary>A band through a row of points that always turns its face to the camera.</summary>
public abstract class Ribbon : Renderer
{
    private protected Ribbon() => Material = Material.Translucent;

    /// <summary>In metres; a curve runs from the first point to the last.</summary>
    [field: Copied] public ValueRange Width { get; set; } = 0.05f;

    /// <summary>A gradient runs from the first point to the last.</summary>
    [field: Copied] public ColorRange Color { get; set; } = Platform.Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Transform.Position, default);
            for (var i = 0; i < PointCount; i++)
                bounds = bounds.Including(Bounds.Around(PointAt(i), new Vector3(Width.Max)));
            return bounds;
        }
    }

    private protected abstract int PointCount { get; }

    private protected abstract Vector3 PointAt(int index);

    protected internal override void Submit(View view)
    {
        if (PointCount < 2)
            return;
        view.BeginQuads(Material);
        var (left, right) = EdgeAt(0, view);
        for (var i = 1; i < PointCount; i++)
        {
            var (nextLeft, nextRight) = EdgeAt(i, view);
            view.AddQuad(left, right, nextRight, nextLeft);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private (Vertex, Vertex) EdgeAt(int index, View view)
    {
        var point = PointAt(index);
        var along = index / (PointCount - 1f);
        var direction = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
        var side = Vector3.Cross(direction, view.Eye - point).Normalized * Width.Evaluate(along, 1) / 2;
        var color = Color.Evaluate(along, 1).Packed;
        return (new Vertex(point - side, default, new(along, 0), color), new Vertex(point + side, default, new(along, 1), color));
    }
}
