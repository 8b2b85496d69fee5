namespace Platform;

/// <summary>Triangles that are clockwise seen from their front.</summary>
public sealed class Mesh : Asset
{
    public const int MostBones = 48;

    public Mesh() { }

    public Mesh(Vertex[] vertices, int[] triangles) => Set(vertices, triangles);

    public Vertex[] Vertices { get; private set; } = [];
    public int[] Triangles { get; private set; } = [];
    public Bounds Bounds { get; private set; }
    public int Version { get; private set; }

    /// <summary>How many of <see cref="Triangles"/> are drawn.</summary>
    public int IndexCount { get; private set; }

    /// <summary>Changes when the indices do, with or without the vertices.</summary>
    public int IndexVersion { get; private set; }

    /// <summary>For each bone, the matrix from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Where in <see cref="Triangles"/> each material after the first takes over.</summary>
    public int[] PartStarts { get; set; } = [];

    public void Set(Vertex[] vertices, int[] triangles)
    {
        (Vertices, Triangles) = (vertices, triangles);
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        UseIndices(triangles.Length);
        Version++;
    }

    public void Clear() => Set([], []);

    /// <summary>Gives each vertex the mean normal of the triangles that share it.</summary>
    public void ComputeNormals()
    {
        var sums = new Vector3[Vertices.Length];
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var origin = Vertices[Triangles[i]].Position;
            var normal = Vector3.Cross(Vertices[Triangles[i + 1]].Position - origin,
                Vertices[Triangles[i + 2]].Position - origin);
            foreach (var corner in Triangles.AsSpan(i, 3))
                sums[corner] += normal;
        }
        for (var i = 0; i < sums.Length; i++)
            Vertices[i].Normal = sums[i].Normalized;
        Version++;
    }

    /// <summary>Draws the first so many indices, which may have been rewritten.</summary>
    internal void UseIndices(int count) => (IndexCount, IndexVersion) = (count, IndexVersion + 1);

    internal (int First, int Count) Part(int index)
    {
        var first = index == 0 ? 0 : PartStarts[index - 1];
        return (first, (index < PartStarts.Length ? PartStarts[index] : IndexCount) - first);
    }
}
