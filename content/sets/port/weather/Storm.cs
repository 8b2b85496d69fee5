namespace Ravok.Content;

/// <summary>The port's air: a blue night of rain, against which the sodium floodlights burn.</summary>
public static class Storm
{
    /// <summary>A little below the feet, so that markings and stains lie on top of it.</summary>
    private const float GroundHeight = -0.02f;

    public static Color Sodium { get; } = Color.Hex(0xffa445);
    public static Color Mercury { get; } = Color.Hex(0xa8e4ff);
    public static Color Beacon { get; } = Color.Hex(0xff3828);

    public static Atmosphere Air() => Air(flash: 0).Finish();

    /// <summary>Rain, its sound, and lightning at the compass bearings given.</summary>
    public static void Weather(this SetBuilder set, params float[] bearings)
    {
        set.Common<Rain>().SortingOrder = 1;
        set.Common<Glares>().SortingLayer = Reflections.GroundLayer + 1;
        set.Ambience(Sounds.Ambience.Port);
        var sky = set.Place("Lightning", default);
        var thunder = sky.AddSoundSource(range: 0);
        sky.Add<Lightning>(lightning => (lightning.thunder, lightning.flashes) =
            (thunder, [.. bearings.Select(bearing => Air(flash: 1).Bolt(bearing, Color.Hex(0xf0f4ff)).Finish())]));
    }

    /// <summary>
    /// Concrete that mirrors a little everywhere and much in its puddles, out to the fog on every side of an area.
    /// </summary>
    public static void WetGround(this SetBuilder set, Rect area, bool endsInWest = false)
    {
        const float far = 130;
        var (concrete, first) = (Paint.Of(0x4c525c, Pattern.Grime), set.Mesh.Vertices.Length);
        var west = endsInWest ? area.XMin : area.XMin - far;
        set.Ground(area, concrete, GroundHeight, cell: 1.75f);
        set.Ground(new Rect(west, area.YMin - far, area.XMax + far - west, far), concrete, GroundHeight, cell: 16);
        set.Ground(new Rect(west, area.YMax, area.XMax + far - west, far), concrete, GroundHeight, cell: 16);
        set.Ground(area with { X = area.XMax, Width = far }, concrete, GroundHeight, cell: 16);
        if (!endsInWest)
            set.Ground(area with { X = west, Width = far }, concrete, GroundHeight, cell: 16);
        set.Mesh.Recolor(Soaked, first);
    }

    /// <summary>The halo about a lamp and its streak on the ground.</summary>
    public static void Glare(this SetBuilder set, Vector3 position, Color color, float size) =>
        set.Common<Glares>().lamps.Add(new Glares.Lamp(set.Mesh.ToMesh(position), color, size));

    private static Color Soaked(Vector3 point, Color color)
    {
        var puddle = Maths.Smooth((Noise.Fractal(point.X * 0.27f + 40, point.Z * 0.23f + 40, 2) - 0.47f) * 9);
        return color.Shade(1 - puddle * 0.45f).WithAlpha(Maths.Blend(0.86f, 0.4f, puddle));
    }

    private static SkyPainter Air(float flash)
    {
        var air = new Atmosphere
        {
            ToSun = Quaternion.FromEuler(-48, -130, 0) * Vector3.Forward,
            Sun = Lit(new Color(0.5f, 0.63f, 0.86f), new Color(1.3f, 1.4f, 1.65f)),
            SkyLight = Lit(new Color(0.5f, 0.63f, 0.86f), new Color(0.66f, 0.77f, 1)),
            GroundLight = new Color(0.42f, 0.46f, 0.6f),
            Fog = Lit(Color.Hex(0x2a4160), Color.Hex(0x485f86)),
            FogDensity = 0.0115f,
        };
        return new SkyPainter(air, seed: 19)
            .Dome(Lit(Color.Hex(0x3e5c82), Color.Hex(0x7c94c4)), Color.Hex(0x3e5c82),
                Lit(Color.Hex(0x111c34), Color.Hex(0x40527e)))
            .Clouds(34, Color.Hex(0x16233c, 0.8f), Lit(Color.Hex(0x4c688e, 0.8f), Color.Hex(0xc0d0f4)))
            .Clouds(24, Color.Hex(0x131d33, 0.7f), Lit(Color.Hex(0x40587c, 0.7f), Color.Hex(0xa0b4e0)))
            .Skyline(6, Color.Hex(0x17253c), 0.6f, Sodium);

        Color Lit(Color dark, Color bright) => Color.Blend(dark, bright, flash);
    }
}
