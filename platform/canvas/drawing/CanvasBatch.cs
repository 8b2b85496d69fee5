namespace Platform;

/// <summary>A run of quads with one texture and one clipping rectangle in screen pixels.</summary>
public readonly record struct CanvasBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);
