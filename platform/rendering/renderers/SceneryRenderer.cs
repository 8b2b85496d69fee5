namespace Platform;

/// <summary>
/// Draws a mesh that never moves, without the triangles that face away from the camera or cover less than a pixel or two.
/// The choice holds until the camera has left its place, which on a rail it seldom does. A software rasteriser sets up
/// triangles on one thread, and this spares it about two in three. Of the chosen triangles, runs that lie wholly outside
/// the view are left out in every frame, because a camera that only turns still sees a different part of its chunk.
/// </summary>
public sealed class SceneryRenderer : MeshRenderer
{
    private const float LeastPixels = 1.6f;

    /// <summary>Triangles that are culled together, as the box around them. Mesh order keeps them close to each other.</summary>
    private const int TrianglesARun = 64;

    private Mesh? seen;
    private int[] chosen = [];
    private int chosenCount;
    private Bounds[] runs = [];
    private bool[] shown = [];
    private bool isStale;
    private Vector3 chosenAt;
    private float chosenPixelSize;
    private float leeway;

    public SceneryRenderer() => Shadows = ShadowCasting.Still;

    // Made with the scenery, which is built and then tidied away before a level begins, rather than in its first frames,
    // where megabytes of new lists would bring a full collection into the fight.
    protected override void OnCreate()
    {
        if (Mesh != null)
            Prepare(Mesh);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        seen?.Destroy();
        seen = null;
    }

    protected internal override void Submit(View view)
    {
        if (Mesh == null)
            return;

        var drawn = Prepare(Mesh);
        var eye = Transform.ToLocalPoint(view.Eye);
        if (view.PixelSize > 0 && (Vector3.Distance(eye, chosenAt) > leeway || view.PixelSize / chosenPixelSize is < 0.8f or > 2))
            Choose(Mesh, eye, view.PixelSize);
        if (view.PixelSize > 0)
            ShowRunsInView(view, drawn, Mesh.Triangles.Length);
        view.AddMesh(drawn, view.PixelSize > 0 ? 1 : 0, Material, Transform.LocalToWorld);
    }

    private Mesh Prepare(Mesh whole)
    {
        if (seen != null)
            return seen;
        chosen = new int[whole.Triangles.Length];
        runs = new Bounds[(whole.Triangles.Length / 3 + TrianglesARun - 1) / TrianglesARun];
        shown = new bool[runs.Length];

        // The same vertices serve two lists of triangles: all of them, for the sun, and after those the ones in view.
        return seen = new Mesh(whole.Vertices, [.. whole.Triangles, .. whole.Triangles])
        {
            PartStarts = [whole.Triangles.Length],
        };
    }

    private void Choose(Mesh whole, Vector3 eye, float pixelSize)
    {
        (chosenAt, chosenPixelSize, leeway) = (eye, pixelSize, 0.7f + 0.04f * Vector3.Distance(whole.Bounds.Center, eye));

        var (vertices, all) = (whole.Vertices, whole.Triangles);
        if (chosen.Length != all.Length)
        {
            chosen = new int[all.Length];
            runs = new Bounds[(all.Length / 3 + TrianglesARun - 1) / TrianglesARun];
            shown = new bool[runs.Length];
        }
        chosenCount = 0;
        for (var i = 0; i < all.Length; i += 3)
        {
            ref var corner = ref vertices[all[i]];
            var normal = Vector3.Cross(vertices[all[i + 1]].Position - corner.Position,
                vertices[all[i + 2]].Position - corner.Position);
            var (doubleArea, toEye) = (normal.Length(), eye - corner.Position);
            var isTiny = doubleArea < 2 * LeastPixels * pixelSize * pixelSize * toEye.LengthSquared() && corner.Glow == 0;
            if (isTiny || Vector3.Dot(normal, toEye) < -leeway * doubleArea)
                continue;
            all.AsSpan(i, 3).CopyTo(chosen.AsSpan(chosenCount));
            chosenCount += 3;
        }

        var toWorld = Transform.LocalToWorld;
        for (var run = 0; run * TrianglesARun * 3 < chosenCount; run++)
        {
            var (first, end) = (run * TrianglesARun * 3, Math.Min((run + 1) * TrianglesARun * 3, chosenCount));
            var box = new Bounds(vertices[chosen[first]].Position, vertices[chosen[first]].Position);
            for (var i = first + 1; i < end; i++)
                box = box.Including(vertices[chosen[i]].Position);
            runs[run] = box.Transformed(toWorld);
        }
        isStale = true;
    }

    /// <summary>Rewrites the drawn list only when a run has come into view or left it.</summary>
    private void ShowRunsInView(View view, Mesh drawn, int start)
    {
        var changed = isStale;
        var runCount = (chosenCount / 3 + TrianglesARun - 1) / TrianglesARun;
        for (var run = 0; run < runCount; run++)
        {
            var sees = view.Sees(runs[run]);
            changed |= sees != shown[run];
            shown[run] = sees;
        }
        if (!changed)
            return;
        isStale = false;

        var count = start;
        for (var run = 0; run < runCount; run++)
        {
            if (!shown[run])
                continue;
            var (first, end) = (run * TrianglesARun * 3, Math.Min((run + 1) * TrianglesARun * 3, chosenCount));
            chosen.AsSpan(first, end - first).CopyTo(drawn.Triangles.AsSpan(count));
            count += end - first;
        }
        drawn.UseIndices(count);
    }
}
