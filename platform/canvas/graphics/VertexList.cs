using System.Runtime.InteropServices;

namespace Platform;

/// <summary>The quads of one graphic, four corners each: lower left, upper left, upper right, lower right.</summary>
public sealed class VertexList
{
    private readonly List<CanvasVertex> corners = [];

    public ReadOnlySpan<CanvasVertex> Corners => CollectionsMarshal.AsSpan(corners);
    public int QuadCount => corners.Count / 4;

    /// <summary>For glyphs: the local units that the distance field spans from 0 to 1. Zero for pictures.</summary>
    internal float FieldSpan { get; set; }

    /// <summary>Puts upright corners on whole pixels, so that a hairline along an edge is never lost between two.</summary>
    internal bool SnapsToPixels { get; set; }

    public void Clear()
    {
        corners.Clear();
        (FieldSpan, SnapsToPixels) = (0, false);
    }

    public void AddQuad(in CanvasVertex a, in CanvasVertex b, in CanvasVertex c, in CanvasVertex d)
    {
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
        corners.Add(d);
    }

    public void AddRect(Rect rect, Rect uv, Color color) => AddRect(rect, uv, new CanvasVertex { Color = color });

    /// <summary>Adds a rectangle that is turned anticlockwise about its middle.</summary>
    public void AddTurnedRect(Vector3 center, Vector2 halfSize, float radians, Rect uv, Color color)
    {
        var (sin, cos) = MathF.SinCos(radians);
        var right = new Vector3(cos, sin, 0) * halfSize.X;
        var up = new Vector3(-sin, cos, 0) * halfSize.Y;
        AddQuad(
            new(center - right - up, uv.Min, color),
            new(center - right + up, new(uv.XMin, uv.YMax), color),
            new(center + right + up, uv.Max, color),
            new(center + right - up, new(uv.XMax, uv.YMin), color));
    }

    internal void AddRect(Rect rect, Rect uv, in CanvasVertex look) => AddQuad(
        look with { Position = rect.Min.WithZ(), Uv = uv.Min },
        look with { Position = new(rect.XMin, rect.YMax, 0), Uv = new(uv.XMin, uv.YMax) },
        look with { Position = rect.Max.WithZ(), Uv = uv.Max },
        look with { Position = new(rect.XMax, rect.YMin, 0), Uv = new(uv.XMax, uv.YMin) });
}
