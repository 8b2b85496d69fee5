namespace Platform;

/// <summary>A colour of one byte a channel.</summary>
public readonly record struct ColorBytes(byte R, byte G, byte B, byte A);
