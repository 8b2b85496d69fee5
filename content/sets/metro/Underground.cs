namespace Ravok.Content;

/// <summary>The metro's air and paints: cold green tubes against the amber and red of the emergency lights.</summary>
internal static class Underground
{
    public static readonly Color Cold = Color.Hex(0xb4f5e4);
    public static readonly Color Amber = Color.Hex(0xffa844);
    public static readonly Color Alarm = Color.Hex(0xff3c28);
    public static readonly Color Moon = Color.Hex(0x86aaff);

    public static readonly Paint Steel = Paint.Of(0x828c90, Pattern.Grime, 0.5f);
    public static readonly Paint Iron = Paint.Metal(0x283034, 0.2f);
    public static readonly Paint Concrete = Paint.Of(0x666c6a, Pattern.Grime);
    public static readonly Paint Yellow = Paint.Of(0xc8982c, Pattern.Grime);
    public static readonly Paint Blood = Paint.Of(0x4e1a1a, Pattern.Grime, 0.2f);
    public static readonly Paint Glass = Paint.Metal(0x16262c, 1);
    public static readonly Paint Dark = 0x0e1416;

    /// <summary>There is no sun here. Its place is taken by a soft key from above, which gives the dead their shape.</summary>
    public static Atmosphere Air(uint fog, float density)
    {
        var haze = Color.Hex(fog);
        var air = new Atmosphere
        {
            ToSun = new Vector3(-0.4f, 0.55f, -0.73f).Normalized,
            Sun = new Color(0.5f, 0.56f, 0.54f),
            SkyLight = new Color(0.42f, 0.53f, 0.56f),
            GroundLight = new Color(0.36f, 0.43f, 0.47f),
            Fog = haze,
            FogDensity = density,
        };
        return new SkyPainter(air, seed: 0).Dome(haze, haze, haze).Finish();
    }
}
