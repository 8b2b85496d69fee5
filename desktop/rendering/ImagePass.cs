using Silk.NET.OpenGL;

namespace Ravok.Desktop;

/// <summary>Draws one image over the whole of a target.</summary>
internal sealed class ImagePass(GL gl, GlAssets assets, FrameCounts counts)
{
    private const string Prelude = "in vec2 uv;\nout vec4 result;\nuniform sampler2D _MainTex;\nuniform vec2 _Texel;\n";
    private const string CopySource = "void main() { result = texture(_MainTex, uv); }";

    private readonly Dictionary<string, GlProgram?> programs = new(ReferenceEqualityComparer.Instance);
    private readonly string finishSource = GlProgram.Source("finish.frag");
    private readonly uint emptyArray = gl.GenVertexArray();

    /// <summary>A pass that is missing or does not compile copies the image unchanged.</summary>
    public void Blit(Platform.Texture source, RenderTarget destination, Material? material, int pass)
    {
        var program = material != null && pass < material.Shader.Passes.Count ? Find(material.Shader.Name, material.Shader.Passes[pass]) : null;
        (program ??= Find("copy", CopySource)!).Use();
        if (material != null)
            SetParameters(program, material);
        assets.Of(destination).BindAsTarget(withDepth: false);
        Draw(program, source);
    }

    /// <summary>Smooths the scene's edges on its way into the frame buffer that is bound.</summary>
    public void Finish(RenderTarget scene)
    {
        var program = Find("finish", finishSource) ?? Find("copy", CopySource)!;
        program.Use();
        Draw(program, scene);
    }

    private void SetParameters(GlProgram program, Material material)
    {
        foreach (var (name, value) in material.Floats)
            program.Set(name, value);
        foreach (var (name, value) in material.Colors)
            program.Set(name, value.Rgba);
        var unit = ShadowMap.Unit;
        foreach (var (name, texture) in material.Textures)
        {
            assets.Bind(texture.OrNull(), ++unit);
            program.Set(name, unit);
        }
    }

    private void Draw(GlProgram program, Platform.Texture source)
    {
        assets.Bind(source);
        program.Set(Material.TextureName, 0);
        program.Set("_Texel", Vector2.One / source.Size);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        counts.Add(triangles: 1);
    }

    private GlProgram? Find(string name, string source) => programs.TryGetValue(source, out var program)
        ? program
        : programs[source] = GlProgram.Compile(gl, name, GlProgram.Source("image.vert"), Prelude + source);
}
