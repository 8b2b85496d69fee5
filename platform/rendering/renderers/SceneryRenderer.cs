namespace Platform;

/// <summary>
/// Draws a mesh that never moves, without the triangles that face away from the camera or cover less than a pixel or two.
/// The choice holds until the camera has left its place, which on a rail it seldom does. A software rasteriser sets up
/// triangles on one thread, and this spares it about two in three.
/// </summary>
public sealed class SceneryRenderer : MeshRenderer
{
    private const float LeastPixels = 1.6f;

    private Mesh? seen;
    private Vector3 chosenAt;
    private float chosenPixelSize;
    private float leeway;

    public SceneryRenderer() => Shadows = ShadowCasting.Still;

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

        // The same vertices serve two lists of triangles: all of them, for the sun, and after those the chosen ones.
        seen ??= new Mesh(Mesh.Vertices, [.. Mesh.Triangles, .. Mesh.Triangles]) { PartStarts = [Mesh.Triangles.Length] };
        var eye = Transform.ToLocalPoint(view.Eye);
        if (view.PixelSize > 0 && (Vector3.Distance(eye, chosenAt) > leeway || view.PixelSize / chosenPixelSize is < 0.8f or > 2))
            Choose(Mesh, seen, eye, view.PixelSize);
        view.AddMesh(seen, view.PixelSize > 0 ? 1 : 0, Material, Transform.LocalToWorld);
    }

    private void Choose(Mesh whole, Mesh chosen, Vector3 eye, float pixelSize)
    {
        (chosenAt, chosenPixelSize, leeway) = (eye, pixelSize, 0.7f + 0.04f * Vector3.Distance(whole.Bounds.Center, eye));

        var (vertices, all, count) = (whole.Vertices, whole.Triangles, whole.Triangles.Length);
        for (var i = 0; i < all.Length; i += 3)
        {
            ref var corner = ref vertices[all[i]];
            var normal = Vector3.Cross(vertices[all[i + 1]].Position - corner.Position,
                vertices[all[i + 2]].Position - corner.Position);
            var (doubleArea, toEye) = (normal.Length(), eye - corner.Position);
            var isTiny = doubleArea < 2 * LeastPixels * pixelSize * pixelSize * toEye.LengthSquared() && corner.Glow == 0;
            if (isTiny || Vector3.Dot(normal, toEye) < -leeway * doubleArea)
                continue;
            all.AsSpan(i, 3).CopyTo(chosen.Triangles.AsSpan(count));
            count += 3;
        }
        chosen.UseIndices(count);
    }
}
