namespace Platform;

/// <summary>A block of the canvas atlas, bottom row first, with its bottom left corner in pixels.</summary>
public readonly record struct AtlasPatch(int Left, int Bottom, int Width, int Height, uint[] Pixels);
