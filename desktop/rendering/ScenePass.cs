/*
 * Renders a view's draw items into a target, or their depth into the shadow map. Both entry points
 * bind their target, call Begin to reset state, then send items through Use, which selects a
 * shader variant, and the private Draw, which issues the call. Items without a mesh are ranges of
 * the view's quads, which UploadQuads places in one shared mesh. The fields primed and current
 * describe the view in progress, while programs and quadCapacity persist between views.
 */
using Silk.NET.OpenGL;

namespace Ravok.Desktop;

/// <summary>Draws views: opaque things, the sky where they left a gap, then translucent things.</summary>
internal sealed class ScenePass(GL gl, GlAssets assets, ShadowMap shadowMap, FrameCounts counts, Quality quality)
{
    private const int TrianglesAFlush = 5000;

    private readonly Dictionary<Features, GlProgram> programs = [];
    /// <summary>
    /// Variants that already hold this view's uniforms. Begin empties it, because values stay in a
    /// program until overwritten.
    /// </summary>
    private readonly HashSet<Features> primed = [];
    private readonly GlMesh quads = new(gl);
    private int quadCapacity;
    private int unflushed;
    /// <summary>
    /// The variant in use, or null when another pass may have changed the program.
    /// </summary>
    private Features? current;

    /// <summary>Each is a switch in the surface shaders, under its name in capitals.</summary>
    [Flags]
    private enum Features { Lit = 1, Skinned = 2, Textured = 4, Shadowed = 8, Sky = 16, DepthOnly = 32 }

    public void DrawShadows(View sun)
    {
        shadowMap.BindAsTarget();
        Begin();
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depth away from the light, so that a surface does not shadow itself
        // through rounding.
        gl.PolygonOffset(1.5f, 2);
        foreach (ref readonly var item in sun.Items)
            Draw(item, item.Count, Use(Features.DepthOnly | (item.Bones == null ? 0 : Features.Skinned), sun));
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Draw(View view, RenderTarget target, CameraClear clear, Color background)
    {
        assets.BindAsTarget(target, withDepth: true);
        Begin();
        var backdrop = clear == CameraClear.Sky ? view.Atmosphere.Fog : background;
        // Colours are stored multiplied by alpha: red 0.8 at alpha 0.5 clears to 0.4.
        gl.ClearColor(backdrop.R * backdrop.A, backdrop.G * backdrop.A, backdrop.B * backdrop.A, backdrop.A);
        // Clearing depth needs the depth mask on, which Begin restores after the previous view's
        // translucent part turned it off.
        gl.Clear(ClearBufferMask.DepthBufferBit | (clear == CameraClear.DepthOnly ? 0 : ClearBufferMask.ColorBufferBit));
        UploadQuads(view.Quads);

        var items = view.Items;
        var opaque = 0;
        // Relies on opaque items coming first; the scan stops at the first translucent one.
        while (opaque < items.Length && items[opaque].IsOpaque)
            opaque++;
        gl.Enable(EnableCap.CullFace);
        DrawAll(items[..opaque], view);

        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Translucent things are still hidden by opaque ones but do not hide each other.
        gl.DepthMask(false);
        if (clear == CameraClear.Sky && view.Atmosphere.Sky is { } sky)
        {
            var dome = new DrawItem
            {
                Mesh = sky,
                Material = Material.Translucent,
                Model = Matrix4x4.CreateTranslation(view.Eye)
            };
            Draw(dome, sky.Triangles.Length, Use(Features.Sky, view));
        }
        DrawAll(items[opaque..], view);
    }

    private void Begin()
    {
        primed.Clear();
        current = null;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    private void DrawAll(ReadOnlySpan<DrawItem> items, View view)
    {
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var count = item.Count;
            // Joins neighbouring quad items into one call: items at First 0 and 4 with 4 vertices
            // each become a single count of 8. The reference stays on the first item though i
            // moves on.
            while (i + 1 < items.Length && Continues(item, count, items[i + 1]))
                count += items[++i].Count;

            var isLit = item.Material.Shader.Kind == ShaderKind.Lit;
            // Lit items without a texture use a variant that skips it; unlit ones are always
            // Textured and get white from assets.Bind.
            var program = Use(
                (isLit ? Features.Lit : 0) | (isLit && view.WorldToShadow != null ? Features.Shadowed : 0)
                | (item.Bones == null ? 0 : Features.Skinned) | (item.Texture == null && isLit ? 0 : Features.Textured), view);
            assets.Bind(item.Texture);
            if (isLit)
            {
                program.Set("emission", item.Material.Emission.Linear);
                program.Set("rim", item.Material.Rim.Linear);
            }
            Draw(item, count, program);
        }
    }

    private static bool Continues(in DrawItem item, int count, in DrawItem next) =>
        item.Mesh == null && next.Mesh == null && next.First == item.First + count && next.Material == item.Material
            && next.Texture == item.Texture;

    private void Draw(in DrawItem item, int count, GlProgram program)
    {
        program.Set("tint", item.Material.Color.Rgba);
        program.Set("blending", new Vector2(item.IsOpaque ? 1 : 0, item.Material.Blend == BlendMode.Additive ? 1 : 0));
        if (item.Bones is { } bones)
            program.Set("bones", bones);
        else
            program.Set("model", item.Model);

        // Quad items count vertices, four to a quad, but drawing counts indices, six to a quad:
        // First 8 and count 8 become 12 and 12, or four triangles. Mesh items count indices
        // already.
        var (mesh, first, indices) = item.Mesh == null ? (quads, item.First / 4 * 6, count / 4 * 6)
            : (assets.Of(item.Mesh), item.First, count);
        mesh.Draw(first, indices);
        counts.Add(indices / 3);
        if (quality.IsSoftware)
            KeepRasteriserBusy(indices / 3);
    }

    /// <summary>
    /// A software rasteriser's other threads stand idle while this one sorts triangles into tiles, until it flushes.
    /// </summary>
    private void KeepRasteriserBusy(int triangles)
    {
        // The tally carries over between items and views: 3000 then 2500 reaches 5500, flushes and
        // returns to zero.
        unflushed += triangles;
        if (unflushed < TrianglesAFlush)
            return;
        unflushed = 0;
        gl.Flush();
    }

    private GlProgram Use(Features features, View view)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Compile(features);
        if (current != features)
            program.Use();
        current = features;
        // Has to follow the switch above, since uniforms go to the program in use.
        if (primed.Add(features))
            Prime(program, view);
        return program;
    }

