/*
 * Builds fires and smoke from particle layers, and adds their light and sound. Fire places an
 * object turned by Recipes.Upwards, hands it to AddFlames for smoke, flames, sparks and a sound
 * loop, and then sets two lamps. AddFlames can also be called alone on an object that is already
 * turned upwards. Plume is the smoke that both a fire and a SmokeColumn start from.
 */
namespace Ravok.Content;

/// <summary>What burns and smokes in a set.</summary>
public static class Fires
{
    private static readonly Color Firelight = Color.Hex(0xff8a35);

    /// <summary>Flames, sparks, smoke, light and crackle. A size of 1 is a burning car; a barrel's is about 0.45.</summary>
    public static void Fire(this SetBuilder set, Vector3 position, float size)
    {
        set.Place("Fire", position, Recipes.Upwards).AddFlames(size);
        // Both lamps reach further with size, from 7 for a size of 0.4 to 10 for 1. Only the live
        // one flickers.
        set.Lamp(position + Vector3.Up * 0.8f, Firelight, 3.2f, 5 + size * 5);
        set.LiveLamp(position + Vector3.Up, Firelight, 3, 5 + size * 5, flicker: 0.8f);
    }

    /// <summary>A fire without its light, on an object whose z axis points up.</summary>
    public static void AddFlames(this SceneObject fire, float size)
    {
        fire.AddParticles(Materials.Smoke, Plume(size * 0.9f, lifetime: 3.5f));
        // The object's z points up, so a box without depth in z starts the flames on a flat square
        // as wide as the fire. Speed, flame size and acceleration scale along with it.
        fire.AddParticles(Materials.Flame, new ParticleStyle
        {
            Rate = 22,
            StartsWarm = true,
            Box = new Vector3(size, size, 0),
            Cone = 10,
            Lifetime = (0.5f, 0.95f),
            Speed = (size * 0.7f, size * 1.6f),
            Size = (size * 1.1f, size * 1.7f),
            Spin = (-70, 70),
            Acceleration = new Vector3(0.3f, 2.2f, 0) * size,
            SizeOverLife = Curve.Through((0, 0.6f), (0.25f, 1), (1, 0.25f)),
            ColorOverLife = new Gradient((0, Color.Hex(0xffd070, 0)), (0.15f, Color.Hex(0xff8c24, 0.55f)),
                (0.6f, Color.Hex(0xe03c0c, 0.45f)), (1, Color.Hex(0x801808, 0))),
        });
        fire.AddParticles(Materials.Glow, new ParticleStyle
        {
            Rate = 7,
            StartsWarm = true,
            Radius = size * 0.5f,
            Cone = 28,
            Lifetime = (1, 2.4f),
            Speed = (1.2f, 2.8f),
            Size = 0.09f,
            Stretch = 0.04f,
            Acceleration = new Vector3(0.6f, 0, 0.2f),
            Color = Color.Hex(0xffb050),
            ColorOverLife = Fades.InOut,
        });
        fire.AddLoop(Sounds.World.Fire, range: 8 + size * 8);
    }

    /// <summary>A column of smoke for the middle distance, above the roofs.</summary>
    public static void SmokeColumn(this SetBuilder set, Vector3 position, float size = 4) =>
        set.Place("Smoke", position, Recipes.Upwards)
            .AddParticles(Materials.Smoke, Plume(size, lifetime: 9) with { Rate = 1.1f });

    /// <summary>
    /// Speed grows with the square root of size: size 1 rises at 1.7 and size 4 at 3.4, so large
    /// smoke looks slow. SmokeColumn keeps all but the rate.
    /// </summary>
    private static ParticleStyle Plume(float size, float lifetime) => new()
    {
        Rate = 2.4f,
        StartsWarm = true,
        Cone = 8,
        Lifetime = lifetime,
        Speed = MathF.Sqrt(size) * 1.7f,
        Size = (size * 2.4f, size * 3.4f),
        Spin = (-16, 16),
        Acceleration = new Vector3(0.3f, 0, 0.1f),
        SizeOverLife = Curve.Linear(0, 0.3f, 1, 1.2f),
        Color = Color.Hex(0x26222c, 0.7f),
        ColorOverLife = Fades.InOut,
    };
}
