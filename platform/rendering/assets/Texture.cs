namespace Platform;

/// <summary>Something that can be shown on a surface or a canvas. Its coordinates count from the bottom left.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; } = Math.Max(width, 1);
    public int Height { get; } = Math.Max(height, 1);
    public Vector2 Size => new(Width, Height);

    /// <summary>Tiles, instead of stretching its edges.</summary>
    public bool Repeats { get; init; }
}
