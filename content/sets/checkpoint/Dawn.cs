namespace Ravok.Content;

/// <summary>The air of the hills: a pale gold sun against blue-green mist, with the city burning in the south.</summary>
public static class Dawn
{
    private const float CityBearing = 180;

    public static Color Mist { get; } = Color.Hex(0x9cc2c0);
    public static Color Floodlight { get; } = Color.Hex(0xe4f4ff);
    public static Color Flare { get; } = Color.Hex(0xff4a38);

    /// <param name="sunBearing">Degrees clockwise from z.</param>
    /// <param name="lateness">From 0, first light, to 1, with the sun clear of the hills.</param>
    public static Atmosphere Air(float sunBearing, float lateness)
    {
        var air = new Atmosphere
        {
            ToSun = Quaternion.FromEuler(-Maths.Blend(17, 22, lateness), sunBearing, 0) * Vector3.Forward,
            Sun = Late(new Color(1.55f, 1.27f, 0.85f), new Color(1.5f, 1.27f, 0.9f)),
            SkyLight = Late(new Color(0.62f, 0.8f, 0.88f), new Color(0.68f, 0.84f, 0.92f)),
            GroundLight = Late(new Color(0.54f, 0.6f, 0.58f), new Color(0.6f, 0.64f, 0.58f)),
            Fog = Late(Color.Hex(0x6c9a9e), Color.Hex(0x7ca6a8)),
            SunFog = Late(Color.Hex(0xd6d4a6), Color.Hex(0xe8dcae)),
            FogDensity = Maths.Blend(0.012f, 0.0105f, lateness),
        };
        return new SkyPainter(air, seed: 19)
            .Dome(Color.Hex(0x8cb8ba), Color.Hex(0xfbe6ac), Late(Color.Hex(0x35708e), Color.Hex(0x4888ac)))
            .Sun(Color.Hex(0xfffbe4), 2.2f)
            .Clouds(34, Color.Hex(0xa8c4c8, 0.45f), Color.Hex(0xffe4b0, 0.7f))
            .BurningCity(CityBearing, reach: 25, Color.Hex(0x2e4250), Color.Hex(0xf06a34), Color.Hex(0x2c3640))
            .Ridge(19, Color.Hex(0x5c88a0), 0.36f, CityBearing)
            .Ridge(12, Color.Hex(0x4a7c84), 0.26f, CityBearing, teeth: 0.9f)
            .Finish();

        Color Late(Color early, Color late) => Color.Blend(early, late, lateness);
    }
}
