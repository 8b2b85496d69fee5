namespace Ravok.Content;

/// <summary>Shapes a skinned body out of lofted shells, and the plates, wounds and spikes on them.</summary>
internal sealed class Sculpt(int seed)
{
    private const float Mottle = 0.05f;
    private const float DecalLift = 0.006f;

    /// <summary>A little light of its own keeps a body's colours when the sun is behind it or the street is dark.</summary>
    private const float BodyLight = 0.13f;

    private const float FaceLight = 0.26f;

    /// <summary>Above this height lies the face, which is kept cleaner so that it stands out.</summary>
    private const float Collar = 1.54f;

    private static readonly Color Grime = Color.Hex(0x4b4236);

    /// <summary>A light from above and one side, painted in so that facets still show in the shade.</summary>
    private static readonly Vector3 PaintedLight = new(0.11f, 0.17f, 0.04f);

    private readonly MeshBuilder builder = new();
    private readonly List<(Vector3 Center, float Radius, Color Color)> stains = [];

    public Random Random { get; } = new(seed);

    /// <summary>Soaks everything that is shaped after this and lies near a point.</summary>
    public void Stain(Vector3 center, float radius, Color color) => stains.Add((center, radius, color));

    /// <param name="boxiness">From 0 for an ellipse to about 0.4 for a rounded box.</param>
    public Shell Loft(Vector3 origin, int sides, IEnumerable<Section> rings, float boxiness = 0) =>
        new([.. rings.Select(ring => Enumerable.Range(0, sides).Select(column =>
        {
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / sides);
            var drop = ring.Ragged * (column % 2 == 0 ? Random.Between(-0.3f, 0.2f) : Random.Between(0.3f, 1));
            var offset = new Vector3(
                Squared(sin, boxiness) * ring.Width, ring.Y - drop, ring.Z + Squared(cos, boxiness) * ring.Depth);
            return new SkinPoint(origin + offset, ring.Bone, ring.Second, ring.Blend, ring.Shade);
        }).ToArray())]);

    public Shell Cover(Shell shell, Paint paint) => Cover(shell, (_, _) => paint);

    /// <summary>Makes the faces of a shell, painted by their turn and row. Those without a paint are left open.</summary>
    /// <param name="linedRows">How many rows, from the bottom, can also be seen from inside.</param>
    public Shell Cover(Shell shell, Func<float, int, Paint?> paintAt, int linedRows = 0)
    {
        for (var row = 0; row < shell.Rows.Length - 1; row++)
        {
            for (var column = 0; column < shell.Sides; column++)
            {
                var turn = (column + 0.5f) / shell.Sides;
                if (paintAt(turn > 0.5f ? turn - 1 : turn, row) is not { } paint)
                    continue;
                var (a, b, c, d) =
                    (shell[row, column], shell[row, column + 1], shell[row + 1, column + 1], shell[row + 1, column]);
                // The diagonals mirror each other, or a face would look lopsided.
                if (turn > 0.5f)
                    (a, b, c, d) = (b, c, d, a);
                Quad(a, b, c, d, paint);
                if (row < linedRows)
                    Quad(a, d, c, b, paint.Color.Shade(0.5f));
            }
        }
        return shell;
    }

    public void CapTop(Shell shell, float rise, Paint paint) => Cap(shell, shell.Rows.Length - 1, rise, paint);
    public void CapBottom(Shell shell, float drop, Paint paint) => Cap(shell, 0, -drop, paint);

    /// <summary>A band or panel that follows a shell. With a thickness it gets bevelled edges.</summary>
    public void Plate(Shell shell, ValueRange turns, ValueRange rows, Paint paint, float thickness = 0)
    {
        var (across, up) = (Cuts(turns.Min * shell.Sides, turns.Max * shell.Sides), Cuts(rows.Min, rows.Max));
        for (var i = 0; i < across.Count - 1; i++)
        {
            for (var j = 0; j < up.Count - 1; j++)
                Quad(Top(i, j), Top(i + 1, j), Top(i + 1, j + 1), Top(i, j + 1), paint);
            Edge((i, 0), (i + 1, 0));
            Edge((i + 1, up.Count - 1), (i, up.Count - 1));
        }
        for (var j = 0; j < up.Count - 1; j++)
        {
            Edge((0, j + 1), (0, j));
            Edge((across.Count - 1, j), (across.Count - 1, j + 1));
        }

        SkinPoint Top(int i, int j) => shell.At(across[i] / shell.Sides, up[j], MathF.Max(thickness, DecalLift));
        SkinPoint Foot(int i, int j) => shell.At(across[i] / shell.Sides, up[j]) with { Shade = 0.5f };

        void Edge((int I, int J) from, (int I, int J) to)
        {
            if (thickness > 0)
                Quad(Foot(from.I, from.J), Foot(to.I, to.J), Top(to.I, to.J), Top(from.I, from.J), paint);
        }
    }

    /// <summary>A jagged splash on a shell. Its reach is in turns and rows; higher layers lie over lower ones.</summary>
    public void Blotch(Shell shell, float turn, float row, Vector2 reach, Paint paint, int layer = 1, int points = 8)
    {
        var lift = 0.003f + 0.003f * layer;
        var rim = Enumerable.Range(0, points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((i + Random.Spread(0.25f)) * MathF.Tau / points);
            var size = i % 2 == 0 ? Random.Between(0.85f, 1.15f) : Random.Between(0.5f, 0.8f);
            return shell.At(turn + cos * size * reach.X, row + sin * size * reach.Y, lift);
        }).ToArray();
        for (var i = 0; i < points; i++)
            Triangle(shell.At(turn, row, lift * 1.4f), rim[i], rim[(i + 1) % points], paint, shade: 1);
    }

    /// <summary>A finger, horn or lock: a tube along a path that closes in a point at the path's end.</summary>
    public void Taper(SkinPoint root, float radius, Paint paint, Paint tip, int sides, params Vector3[] steps)
    {
        var rows = new SkinPoint[steps.Length][];
        var across = MathF.Abs(steps[0].Normalized.X) > 0.9f ? Vector3.Up : Vector3.Right;
        for (var i = 0; i < steps.Length; root += steps[i++])
        {
            var facing = Quaternion.Look(steps[i] + steps[Math.Max(i - 1, 0)], across);
            var spoke = Vector3.Right * radius * (1 - 0.14f * i);
            rows[i] = new SkinPoint[sides];
            for (var k = 0; k < sides; k++)
                rows[i][k] = root + facing * Quaternion.FromEuler(0, 0, k * 360f / sides) * spoke;
        }
        var tube = Cover(new Shell(rows), paint);
        for (var k = 0; k < sides; k++)
            Triangle(tube[steps.Length - 1, k], tube[steps.Length - 1, k + 1], root, tip);
    }

    public void Quad(SkinPoint a, SkinPoint b, SkinPoint c, SkinPoint d, Paint paint)
    {
        var shade = 1 + Random.Spread(Mottle);
        Triangle(a, b, c, paint, shade);
        Triangle(a, c, d, paint, shade);
    }

    public void Triangle(SkinPoint a, SkinPoint b, SkinPoint c, Paint paint, float? shade = null)
    {
        var first = builder.Vertices.Length;
        var lift = a.Bone is Joint.Head or Joint.Jaw ? FaceLight : BodyLight;
        builder.Polygon([a.At, b.At, c.At], paint with { Glow = MathF.Max(paint.Glow, lift) }, [a.Skin, b.Skin, c.Skin]);
        if (paint.Glow > 0)
            return;
        shade ??= 1 + Random.Spread(Mottle);
        ReadOnlySpan<SkinPoint> corners = [a, b, c];
        var added = builder.Vertices[first..];
        for (var i = 0; i < added.Length; i++)
        {
            var relief = 1 + Vector3.Dot(added[i].Normal, PaintedLight);
            added[i].Color = Weathered(paint.Color, corners[i].At).Shade(shade.Value * corners[i].Shade * relief).Packed;
        }
    }

    public Mesh ToMesh(Physique physique)
    {
        var mesh = builder.Build();
        mesh.BindPoses = [.. Enum.GetValues<Joint>().Select(joint => Matrix4x4.CreateTranslation(-physique[joint]))];
        return mesh;
    }

    private static float Squared(float value, float boxiness) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - boxiness), value);

    /// <summary>Both ends and every whole number between them.</summary>
    private static List<float> Cuts(float from, float to)
    {
        List<float> cuts = [from];
        for (var whole = MathF.Floor(from + 1.01f); whole < to - 0.01f; whole++)
            cuts.Add(whole);
        return [.. cuts, to];
    }

    private void Cap(Shell shell, int row, float height, Paint paint)
    {
        var peak = shell[row, 0] with { At = shell.Middle(row) + Vector3.Up * height };
        var (first, second) = row == 0 ? (1, 0) : (0, 1);
        for (var column = 0; column < shell.Sides; column++)
            Triangle(shell[row, column + first], shell[row, column + second], peak, paint);
    }

    // Dirt rises from the ground, which also leads the eye up to the head.
    private Color Weathered(Color color, Vector3 at)
    {
        foreach (var stain in stains)
            color = Color.Blend(color, stain.Color, Ease.Out(1 - Vector3.Distance(at, stain.Center) / stain.Radius) * 0.9f);
        var dirt = Noise.Perlin(at.X * 9 + at.Z * 7 + seed, at.Y * 8);
        color = Color.Blend(color, Grime, Ease.Between(dirt, 0.66f, 0.3f) * (at.Y > Collar ? 0.2f : 0.55f));
        return color.Shade(Maths.Blend(0.72f, 1, at.Y / 1.3f) * (0.92f + 0.16f * dirt));
    }
}
