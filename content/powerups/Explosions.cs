/*
 * Builds the template of a blast: a controller that deals damage and shakes the view, a sound,
 * particles and a brief light. Create is the way in; it makes two holders, one at the ground and
 * one higher up, and the Add methods hang their particle layers under them. Distances from the
 * ground are measured along Vector3.Forward, the root's z axis, while smoke, flames and debris are
 * accelerated along Vector3.Up or Down. The scale sizes the visuals and the shake, but leaves
 * damage and ranges to their own parameters.
 */
namespace Ravok.Content;

/// <summary>The explosion of grenades and props. Its z axis points away from the ground.</summary>
public static class Explosions
{
    /// <summary>
    /// Both the delay before the object is destroyed and the lifetime of the stain on the ground,
    /// so the two end together. It has to outlast the slowest smoke, which lives for 2.3 seconds.
    /// </summary>
    private const float Seconds = 9;

    /// <summary>A zombie has a dozen colliders, and a blast must reach all of a crowd.</summary>
    private const int ColliderBuffer = 1536;

    /// <summary>
    /// Size over life for smoke and fire: most of the growth falls in the first 22% of a particle's
    /// life, then it creeps on to 1.15.
    /// </summary>
    private static readonly Curve Swell = Curve.Through((0, 0.3f), (0.22f, 0.85f), (1, 1.15f));
    private static readonly Vector3 Gravity = Vector3.Down * 14;

    /// <summary>A template that hurts all but the player. A grenade overwrites its damage and ranges.</summary>
    public static SceneObject Create(float scale, int damage = 100, float range = 5)
    {
        var root = Template.Create("Explosion");
        // The outer damage comes from an integer division: the defaults give 100 and 33, with
        // ranges of 3.25 and 5.
        root.Add<ExplosionController>(explosion =>
        {
            (explosion.damageA, explosion.damageB, explosion.rangeA, explosion.rangeB) =
                (damage, damage / 3, range * 0.65f, range);
            // Debris is also the layer that PowerUps gives a thrown grenade.
            explosion.hitMask = LayerMask.Of(GameLayers.Default, GameLayers.Enemy, GameLayers.Debris);
            (explosion.nonAllocBufferSize, explosion.force, explosion.destroyDelay) = (ColliderBuffer, 0.1f, Seconds);
            (explosion.maxShakeDistance, explosion.shakeFactor) = (45, 2.4f * scale);
            (explosion.shakeFadeDuration, explosion.shakeDuration) = (0.25f, 0.02f);
        });
        root.Add<RandomAudioPlayer>(boom =>
            (boom.clips, boom.useSpecificAudioSource, boom.audioSource) =
                ([.. Sounds.PowerUps.Explosions], true, root.AddSoundSource(range: 120)));

        // Lifted slightly, so that the flat marks do not lie in the same plane as the ground and
        // flicker against it.
        var ground = root.AddChild("Ground", Vector3.Forward * 0.04f);
        var core = root.AddChild("Core", Vector3.Forward * 0.7f * scale);
        AddGroundMarks(ground, scale);
        AddSmoke(core, scale);
        AddFire(core, scale);
        AddFragments(core, scale);

        // The light is created dark and gets its intensity from the tween alone. The square makes
        // it fall fast at first: 6 at t = 0, 1.5 at 0.5 and 0 at 1.
        var glare = root.AddChild("Glare", Vector3.Forward * 2).AddLight(Color.Hex(0xFFA24A), 0, 16 * scale);
        var director = root.Add<TimelineDirector>(timeline => timeline.playOnEnable = true);
        director.Tween(glare, 0, 0.8f, (light, t) => light.Intensity = 6 * (1 - t) * (1 - t));
        // The object lives on for the stain's sake, so the light is switched off after its fade
        // instead of staying enabled for the remaining eight seconds.
        director.At(0.8f).Bind(glare, light => light.Enabled = false);
        return root;
    }

    /// <summary>
    /// Gives each particle system a child of its own, so that several can share a holder with
    /// different sorting orders, from -1 for the stain to 3 for flash and fragments.
    /// </summary>
    private static void Layer(SceneObject holder, int order, Material material, ParticleStyle style) =>
        holder.AddChild("Particles").AddParticles(material, style).SortingOrder = order;

