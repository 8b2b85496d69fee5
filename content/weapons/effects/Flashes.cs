using Brannock.Kestavo;

namespace Ravok.Content;

/// <summary>What leaves a muzzle besides the bullet. Sizes are metres.</summary>
public static class Flashes
{
    private static readonly Color Hot = Color.Hex(0xffe6b0);
    private static readonly Color Ember = Color.Hex(0xff9a38);

    /// <summary>
    /// A template for a muzzle's flash particles. A star outlasts one frame at 30 a second, so no shot goes without.
    /// </summary>
    public static SceneObject Star(float size, int layer = GameLayers.Default)
    {
        var star = Template.Create("Flash");
        star.Layer = layer;
        star.AddParticles(Materials.Flash, new ParticleStyle
        {
            IsLocal = true,
            Cone = 0,
            Speed = (size * 2, size * 5),
            Lifetime = 0.052f,
            Size = (size * 0.5f, size * 0.72f),
            Color = (Ember, Hot),
            ColorOverLife = new Gradient((0.6f, Color.White), (1, Color.White.WithAlpha(0.3f))),
            Capacity = 8,
        }, playsOnEnable: false);
        return star;
    }

    /// <summary>A template for a muzzle's light, strong enough to pick a crowd out of the dark.</summary>
    public static SceneObject Light()
    {
        var light = Template.Create("Flash Light");
        light.AddLight(Color.Hex(0xffc078), intensity: 1.7f, range: 11);
        return light;
    }

    /// <summary>
    /// A tongue of flame, smoke and tracers for each of a weapon's shots. Bullets start at the eye and are gone within a
    /// frame or two, so these streaks are what the player sees of them.
    /// </summary>
    internal static void AddBlast(Weapon weapon, SceneObject socket, float size, int pellets, float spread)
    {
        Add(Materials.Flame, new ParticleStyle
        {
            Burst = 4,
            IsLocal = true,
            Cone = 9,
            Speed = (size * 12, size * 30),
            Lifetime = 0.05f,
            Size = (size * 0.3f, size * 0.5f),
            Stretch = 0.022f,
            Color = Ember,
        });
        Add(Materials.Glow, new ParticleStyle
        {
            Burst = pellets,
            Cone = spread,
            Speed = (22, 28),
            Lifetime = 0.085f,
            Size = 0.022f,
            Stretch = 0.028f,
            Color = Hot,
        });
        Add(Materials.Smoke, new ParticleStyle
        {
            Burst = 2,
            Cone = 22,
            Speed = (0.5f, 1.6f),
            Drag = 4,
            Acceleration = Vector3.Up * 0.7f,
            Lifetime = (0.3f, 0.5f),
            Size = size * 0.7f,
            Spin = (-70, 70),
            SizeOverLife = Curve.Linear(0, 0.4f, 1, 1.3f),
            Color = Color.Hex(0xb8b8bc, 0.16f),
            ColorOverLife = Fades.Out,
            Capacity = 6,
        });

        void Add(Material material, ParticleStyle style)
        {
            var system = socket.AddChild("Blast").AddParticles(material, style, playsOnEnable: false);
            weapon.onFire.Bind(system, particles => particles.Play());
        }
    }
}
