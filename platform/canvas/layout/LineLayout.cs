namespace Platform;

/// <summary>Lines children up at their own sizes, from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Lines children up at their own sizes, from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);

public abstract class LineLayout(int axis) : LayoutGroup
{
    /// <summary>Stretches the children across the line.</summary>
    public bool stretches;

    private int Across => 1 - axis;

    protected override Vector2 Measure(List<RectTransform> children)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            size[axis] += child.Size[axis];
            size[Across] = MathF.Max(size[Across], child.Size[Across]);
        }
        size[axis] += spacing * Math.Max(0, children.Count - 1);
        return size;
    }

    protected override void Arrange(List<RectTransform> children, Rect block)
    {
        var travelled = 0f;
        foreach (var child in children)
        {
            var size = stretches ? child.Size.WithElement(Across, Inner.Size[Across]) : child.Size;
            var corner = Inner.Min + (Inner.Size - size) * alignment;
            corner[axis] = axis == 0 ? block.XMin + travelled : block.YMax - travelled - size.Y;
            Put(child, new Rect(corner, size));
            travelled += size[axis] + spacing;
        }
    }
}
