using System.Runtime.InteropServices;

namespace Platform;

/// <summary>What one camera, or the sun, sees in this frame, in the order in which to draw it.</summary>
public sealed class View
{
    public const int MostLights = 4;

    private readonly List<DrawItem> items = [];
    private readonly List<Vertex> quads = [];
    private readonly List<(Vector4 PlaceAndRange, Vector3 Radiance, float Weight)> lights = [];
    private readonly Vector4[] planes = new Vector4[6];
    private int rank;
    private float distance;

    public Matrix4x4 WorldToClip { get; private set; }
    public Vector3 Eye { get; private set; }
    public Quaternion Rotation { get; private set; }
    public bool SortsByDepth { get; internal set; }
    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Studio;

    /// <summary>The height of a pixel in metres, one metre from the eye; 0 in a view without perspective.</summary>
    public float PixelSize { get; internal set; }

    /// <summary>From the world into the shadow map that was drawn last, when this view is to use it.</summary>
    public Matrix4x4? WorldToShadow { get; internal set; }

    /// <summary>Opaque things from near to far, then the rest from far to near.</summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Four vertices a quad, in world space.</summary>
    public ReadOnlySpan<Vertex> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<(Vector4 PlaceAndRange, Vector3 Radiance, float Weight)> Lights => CollectionsMarshal.AsSpan(lights);

    public void AddMesh(Mesh mesh, int part, Material material, in Matrix4x4 model, Matrix4x4[]? bones = null)
    {
        var (first, count) = mesh.Part(part);
        if (count > 0 && material.Shader.Kind != ShaderKind.Hidden)
            Add(new DrawItem
            {
                Mesh = mesh,
                First = first,
                Count = count,
                Material = material,
                Texture = material.MainTexture,
                Model = model,
                Bones = bones
            });
    }

    /// <summary>Starts a draw call for the quads that follow.</summary>
    public void BeginQuads(Material material, Texture? texture = null) =>
        Add(new DrawItem
        {
            First = quads.Count,
            Material = material,
            Texture = texture ?? material.MainTexture,
            Model = Matrix4x4.Identity
        });

    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        ref var item = ref CollectionsMarshal.AsSpan(items)[^1];
        if (item.Material.Shader.Kind == ShaderKind.Hidden || !(a.Position + b.Position + c.Position + d.Position).Finite)
            return;
        quads.AddRange(a, b, c, d);
        item.Count += 4;
    }

    /// <summary>A quad that reaches <paramref name="right"/> and <paramref name="up"/> to either side of its centre.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Rect uv, Color color)
    {
        var packed = color.Packed;
        AddQuad(
            new Vertex(center - right - up, default, uv.Min, packed),
            new Vertex(center - right + up, default, new(uv.XMin, uv.YMax), packed),
            new Vertex(center + right + up, default, uv.Max, packed),
            new Vertex(center + right - up, default, new(uv.XMax, uv.YMin), packed));
    }

    internal void Begin(in Matrix4x4 worldToClip, Vector3 eye, Quaternion rotation, Atmosphere atmosphere)
    {
        (WorldToClip, Eye, Rotation, Atmosphere, WorldToShadow) = (worldToClip, eye, rotation, atmosphere, null);
        items.Clear();
        quads.Clear();
        lights.Clear();
        var rows = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
            (planes[axis * 2], planes[axis * 2 + 1]) = (rows.W + rows[axis], rows.W - rows[axis]);
    }

    /// <summary>Whether any of a box is in view. If so, what is added next is sorted as that box.</summary>
    internal bool Admit(in Bounds bounds, int sortingRank = 0)
    {
        if (!Sees(bounds))
            return false;
        var offset = bounds.Center - Eye;
        rank = sortingRank;
        distance = SortsByDepth ? MathF.Abs(Vector3.Dot(offset, Rotation * Vector3.Forward)) : offset.Length();
        return true;
    }

    /// <summary>Whether any of a box is in view.</summary>
    internal bool Sees(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        foreach (var plane in planes)
        {
            if (!(Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0))
                return false;
        }
        return true;
    }

    internal void AddLight(Light light)
    {
        var position = light.Transform.Position;
        if (light.Intensity > 0 && Admit(Bounds.Around(position, new Vector3(light.Range * 2))))
            lights.Add((new Vector4(position, light.Range), light.Radiance, light.Intensity * light.Range / (4 + distance)));
    }

    internal void Finish()
    {
        items.RemoveAll(static item => item.Count == 0);
        CollectionsMarshal.AsSpan(items).Sort(static (a, b) =>
            a.IsOpaque != b.IsOpaque ? (a.IsOpaque ? -1 : 1)
            : a.IsOpaque ? (a.Distance, a.Sequence).CompareTo((b.Distance, b.Sequence))
            : (a.Rank, b.Distance, a.Sequence).CompareTo((b.Rank, a.Distance, b.Sequence)));
        CollectionsMarshal.AsSpan(lights).Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        CollectionsMarshal.SetCount(lights, Math.Min(lights.Count, MostLights));
    }

    private void Add(in DrawItem item) => items.Add(item with { Rank = rank, Distance = distance, Sequence = items.Count });
}
