namespace Ravok.Content;

/// <summary>A cross-section of a loft.</summary>
/// <param name="Width">The radius towards the loft's side direction.</param>
/// <param name="Depth">The radius across that.</param>
public readonly record struct Ring(Vector3 Center, float Width, float Depth)
{
    public Ring(Vector3 center, float radius) : this(center, radius, radius) { }

    /// <summary>Paints the loft from this ring on.</summary>
    public Paint? Paint { get; init; }

    /// <summary>Binds this ring's corners, so that the loft bends with a skeleton.</summary>
    public Skin? Skin { get; init; }
}