    private GlProgram Compile(Features features)
    {
        // Lit | Shadowed defines LIT and SHADOWED, so renaming a flag means changing the shaders
        // too.
        var defines = Enum.GetValues<Features>().Where(flag => features.HasFlag(flag))
            .Select(flag => $"#define {flag.ToString().ToUpperInvariant()}\n");
        return GlProgram.Load(gl, "surface.vert", "surface.frag",
            $"#define BONES {Mesh.MostBones}\n#define LIGHTS {View.MostLights}\n{string.Concat(defines)}");
    }

    private static void Prime(GlProgram program, View view)
    {
        var air = view.Atmosphere;
        program.Set("worldToClip", view.WorldToClip);
        program.Set("worldToShadow", view.WorldToShadow ?? Matrix4x4.Identity);
        program.Set("shadowMap", ShadowMap.Unit);
        program.Set("eye", view.Eye);
        program.Set("toSun", air.ToSun);
        program.Set("sun", air.Sun.Linear);
        program.Set("skyLight", air.SkyLight.Linear);
        program.Set("groundLight", air.GroundLight.Linear);
        program.Set("fog", new Vector4(air.Fog.Rgb, air.FogDensity));
        program.Set("sunFog", (air.SunFog ?? air.Fog).Rgb);

        // Two vectors for each light: light 3 fills slots 6 and 7. More than View.MostLights
        // lights would overrun the span and throw.
        Span<Vector4> lights = stackalloc Vector4[View.MostLights * 2];
        for (var i = 0; i < view.Lights.Length; i++)
            (lights[i * 2], lights[i * 2 + 1]) = (view.Lights[i].PlaceAndRange, new Vector4(view.Lights[i].Radiance, 0));
        program.Set("lights", lights);
        program.Set("lightCount", view.Lights.Length);
    }

    private void UploadQuads(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        quads.SetVertices(vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 <= quadCapacity)
            return;
        // Twice the quads needed and at least 2048, so that growth seldom rebuilds: 12000 vertices
        // are 3000 quads and reserve 6000, or 36000 indices.
        quadCapacity = Math.Max(vertices.Length / 2, 2048);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quadCapacity * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        quads.SetIndices(indices);
    }
}
