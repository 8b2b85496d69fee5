namespace Ravok.Content;

/// <summary>
/// Makes wet ground mirror a set without a second camera: the large and the glowing faces hang upside down beneath it,
/// and show through wherever the ground's paint is translucent.
/// </summary>
internal static class Reflections
{
    /// <summary>In square metres. Smaller faces would not be made out in a puddle.</summary>
    private const float LeastArea = 0.3f;

    /// <summary>The same for faces within a metre or two of the ground, without whose images a prop seems to hover.</summary>
    private const float LeastLowArea = 0.09f;

    /// <summary>Before all else that is translucent: the ground writes no depth, and would paint over it.</summary>
    public const int GroundLayer = -2;

    private static readonly Material Wet =
        new(Shader.Lit) { MainTexture = Materials.Patterned.MainTexture, Blend = BlendMode.Alpha };

    /// <summary>Puts the translucent faces of a lit mesh under the root.</summary>
    /// <returns>The other faces, with their mirror images.</returns>
    public static Mesh Add(SceneObject root, Mesh whole, Func<Vector3, float> levelAt)
    {
        var (solid, ground) = (new Part([.. whole.Vertices], whole.Vertices), new Part([], whole.Vertices));
        for (var i = 0; i < whole.Triangles.Length; i += 3)
        {
            var (a, b, c) = (whole.Triangles[i], whole.Triangles[i + 1], whole.Triangles[i + 2]);
            if (Color.Unpack(whole.Vertices[a].Color).A < 1)
            {
                ground.AddCopy(Shaded, a, b, c);
                continue;
            }
            solid.Triangles.AddRange(a, b, c);
            if (Shows(whole.Vertices[a], whole.Vertices[b].Position, whole.Vertices[c].Position))
                solid.AddCopy(Mirrored, c, b, a);
        }
        root.AddChild("Wet ground").AddMesh(ground.Build(), Wet).SortingLayer = GroundLayer;
        return solid.Build();

        // The normal stays, so that the image is lit as the thing itself is. Without its pattern it looks blurred.
        Vertex Mirrored(Vertex vertex) => vertex with
        {
            Position = vertex.Position with { Y = levelAt(vertex.Position) * 2 - vertex.Position.Y },
            Pattern = (byte)Pattern.None,
        };
    }

    /// <summary>The ground mirrors less at the foot of things, or their shade would not show.</summary>
    private static Vertex Shaded(Vertex vertex)
    {
        var color = Color.Unpack(vertex.Color);
        return vertex with { Color = color.WithAlpha(Maths.Blend(color.A, 1, Color.Unpack(vertex.Baked).A * 0.7f)).Packed };
    }

    private static bool Shows(in Vertex a, Vector3 b, Vector3 c) => a.Normal.Y < 0.8f
        && (a.Glow > 0 || Vector3.Cross(b - a.Position, c - a.Position).Length() / 2 > (b.Y < 1.4f ? LeastLowArea : LeastArea));

    private sealed class Part(List<Vertex> vertices, Vertex[] source)
    {
        /// <summary>For each vertex of the source, one more than the place of its copy.</summary>
        private readonly int[] copies = new int[source.Length];

        public List<int> Triangles { get; } = [];

        public void AddCopy(Func<Vertex, Vertex> change, params ReadOnlySpan<int> corners)
        {
            foreach (var corner in corners)
            {
                if (copies[corner] == 0)
                {
                    vertices.Add(change(source[corner]));
                    copies[corner] = vertices.Count;
                }
                Triangles.Add(copies[corner] - 1);
            }
        }

        public Mesh Build() => new([.. vertices], [.. Triangles]);
    }
}
