namespace Platform;

/// <summary>A texture of frames in a grid, counted from its bottom left, that each particle plays over its life.</summary>
public sealed record ParticleSheet(int Columns, int Rows)
{
    public int Cycles { get; init; } = 1;

    /// <summary>Plays this row alone, instead of the whole sheet.</summary>
    public int? Row { get; init; }

    public Rect FrameAt(float progress)
    {
        var (share, frames) = (progress * Cycles % 1, Columns * Rows);
        var frame = Row is { } only ? (int)(share * Columns) + only * Columns : (int)(share * frames);
        var (row, column) = Math.DivRem(frame % frames, Columns);
        return new Rect((float)column / Columns, (float)row / Rows, 1f / Columns, 1f / Rows);
    }
}
