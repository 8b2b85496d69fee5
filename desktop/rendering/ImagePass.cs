/*
 * Runs full-screen image passes: Blit picks or compiles a program, binds the inputs and then the
 * destination, and draws one triangle. Find builds a program from shared shader text plus the
 * pass's own source, with defines for smoothing and for the window.
 */
using Silk.NET.OpenGL;

namespace Ravok.Desktop;

/// <summary>Draws one image over the whole of a target, and smooths its edges if that is a finished picture.</summary>
internal sealed class ImagePass(GL gl, GlAssets assets, FrameCounts counts)
{
    private const string CopySource = "void main() { result = sourceColor(); }";

    /// <summary>
    /// Failures are kept as null, so a broken pass is compiled and logged once for its key rather
    /// than at every Blit.
    /// </summary>
    private readonly Dictionary<(string Source, string? Smoothing, bool IsWindow), GlProgram?> programs = [];
    private readonly uint emptyArray = gl.GenVertexArray();

    /// <summary>A pass that is missing or does not compile copies the image unchanged.</summary>
    public void Blit(Platform.Texture source, RenderTarget destination, Material? material, int pass)
    {
        // For a 1280x720 picture, a 1920x1080 source selects SHRINKING, a 1280x720 one SAME_SIZE,
        // and a 960x540 one no smoothing.
        var smoothing = !destination.IsPicture || source.Width < destination.Width ? null
            : source.Size == destination.Size ? "#define SAME_SIZE\n" : "#define SHRINKING\n";
        var program = material != null && pass < material.Shader.Passes.Count
            ? Find(material.Shader.Name, material.Shader.Passes[pass], smoothing, destination.IsWindow)
            : null;
        (program ??= Find("copy", CopySource, smoothing, destination.IsWindow)!).Use();
        if (material != null)
            SetParameters(program, material);
        // Comes after SetParameters, which can leave a higher unit active and could have set the
        // same uniform name.
        assets.Bind(source);
        program.Set(Material.TextureName, 0);
        program.Set("_Texel", Vector2.One / source.Size);

        if (destination.IsWindow)
            BindWindow();
        else
            assets.BindAsTarget(destination, withDepth: false);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        // The core profile refuses to draw without a vertex array, even when no attributes are
        // read.
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        counts.Add(triangles: 1);
    }

    public void BindWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
    }

    private void SetParameters(GlProgram program, Material material)
    {
        foreach (var (name, value) in material.Floats)
            program.Set(name, value);
        foreach (var (name, value) in material.Colors)
            program.Set(name, value.Rgba);
        // Counting starts above the shadow map's unit, so its binding survives for the scene.
        var unit = ShadowMap.Unit;
        foreach (var (name, texture) in material.Textures)
        {
            assets.Bind(texture.OrNull(), ++unit);
            program.Set(name, unit);
        }
    }

    private GlProgram? Find(string name, string source, string? smoothing, bool isWindow)
    {
        if (programs.TryGetValue((source, smoothing, isWindow), out var program))
            return program;
        // Defines affect only the text after them, so they lead.
        var fragment = smoothing + (isWindow ? "#define WINDOW\n" : "") + GlProgram.Source("image.frag") + source;
        return programs[(source, smoothing, isWindow)] = GlProgram.Compile(gl, name, GlProgram.Source("image.vert"), fragment);
    }
}
