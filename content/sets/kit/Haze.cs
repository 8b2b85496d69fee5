namespace Ravok.Content;

/// <summary>What drifts and shines in the air of a set.</summary>
public static class Haze
{
    /// <summary>Ash or dust that hangs in the air over an area.</summary>
    public static void Motes(this SetBuilder set, Rect area, Color color, float perSquareMetre = 0.3f)
    {
        var count = area.Width * area.Height * perSquareMetre;
        set.Place("Motes", new Vector3(area.Center.X, 3.5f, area.Center.Y)).AddParticles(Materials.Drop, new ParticleStyle
        {
            Rate = count / 7,
            Capacity = (int)count,
            StartsWarm = true,
            Box = new Vector3(area.Width, 6, area.Height),
            Lifetime = 7,
            Speed = (0.1f, 0.4f),
            Size = (0.02f, 0.05f),
            Acceleration = new Vector3(0.14f, -0.08f, -0.05f),
            Color = color,
            ColorOverLife = Fades.InOut,
        });
    }

    /// <summary>The glare about a bulb. With a flicker it comes and goes, as a failing tube or a beacon does.</summary>
    public static void Halo(this SetBuilder set, Vector3 position, Color color, float size, float flickersASecond = 0) =>
        set.Place("Halo", position).AddParticles(Materials.Glow, flickersASecond > 0
            ? new ParticleStyle
            {
                Rate = flickersASecond,
                Lifetime = (0.3f / flickersASecond, 1 / flickersASecond),
                Speed = 0,
                Size = size,
                Color = color,
                ColorOverLife = Fades.InOut
            }
            : new ParticleStyle { Burst = 1, Lifetime = float.MaxValue, Speed = 0, Size = size, Color = color });

    /// <summary>A cone of lit air that fades towards its wide end. Each pixel that it covers is drawn twice more.</summary>
    public static void LightCone(this SetBuilder set, Vector3 from, Vector3 to, float radius, Color color)
    {
        var (first, apex, length) = (set.Beams.Vertices.Length, set.Beams.ToMesh(from), Vector3.Distance(from, to));
        set.Beams.Cone(from, to, 0.12f, radius, color, sides: 12, capped: false);
        set.Beams.Recolor((point, tint) => tint.WithAlpha(tint.A * Maths.Clamp01(1 - Vector3.Distance(point, apex) / length)),
            first);
    }
}
