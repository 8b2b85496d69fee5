namespace Platform;

/// <summary>Space on the four sides of something, in canvas units.</summary>
public readonly record struct Insets(float Left, float Right, float Top, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }
    public Insets(float sides, float topAndBottom) : this(sides, sides, topAndBottom, topAndBottom) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Size);
}
