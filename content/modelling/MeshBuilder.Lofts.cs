namespace Ravok.Content;

public sealed partial class MeshBuilder
{
    public void Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8, bool capped = true) =>
        Cone(from, to, radius, radius, paint, sides, capped);

    public void Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 8,
        bool capped = true) =>
        Loft([new Ring(from, fromRadius), new Ring(to, toRadius)], paint, sides, capped);

    /// <summary>An open pipe or cable through the points.</summary>
    public void Tube(IEnumerable<Vector3> points, float radius, Paint paint, int sides = 5) =>
        Loft([.. points.Select(point => new Ring(point, radius))], paint, sides, capped: false);

    public void Ball(Vector3 center, Vector3 radii, Paint paint, int sides = 8, int bands = 5)
    {
        var profile = new (float, float)[bands + 1];
        for (var band = 0; band <= bands; band++)
            profile[band] = (-MathF.Cos(MathF.PI * band / bands), band % bands == 0 ? 0 : MathF.Sin(MathF.PI * band / bands));
        using (At(center, scale: radii))
            Lathe(default, Vector3.Up, profile, paint, sides);
    }

    /// <summary>
    /// Turns a profile about an axis. The outside lies to the right of the way from the first point to the last.
    /// </summary>
    public void Lathe(
        Vector3 origin, Vector3 axis, (float Along, float Radius)[] profile, Paint paint, int sides = 10, bool capped = true)
    {
        var facing = Quaternion.Look(axis);
        Shell([.. profile.Select(point => Corners(new Ring(origin + axis * point.Along, point.Radius), facing, sides))], paint,
            capped: capped);
    }

    /// <summary>
    /// A skin over a row of rings, each across the way from its predecessor to its successor. Their widths lie
    /// along x, or along z when the loft runs along x.
    /// </summary>
    public void Loft(IReadOnlyList<Ring> rings, Paint paint, int sides = 8, bool capped = true)
    {
        var across = MathF.Abs((rings[^1].Center - rings[0].Center).Normalized.X) > 0.8f ? Vector3.UnitZ : Vector3.UnitX;
        var loops = new Vector3[rings.Count][];
        for (var i = 0; i < rings.Count; i++)
        {
            var along = rings[Math.Min(i + 1, rings.Count - 1)].Center - rings[Math.Max(i - 1, 0)].Center;
            loops[i] = Corners(rings[i], Quaternion.Look(along, Vector3.Cross(along, across)), sides);
        }
        Shell(loops, paint, capped, rings);
    }

    /// <summary>A skin over loops with equally many corners, each clockwise as seen from beyond the last loop.</summary>
    public void Shell(Vector3[][] loops, Paint paint, bool capped = true) => Shell(loops, paint, capped, rings: null);

    /// <summary>Gives a side view, in (z, y) and of any shape, a width along x. The chamfer bevels both flanks.</summary>
    public void Extrude(Vector2[] outline, float width, Paint paint, float chamfer = 0, float x = 0)
    {
        outline = Outlines.Anticlockwise(outline);
        var flank = chamfer > 0 ? Outlines.Inset(outline, chamfer) : outline;
        var (right, left) = (Loop(flank, width / 2), Loop(flank, -width / 2));
        Shell(chamfer > 0 ? [right, Loop(outline, width / 2 - chamfer), Loop(outline, chamfer - width / 2), left] : [right, left],
            paint, capped: false);
        foreach (var (a, b, c) in Outlines.Triangulate(flank))
        {
            Triangle(left[a], left[b], left[c], paint);
            Triangle(right[c], right[b], right[a], paint);
        }

        Vector3[] Loop(Vector2[] points, float offset) =>
            Array.ConvertAll(points, point => new Vector3(x + offset, point.Y, point.X));
    }

    /// <summary>A single round face.</summary>
    public void Disc(Vector3 center, Vector3 normal, float radius, Paint paint, int sides = 10) =>
        Polygon(Corners(new Ring(center, radius), Quaternion.Look(normal), sides), paint);

    // The first corner stands half a step round, so that a ring of four or eight has flat sides along the axes.
    private static Vector3[] Corners(Ring ring, Quaternion facing, int sides)
    {
        var corners = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            corners[i] = ring.Center + facing * new Vector3(cos * ring.Width, sin * ring.Depth, 0);
        }
        return corners;
    }

    private void Shell(Vector3[][] loops, Paint paint, bool capped, IReadOnlyList<Ring>? rings)
    {
        var sides = loops[0].Length;
        if (capped)
            Cap([.. Enumerable.Reverse(loops[0])], rings?[0].Paint ?? paint, SkinOf(0));
        for (var i = 1; i < loops.Length; i++)
        {
            paint = rings?[i - 1].Paint ?? paint;
            var (from, to) = (loops[i - 1], loops[i]);
            for (var corner = 0; corner < sides; corner++)
            {
                var next = (corner + 1) % sides;
                Polygon([from[corner], from[next], to[next], to[corner]], paint,
                    [SkinOf(i - 1), SkinOf(i - 1), SkinOf(i), SkinOf(i)]);
            }
        }
        if (capped)
            Cap(loops[^1], paint, SkinOf(loops.Length - 1));

        Skin SkinOf(int ring) => rings?[ring].Skin ?? Skin;
        void Cap(Vector3[] loop, Paint capPaint, Skin skin) => Polygon(loop, capPaint, [.. Enumerable.Repeat(skin, sides)]);
    }
}
