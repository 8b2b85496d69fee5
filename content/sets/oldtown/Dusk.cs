/*
 * Makes the light, fog and painted sky for the old town's sets from a sun bearing and a lateness.
 * Air fills in an Atmosphere first, then hands it to a SkyPainter whose chained calls add the
 * dome, stars, sun, clouds and skylines before Finish returns the result. Nearly every colour goes
 * through the local Late, so one number moves the whole scene.
 */
namespace Ravok.Content;

/// <summary>The old town's air: a low orange sun against a violet-blue fill.</summary>
public static class Dusk
{
    public static Color Sodium { get; } = Color.Hex(0xffb866);

    /// <param name="sunBearing">Degrees clockwise from z.</param>
    /// <param name="lateness">From 0, golden hour, to 1, with the sun all but gone.</param>
    public static Atmosphere Air(float sunBearing, float lateness = 0)
    {
        var air = new Atmosphere
        {
            ToSun = Quaternion.FromEuler(-Maths.Blend(21, 11, lateness), sunBearing, 0) * Vector3.Forward,
            Sun = Late(new Color(1.85f, 1.3f, 0.85f), new Color(1.55f, 0.85f, 0.6f)),
            SkyLight = Late(new Color(0.68f, 0.72f, 0.92f), new Color(0.55f, 0.6f, 0.86f)),
            GroundLight = Late(new Color(0.6f, 0.52f, 0.56f), new Color(0.46f, 0.41f, 0.52f)),
            Fog = Late(Color.Hex(0x77688a), Color.Hex(0x474870)),
            SunFog = Late(Color.Hex(0xe09a68), Color.Hex(0xb8605a)),
            FogDensity = 0.0125f,
        };
        return new SkyPainter(air, seed: 7)
            .Dome(Late(Color.Hex(0x8a7498), Color.Hex(0x555488)), Late(Color.Hex(0xf0a468), Color.Hex(0xd8704e)),
                Late(Color.Hex(0x34447a), Color.Hex(0x1a2350)))
            .Stars((int)(lateness * 160))
            .Sun(Late(Color.Hex(0xffe2a8), Color.Hex(0xffb078)), 2.4f)
            .Clouds(26, Late(Color.Hex(0x574a74, 0.85f), Color.Hex(0x302e58, 0.85f)),
                Late(Color.Hex(0xffb27a), Color.Hex(0xf07860)))
            .Skyline(15, Color.Hex(0x4a4068), 0.35f)
            .Skyline(11, Color.Hex(0x352e50), 0.55f, Sodium)
            .Finish();

        Color Late(Color early, Color late) => Color.Blend(early, late, lateness);
    }
}