    private static void AddGroundMarks(SceneObject ground, float scale)
    {
        var flat = new ParticleStyle { Burst = 1, Speed = 0, LiesFlat = true };
        Layer(ground, -1, Materials.Smoke, flat with
        {
            Lifetime = Seconds,
            Size = 4.4f * scale,
            Color = Color.Hex(0x050403, 0.9f),
            ColorOverLife = Fades.Late,
        });
        // The shock wave. At scale 1 it starts 1.3 wide, reaches 9.1 after 0.16 seconds and ends
        // at 13.
        Layer(ground, 0, Materials.Wave, flat with
        {
            Lifetime = 0.4f,
            Size = 13 * scale,
            SizeOverLife = Curve.Through((0, 0.1f), (0.4f, 0.7f), (1, 1)),
            Color = Color.Hex(0xFFC890, 0.45f),
            ColorOverLife = Fades.Out,
        });
    }

    /// <summary>
    /// The puffs start orange, as part of the fireball, and are dark by 0.22 of their life, just
    /// when Swell ends its fast growth. The last colour has no alpha, so they do not vanish
    /// abruptly.
    /// </summary>
    private static void AddSmoke(SceneObject core, float scale) => Layer(core, 1, Materials.Smoke, new ParticleStyle
    {
        Burst = 12,
        Cone = 88,
        Radius = 0.6f,
        Lifetime = (1.3f, 2.3f),
        Speed = (4 * scale, 10 * scale),
        Drag = 3,
        Acceleration = Vector3.Up * 4,
        Size = (2.5f * scale, 3.6f * scale),
        Spin = (-30, 30),
        Color = (Color.Grey.Shade(0.6f), Color.White),
        SizeOverLife = Swell,
        ColorOverLife = new((0, Color.Hex(0xD8641C)), (0.1f, Color.Hex(0xB23E14)), (0.22f, Color.Hex(0x2E2724, 0.85f)),
            (1, Color.Hex(0x3C3A3B, 0))),
    });

    private static void AddFire(SceneObject core, float scale)
    {
        Layer(core, 2, Materials.Flame, new ParticleStyle
        {
            Burst = 8,
            Cone = 90,
            Radius = 0.4f,
            Lifetime = (0.35f, 0.7f),
            Speed = (4 * scale, 14 * scale),
            Drag = 5,
            Acceleration = Vector3.Up * 7,
            Size = (1.8f * scale, 2.9f * scale),
            Spin = (-90, 90),
            SizeOverLife = Swell,
            ColorOverLife = new((0, Color.Hex(0xFFE9B0, 0.9f)), (0.25f, Color.Hex(0xFF7424, 0.5f)),
                (0.6f, Color.Hex(0xD8400E, 0.5f)), (1, Color.Hex(0x601000, 0))),
        });
        // A single still flash, gone after 0.13 seconds, before even the shortest-lived flame.
        Layer(core, 3, Materials.Flash, new ParticleStyle
        {
            Burst = 1,
            Speed = 0,
            Lifetime = 0.13f,
            Size = 7 * scale,
            Color = Color.Hex(0xFFE8C0),
            ColorOverLife = Fades.Out,
        });
    }

    /// <summary>
    /// Sparks fly faster with the scale, but chips keep their speed, and both keep their size: a
    /// bigger blast does not make bigger debris.
    /// </summary>
    private static void AddFragments(SceneObject core, float scale)
    {
        Layer(core, 3, Materials.Glow, new ParticleStyle
        {
            Burst = 44,
            Cone = 82,
            Lifetime = (0.5f, 1.3f),
            Speed = (7 * scale, 21 * scale),
            Drag = 1.4f,
            Acceleration = Gravity,
            Size = (0.07f, 0.14f),
            Stretch = 0.045f,
            ColorOverLife = new((0, Color.Hex(0xFFF0C0)), (0.5f, Color.Hex(0xFFA23C)), (1, Color.Hex(0xE04010, 0))),
        });
        Layer(core, 3, Materials.Chip, new ParticleStyle
        {
            Burst = 22,
            Cone = 60,
            Lifetime = (1.1f, 1.7f),
            Speed = (5, 12),
            Acceleration = Gravity,
            Size = (0.09f, 0.26f),
            Spin = (-500, 500),
            Color = (Color.Hex(0x17130F), Color.Hex(0x4A4038)),
        });
    }
}
