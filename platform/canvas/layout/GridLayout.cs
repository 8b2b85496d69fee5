/*
 * Sizes and places a grid of equal cells, with LayoutGroup calling Measure first and handing the
 * measured block to Arrange.
 */
namespace Platform;

/// <summary>Puts children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize = new(100);

    /// <summary>Zero takes as many as fit the width.</summary>
    public int columns;

    private Vector2 Pitch => cellSize + new Vector2(spacing);
    /// <summary>
    /// One extra spacing makes each column a full pitch: an inner width of 320 with cells of 100
    /// and spacing 10 gives 330.01 / 110, so 3.
    /// </summary>
    private int ColumnCount => columns > 0 ? columns : Math.Max(1, (int)((Inner.Width + spacing + 0.01f) / Pitch.X));

    protected override Vector2 Measure(List<RectTransform> children)
    {
        var cells = new Vector2(Math.Min(children.Count, ColumnCount), MathF.Ceiling((float)children.Count / ColumnCount));
        // Without children this would be minus the spacing, hence the floor of zero.
        return Vector2.Max(cells * Pitch - new Vector2(spacing), default);
    }

    protected override void Arrange(List<RectTransform> children, Rect block)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            Put(children[i],
                new Rect(new Vector2(block.XMin + column * Pitch.X, block.YMax - row * Pitch.Y - cellSize.Y), cellSize));
        }
    }
}
