namespace Ravok.Content;

/// <summary>The materials that models and effects share, so that they are drawn together.</summary>
public static class Materials
{
    /// <summary>Lit, with the <see cref="Pattern"/> of each paint.</summary>
    public static Material Patterned { get; } = new(Shader.Lit) { MainTexture = PatternTexture.Make() };

    /// <summary>A soft spot of added light: halos, sparks, tracers.</summary>
    public static Material Glow { get; } = Effect(BlendMode.Additive, 64, point => MathF.Pow(Falloff(point), 2));

    /// <summary>A soft spot that covers: blob shadows, dust, stains.</summary>
    public static Material Spot { get; } = Effect(BlendMode.Alpha, 64, point => Maths.Smooth(Falloff(point) * 1.25f));

    /// <summary>A round drop with a firm edge: blood, ash, rain.</summary>
    public static Material Drop { get; } = Effect(BlendMode.Alpha, 32, point => Falloff(point) * 4);

    /// <summary>An angular fragment: chips, splinters, debris.</summary>
    public static Material Chip { get; } = Effect(BlendMode.Alpha, 32,
        point => MathF.Min(MathF.Min(point.Y - 0.1f - point.X * 0.2f, point.X * 2 - point.Y), 1.55f - point.X * 1.3f - point.Y)
            * 24);

    public static Material Smoke { get; } = Effect(BlendMode.Alpha, 96, Billow);
    public static Material Flame { get; } = Effect(BlendMode.Additive, 96, point => Billow(point) * 1.3f);

    /// <summary>A star of added light: muzzle flashes and glints.</summary>
    public static Material Flash { get; } = Effect(BlendMode.Additive, 128, point =>
    {
        var angle = MathF.Atan2(point.Y - 0.5f, point.X - 0.5f);
        var ray = 0.45f + 0.55f * MathF.Pow(1 - MathF.Abs(MathF.Sin(angle * 2.5f)), 1.5f);
        return MathF.Pow(Maths.Clamp01(1 - (1 - Falloff(point)) / ray), 1.3f) * 1.8f;
    });

    /// <summary>A thin ring of added light: shock waves and ripples.</summary>
    public static Material Wave { get; } = Effect(BlendMode.Additive, 96,
        point => Maths.Smooth(1 - MathF.Abs(Falloff(point) - 0.14f) / 0.13f));

    /// <summary>Vertex colours added to what lies behind: shafts and cones of light.</summary>
    public static Material Shaft { get; } = new(Shader.Unlit) { Blend = BlendMode.Additive };

    /// <summary>
    /// Draws nothing with each of the effects' materials in this frame, so that their textures are painted and their
    /// shaders compiled while a level loads, and not at its first shot or explosion.
    /// </summary>
    public static void Rehearse()
    {
        const float everywhere = 5000;
        var nothing = new Mesh([new(new Vector3(-everywhere), default), new(new Vector3(everywhere), default)], [0, 0, 0]);
        foreach (var material in new[] { Material.Default, Material.Translucent, Glow, Spot, Drop, Chip, Smoke, Flame, Flash,
            Wave })
            Drawing.DrawMesh(nothing, Matrix4x4.Identity, material);
    }

    /// <summary>A white texture whose cover at each point is given.</summary>
    public static Material Effect(BlendMode blend, int size, Func<Vector2, float> cover) => new(Shader.Unlit)
    {
        Blend = blend,
        MainTexture = Bitmap.Painted(size, size, point => Color.White.WithAlpha(cover(point))),
    };

    private static float Falloff(Vector2 point) => Maths.Clamp01(1 - Vector2.Distance(point, new Vector2(0.5f)) * 2.04f);

    private static float Billow(Vector2 point) =>
        Maths.Smooth(Falloff(point) * 1.6f)
            * Maths.Smooth((Noise.Fractal(point.X * 4, point.Y * 4, 3) - 0.42f) * 2.6f + Falloff(point) * 0.9f);
}
