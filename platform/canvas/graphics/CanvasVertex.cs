namespace Platform;

/// <summary>A corner of a graphic. Texture coordinates count from the bottom left.</summary>
public readonly record struct CanvasVertex(Vector3 Position, Vector2 Uv, Color Color)
{
    /// <summary>For glyphs: how far the outline moves outwards, in local units.</summary>
    internal float Grow { get; init; }

    /// <summary>For glyphs: the width of the soft edge, in local units.</summary>
    internal float Blur { get; init; }
}
