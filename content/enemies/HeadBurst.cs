namespace Ravok.Content;

/// <summary>What takes a head's place: a mist, splinters of bone, and a fountain that follows the body down.</summary>
internal static class HeadBurst
{
    private static readonly Color Blood = Color.Hex(0x8a1014);

    private static readonly ParticleStyle Mist = new()
    {
        Burst = 6,
        Radius = 0.1f,
        Lifetime = (0.3f, 0.5f),
        Speed = (0.9f, 2.8f),
        Size = (0.35f, 0.55f),
        Drag = 4,
        Color = Blood,
        SizeOverLife = Curve.Through((0, 0.6f), (0.3f, 1.1f), (1, 1.4f)),
        ColorOverLife = Fades.Out,
    };

    private static readonly ParticleStyle Splinters = new()
    {
        Burst = 14,
        Radius = 0.1f,
        Cone = 100,
        Lifetime = (0.6f, 0.9f),
        Speed = (1.5f, 3.8f),
        Size = (0.04f, 0.09f),
        Spin = (-600, 600),
        Acceleration = Vector3.Down * 9.8f,
        Color = new ColorRange(Blood.Shade(0.6f), Color.Hex(0xb59a80)),
    };

    private static readonly ParticleStyle Fountain = new()
    {
        Burst = 12,
        Rate = 55,
        Duration = 0.8f,
        Cone = 22,
        Lifetime = (0.4f, 0.7f),
        Speed = (1.2f, 3),
        Size = (0.02f, 0.045f),
        Stretch = 0.025f,
        Acceleration = Vector3.Down * 9.8f,
        Color = Blood,
    };

    /// <summary>They play when the holder is switched on, along its z axis.</summary>
    public static void Add(SceneObject holder)
    {
        holder.AddParticles(Materials.Smoke, Mist);
        holder.AddParticles(Materials.Chip, Splinters);
        holder.AddParticles(Materials.Drop, Fountain);
    }
}
