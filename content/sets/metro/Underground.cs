namespace Ravok.Content;

/// <summary>The metro's air and paints: cold green tubes against the amber and red of the emergency lights.</summary>
internal static class Underground
{
    public static readonly Color Cold = Color.Hex(0xbcf2ea);
    public static readonly Color Daylight = Color.Hex(0xf4f0e0);
    public static readonly Color Amber = Color.Hex(0xffa844);
    public static readonly Color Alarm = Color.Hex(0xff2414);
    public static readonly Color Moon = Color.Hex(0x86aaff);

    public static readonly Paint Steel = Paint.Of(0x828c90, Pattern.Grime, 0.5f);
    public static readonly Paint Iron = Paint.Metal(0x283034, 0.2f);
    public static readonly Paint Concrete = Paint.Of(0x666c6a, Pattern.Grime);
    public static readonly Paint Yellow = Paint.Of(0xc8982c, Pattern.Grime);
    public static readonly Paint Blood = Paint.Of(0x481c1c, Pattern.Grime, 0.2f);
    public static readonly Paint Puddle = Paint.Of(0x30363a, Pattern.Grime, 0.25f);
    public static readonly Paint Glass = Paint.Metal(0x16262c, 1);
    public static readonly Paint Dark = 0x0e1416;

    /// <summary>
    /// There is no sun here. Its place is taken by a soft key from behind the player, which gives the dead their shape.
    /// </summary>
    public static Atmosphere Air(uint fog, float density)
    {
        var haze = Color.Hex(fog);
        var air = new Atmosphere
        {
            ToSun = new Vector3(-0.55f, 0.22f, -0.8f).Normalized,
            Sun = new Color(0.58f, 0.56f, 0.52f),
            SkyLight = new Color(0.58f, 0.68f, 0.74f),
            GroundLight = new Color(0.54f, 0.6f, 0.66f),
            Fog = haze,
            FogDensity = density,
        };
        return new SkyPainter(air, seed: 0).Dome(haze, haze, haze).Finish();
    }
}
