namespace Ravok.Content;

/// <summary>What everything held before the eye has in common: its scale, its material and a light of its own.</summary>
internal static class ViewModels
{
    /// <summary>Shrinks the stains and cracks of walls to the wear and scratches of a gun.</summary>
    private const float WearScale = 15;

    private static readonly Vector3 ToKeyLight = new Vector3(-0.55f, 0.75f, -0.35f).Normalized;
    private static readonly Color KeyLight = new(0.41f, 0.4f, 0.39f);

    public static Material Material { get; } = new(Shader.Lit)
    {
        MainTexture = Materials.Patterned.MainTexture,
        Rim = new Color(0.1f, 0.12f, 0.15f),
    };

    /// <summary>A mesh from a model in centimetres, with a soft light baked in so that it reads in the darkest level.</summary>
    public static Mesh Make(Action<MeshBuilder> model) => MeshBuilder.Make(m =>
    {
        using (m.At(default, scale: new Vector3(Displacement.Centimetre)))
            model(m);
        foreach (ref var vertex in m.Vertices)
        {
            var facing = Vector3.Dot(vertex.Normal, ToKeyLight) * 0.5f + 0.5f;
            vertex.Baked = KeyLight.Shade(0.15f + 0.85f * facing).WithAlpha(0.5f * (1 - facing)).Packed;
            vertex.Uv *= WearScale;
            vertex.Pattern = (byte)(vertex.Glow > 0 ? Pattern.None : Pattern.Grime);
        }
    });

    public static MeshRenderer AddViewMesh(this SceneObject holder, Mesh mesh, Material? material = null)
    {
        var renderer = holder.AddMesh(mesh, material ?? Material);
        renderer.Shadows = ShadowCasting.None;
        return renderer;
    }
}
