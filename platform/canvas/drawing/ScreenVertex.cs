using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// A corner in screen pixels. A pixel's alpha is the texture's times <paramref name="Gain"/> plus <paramref name="Bias"/>,
/// clamped: that is the texture's own for a picture, and a sharp edge for a distance field.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ScreenVertex(Vector2 Position, Vector2 Uv, uint Color, float Gain, float Bias);
