/*
 * Builds the templates that a bullet leaves behind where it strikes, one for each kind of surface.
 * Each surface method picks sounds and a list of particle styles, mostly by taking Hole, Puff or
 * Debris and changing a few values with a "with" expression. Build turns that list into one object
 * with particles, a sound source and a script that despawns it. Bullets hands the results to its
 * projectile.
 */
using Brannock.Kestavo.Legacy;

namespace Ravok.Content;

/// <summary>What a bullet throws up from each kind of surface. The z axis of an impact points out of the surface.</summary>
internal static class Impacts
{
    /// <summary>
    /// Serves as both the life of a hole and the despawn time of its impact, so a hole has time to
    /// fade before its object goes.
    /// </summary>
    private const float HoleSeconds = 4;

    private static readonly Vector3 Gravity = Vector3.Down * 9;

    /// <summary>
    /// Has no hole, so it can go early: 0.9 seconds still outlasts the longest drop, at 0.75.
    /// </summary>
    public static Transform Blood() => Build("Blood Impact", Sounds.Impacts.Flesh, seconds: 0.9f,
        (Materials.Smoke, Puff(Color.Hex(0x7c0c0e, 0.9f), 0.62f) with { Lifetime = (0.25f, 0.4f) }),
        (Materials.Drop, Debris(0x560606, 0xb01812, 18) with
        {
            Cone = 80,
            Radius = 0.07f,
            Speed = (1.2f, 5.5f),
            Size = (0.012f, 0.04f),
            Stretch = 0.014f,
        }));

    public static Transform Concrete() => Build("Concrete Impact", Sounds.Impacts.Concrete, HoleSeconds,
        Hole(0x141414, 0.14f),
        (Materials.Smoke, Puff(Color.Hex(0xb0aca4, 0.6f), 0.8f)),
        (Materials.Chip, Debris(0x6c6a66, 0xb4b0a8, 7)));

    /// <summary>
    /// The flash drops the growth that Puff gives to smoke, since it lasts only 0.07 seconds.
    /// </summary>
    public static Transform Metal() => Build("Metal Impact", Sounds.Impacts.Metal, HoleSeconds,
        Hole(0x101216, 0.1f),
        (Materials.Flash, Puff(Color.Hex(0xffd890), 0.45f) with { Burst = 1, Lifetime = 0.07f, SizeOverLife = null }),
        (Materials.Glow, Debris(0xff9a38, 0xfff0c0, 11) with { Speed = (3, 8), Lifetime = (0.15f, 0.45f), Stretch = 0.03f }));

    public static Transform Dirt() => Build("Dirt Impact", Sounds.Impacts.Dirt, HoleSeconds,
        Hole(0x1c140c, 0.18f),
        (Materials.Smoke, Puff(Color.Hex(0x7c6648, 0.7f), 0.95f) with { Speed = (1, 3.4f) }),
        (Materials.Drop, Debris(0x33261a, 0x66502f, 12) with { Cone = 25 }));

    public static Transform Wood() => Build("Wood Impact", Sounds.Impacts.Wood, HoleSeconds,
        Hole(0x1e1208, 0.12f),
        (Materials.Smoke, Puff(Color.Hex(0xb09468, 0.5f), 0.6f)),
        (Materials.Chip, Debris(0x7a5630, 0xd6b47c, 8) with { Stretch = 0.02f }));

    /// <summary>
    /// Stays still and flat on the surface as a single particle.
    /// </summary>
    private static (Material, ParticleStyle) Hole(uint color, float size) => (Materials.Spot, new ParticleStyle
    {
        Burst = 1,
        Speed = 0,
        IsLocal = true,
        LiesFlat = true,
        Lifetime = HoleSeconds,
        Size = size,
        Color = Color.Hex(color, 0.9f),
        ColorOverLife = Fades.Late,
    });

    /// <summary>
    /// The size varies from 70% of the given one up to all of it, and the curve then swells it: a
    /// puff of 0.8 is born at 0.28 at most and ends at up to 0.96.
    /// </summary>
    private static ParticleStyle Puff(Color color, float size) => new()
    {
        Burst = 2,
        Cone = 25,
        Speed = (0.6f, 2.2f),
        Drag = 5,
        Lifetime = (0.4f, 0.7f),
        Size = (size * 0.7f, size),
        Spin = (-60, 60),
        SizeOverLife = Curve.Through((0, 0.35f), (0.3f, 0.85f), (1, 1.2f)),
        Color = color,
        ColorOverLife = Fades.Out,
    };

    /// <summary>
    /// Each piece takes a colour between the dark and the light one, and falls under Gravity
    /// whichever way the surface faces.
    /// </summary>
    private static ParticleStyle Debris(uint dark, uint light, int count) => new()
    {
        Burst = count,
        Cone = 50,
        Speed = (1.2f, 4.2f),
        Acceleration = Gravity,
        Lifetime = (0.35f, 0.75f),
        Size = (0.035f, 0.075f),
        Spin = (-500, 500),
        Color = (Color.Hex(dark), Color.Hex(light)),
        ColorOverLife = Fades.Late,
    };

    /// <summary>
    /// The seconds must cover the longest lifetime among the effects, because the script removes
    /// the whole object, particles and sound source included.
    /// </summary>
    private static Transform Build(
        string name, IEnumerable<SoundClip> sounds, float seconds, params (Material, ParticleStyle)[] effects)
    {
        var impact = Template.Create(name);
        foreach (var (material, style) in effects)
            impact.AddParticles(material, style);
        var source = impact.AddSoundSource(range: 60);
        source.Volume = 0.45f;
        impact.Add<ImpactScript>(script =>
            (script.autoDespawn, script.despawnTimer, script.impactSounds, script.audioSource) =
                (true, seconds, [.. sounds], source));
        return impact.Transform;
    }
}
