namespace Platform;

/// <summary>A part of a texture, for images and sprite renderers.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>In pixels of the texture.</summary>
    public Rect Rect { get; init; } = new(Vector2.Zero, texture.Size);

    /// <summary>The edges that nine-slicing does not stretch, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>How many pixels make a metre in the scene. On a canvas, 100 gives one pixel a canvas unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    public Rect Uv => new(Rect.Min / Texture.Size, Rect.Size / Texture.Size);
}
