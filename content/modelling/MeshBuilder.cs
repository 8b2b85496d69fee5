using System.Runtime.InteropServices;

namespace Ravok.Content;

/// <summary>Builds a flat-shaded mesh face by face. Corners are given clockwise as seen from outside.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>The metres over which a pattern repeats.</summary>
    private const float PatternSize = 4;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];

    /// <summary>From the space in which corners are given to the mesh's.</summary>
    public Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;

    /// <summary>The bones that new faces follow.</summary>
    public Skin Skin { get; set; }

    /// <summary>Quads are cut into cells no longer than this, so that light and fog can vary across them.</summary>
    public float CellSize { get; set; } = float.PositiveInfinity;

    /// <summary>The vertices so far, for shading or bending them afterwards.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    private bool IsMirrored => Vector3.Dot(Vector3.Cross(Frame.X.AsVector3(), Frame.Y.AsVector3()), Frame.Z.AsVector3()) < 0;

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. triangles]);

    /// <summary>Moves, turns and scales all that is built until the scope ends. A negative scale mirrors.</summary>
    public FrameScope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Quaternion.FromEuler(euler), scale);

    public FrameScope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new FrameScope(this, Frame);
        Frame = Matrix4x4.FromPose(position, rotation, scale ?? Vector3.One) * Frame;
        return scope;
    }

    /// <summary>Uses another <see cref="CellSize"/> until the scope ends.</summary>
    public CellScope CutInto(float cellSize)
    {
        var scope = new CellScope(this, CellSize);
        CellSize = cellSize;
        return scope;
    }

    /// <summary>Builds something, and then its mirror image across x = 0.</summary>
    public void BothSides(Action model)
    {
        model();
        using (At(default, scale: new Vector3(-1, 1, 1)))
            model();
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Polygon([a, b, c], paint);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint)
    {
        (a, b, c, d) = IsMirrored ? (ToMesh(a), ToMesh(d), ToMesh(c), ToMesh(b)) : (ToMesh(a), ToMesh(b), ToMesh(c), ToMesh(d));
        var normal = NormalOf([a, b, c, d]);
        var (rows, columns) = (CellsAlong(a, b), CellsAlong(a, d));
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            var (start, end) = (Vector3.Lerp(a, b, row / (float)rows), Vector3.Lerp(d, c, row / (float)rows));
            for (var column = 0; column <= columns; column++)
                vertices.Add(VertexAt(Vector3.Lerp(start, end, column / (float)columns), normal, paint, Skin));
        }
        for (var cell = 0; cell < rows * columns; cell++)
        {
            var corner = first + cell / columns * (columns + 1) + cell % columns;
            triangles.AddRange(corner, corner + columns + 1, corner + columns + 2, corner, corner + columns + 2, corner + 1);
        }
    }

    /// <summary>A convex face. <paramref name="skins"/> may bind each corner differently.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Paint paint, ReadOnlySpan<Skin> skins = default)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = ToMesh(corners[i]);
        var mirrored = IsMirrored;
        var normal = NormalOf(placed) * (mirrored ? -1 : 1);
        if (normal == default)
            return;

        var first = vertices.Count;
        for (var i = 0; i < placed.Length; i++)
            vertices.Add(VertexAt(placed[i], normal, paint, skins.IsEmpty ? Skin : skins[i]));
        for (var i = first + 1; i < vertices.Count - 1; i++)
            triangles.AddRange(first, mirrored ? i + 1 : i, mirrored ? i : i + 1);
    }

    /// <summary>A face that is seen from both sides: paper, cloth, a leaf.</summary>
    public void Sheet(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint)
    {
        Quad(a, b, c, d, paint);
        Quad(d, c, b, a, paint);
    }

    /// <summary>
    /// Recolours the vertices from <paramref name="first"/> on, each from its place in the mesh and its colour.
    /// </summary>
    public void Recolor(Func<Vector3, Color, Color> colorAt, int first = 0)
    {
        foreach (ref var vertex in Vertices[first..])
            vertex.Color = colorAt(vertex.Position, Color.Unpack(vertex.Color)).Packed;
    }

    /// <summary>
    /// Rounds the shading of the vertices from <paramref name="first"/> on, across edges blunter than an angle.
    /// </summary>
    public void Soften(int first = 0, float angle = 50)
    {
        var limit = MathF.Cos(angle * Maths.ToRadians);
        var normalsAt = vertices[first..].ToLookup(vertex => Vector3.Round(vertex.Position * 4096), vertex => vertex.Normal);
        foreach (ref var vertex in Vertices[first..])
        {
            var sum = Vector3.Zero;
            foreach (var normal in normalsAt[Vector3.Round(vertex.Position * 4096)])
                sum += Vector3.Dot(normal, vertex.Normal) >= limit ? normal : default;
            vertex.Normal = sum.Normalized;
        }
    }

    public Vector3 ToMesh(Vector3 point) => Vector3.Transform(point, Frame);

    private int CellsAlong(Vector3 from, Vector3 to) =>
        Math.Max(Maths.CeilToInt(Vector3.Distance(from, to) / CellSize - 0.01f), 1);

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return (sum * 1e5f).Normalized;
    }

    private static Vertex VertexAt(Vector3 position, Vector3 normal, Paint paint, Skin skin)
    {
        var uv = MathF.Abs(normal.Y) > 0.7f ? position.XZ
            : new Vector2(Vector3.Dot(position, new Vector3(-normal.Z, 0, normal.X).Normalized), position.Y);
        return new Vertex(position, normal, uv / PatternSize, paint.Color.Packed)
        {
            Glow = ToByte(paint.Glow / 4),
            Gloss = ToByte(paint.Gloss),
            Pattern = (byte)paint.Pattern,
            Bone = (ushort)skin.Bone,
            SecondBone = (ushort)skin.SecondBone,
            BoneBlend = ToByte(skin.Blend),
        };

        static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255);
    }

    public readonly struct CellScope(MeshBuilder builder, float outer) : IDisposable
    {
        public void Dispose() => builder.CellSize = outer;
    }

    public readonly struct FrameScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Frame = outer;
    }
}
