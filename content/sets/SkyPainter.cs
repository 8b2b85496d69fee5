/*
 * Gathers coloured triangles on a sphere round the viewer and hands them over as the sky mesh of
 * an atmosphere. Each painting method turns bearings and elevations into vertices with Point,
 * joins them with Fan, and returns the painter so that calls can be chained up to Finish. As
 * everything lies at the same distance, the order of calls decides what covers what: the dome
 * comes first, near things last. The calls also share one random sequence, so a new or moved call
 * changes the random shapes after it.
 */
namespace Ravok.Content;

/// <summary>Paints a sky, from back to front, at compass bearings and elevations in degrees.</summary>
public sealed partial class SkyPainter(Atmosphere air, int seed)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];
    private readonly Random random = new(seed);

    /// <summary>
    /// Counted from z towards x, as in Direction. It may be negative, which does no harm to the
    /// cosine and the rotation that use it.
    /// </summary>
    private float SunBearing => MathF.Atan2(air.ToSun.X, air.ToSun.Z) * Maths.ToDegrees;

    /// <summary>The atmosphere with this sky in it.</summary>
    public Atmosphere Finish() => air with { Sky = new Mesh([.. vertices], [.. triangles]) };

    /// <summary>
    /// The backdrop: the fog's colour at the horizon, a band above it that warms towards the sun, and the zenith.
    /// </summary>
    public SkyPainter Dome(Color band, Color sunBand, Color zenith)
    {
        // The steps are closest near the horizon, where the colours change fastest. The lowest is
        // below it, so that no gap shows under the scenery.
        float[] elevations = [-30, 2, 7, 13, 21, 32, 48, 90];
        for (var bearing = 0; bearing < 360; bearing += 10)
        {
            foreach (var (low, high) in elevations.Zip(elevations.Skip(1)))
                Fan(Shaded(bearing, low), Shaded(bearing, high), Shaded(bearing + 10, high), Shaded(bearing + 10, low));
        }
        return this;

        // Two blends overlap. At 13 degrees the colour is 11/12 of the way from fog to band, while
        // the blend to the zenith, which starts at 6, has gone 7/40 of its range before smoothing.
        Vertex Shaded(float bearing, float elevation) => Point(bearing, elevation, Color.Blend(
            Color.Blend(FogAt(bearing), Color.Blend(band, sunBand, Sunward(bearing)), Maths.InverseBlend(2, 14, elevation)),
            zenith,
            Maths.Smooth(Maths.InverseBlend(6, 46, elevation))));
    }

    /// <summary>
    /// Paints a wide halo that fades to nothing, then the plain disc over it. The radius is in
    /// degrees. The direction to the sun must have unit length, or the arcsine gives a wrong
    /// elevation.
    /// </summary>
    public SkyPainter Sun(Color color, float radius)
    {
        var elevation = MathF.Asin(air.ToSun.Y) * Maths.ToDegrees;
        Blot(SunBearing, elevation, new Vector2(radius * 7, radius * 5), color.WithAlpha(0.5f), color.WithAlpha(0));
        Blot(SunBearing, elevation, new Vector2(radius), color, color);
        return this;
    }

    public SkyPainter Stars(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (bearing, elevation, color) = (random.Between(0, 360), random.Between(24, 75),
                Color.White.WithAlpha(random.Between(0.15f, 0.6f)));
            Fan(Point(bearing - 0.13f, elevation, color), Point(bearing, elevation + 0.18f, color),
                Point(bearing + 0.13f, elevation, color));
        }
        return this;
    }

    /// <summary>Long banks of cloud, lit from below.</summary>
    public SkyPainter Clouds(int count, Color top, Color underside)
    {
        for (var i = 0; i < count; i++)
        {
            var (bearing, elevation) = (i * 360f / count + random.Spread(8), random.Between(9, 40));
            // Banks near the horizon are flatter, as if farther off: the last factor is 0.9 at 9
            // degrees and 2.3 at 40.
            var size = new Vector2(random.Between(10, 24), random.Between(0.7f, 1.5f) * (0.5f + elevation / 22));
            var lit = Color.Blend(top, underside, 0.35f + Sunward(bearing));
            // The lit bank goes first, a little lower and to one side. The darker one then covers
            // its upper part and leaves a bright underside.
            Blot(bearing + 2, elevation - size.Y * 0.55f, size, lit, lit.WithAlpha(0));
            Blot(bearing, elevation, size * 0.9f, top, top.WithAlpha(0));
        }
        return this;
    }

    /// <summary>A ring of far buildings that fade into the fog at their feet.</summary>
    public SkyPainter Skyline(float height, Color color, float solidity, Color? windows = null)
    {
        // The body moves the bearing on by at least 1.8 degrees a turn, so the loop ends. The last
        // building may reach past 360 and over the first.
        for (var bearing = 0f; bearing < 360;)
        {
            var width = random.Between(1.8f, 4.6f);
            // Squaring favours low buildings: a draw of 0.5 gives 0.475 of the height, not 0.65.
            var top = height * (0.3f + 0.7f * MathF.Pow(random.NextSingle(), 2));
            var shade = Color.Blend(FogAt(bearing), color, solidity * random.Between(0.8f, 1));
            Tower(bearing, width, top, shade, slant: random.Odds(0.2f) ? random.Spread(1.4f) : 0);
            if (random.Odds(0.5f))
                Tower(bearing + width * 0.25f, width * 0.4f, top + random.Between(0.4f, 1.2f), shade);
            if (random.Odds(0.25f))
                Tower(bearing + width * 0.45f, 0.12f, top + random.Between(1.5f, 3), shade);
            for (var i = 0; windows is { } lit && i < top * 0.5f; i++)
                Window(bearing + random.Between(0.1f, 0.8f) * width, random.Between(0.35f, 0.88f) * top,
                    lit.WithAlpha(random.Between(0.3f, 0.9f)));
            bearing += width + (random.Odds(0.3f) ? random.Between(0.4f, 2) : 0);
        }
        return this;
    }

    /// <summary>A forked stroke of lightning, from the clouds down to the skyline.</summary>
    public SkyPainter Bolt(float bearing, Color color)
    {
        Blot(bearing, 28, new Vector2(26, 16), color.WithAlpha(0.55f), color.WithAlpha(0));
        // Fourteen steps of 1.4 to 3 degrees bring the stroke from 36 down to somewhere between 16
        // and -6.
        Fork(new Vector2(bearing, 36), lean: 0, width: 0.34f, steps: 14);
        return this;

        void Fork(Vector2 from, float lean, float width, int steps)
        {
            for (var step = 0; step < steps; step++)
            {
                var to = from + new Vector2(lean + random.Spread(1.7f), -random.Between(1.4f, 3));
                Fan(Point(from.X, from.Y, color), Point(from.X + width, from.Y, color), Point(to.X + width, to.Y, color),
                    Point(to.X, to.Y, color));
                // The trunk alone has no lean, so branches do not fork again and the recursion
                // stays one level deep. The trunk forks at steps 1, 4, 7, 10 and 13.
                if (lean == 0 && step % 3 == 1)
                    Fork(to, random.OneOf(-1.5f, 1.5f), width * 0.4f, steps: 4);
                from = to;
            }
        }
    }

    /// <summary>
    /// The foot is just below the horizon and has the fog's colour, so the wall fades upwards into
    /// its own. The slant raises or lowers one top corner.
    /// </summary>
    private void Tower(float bearing, float width, float top, Color color, float slant = 0) => Fan(
        Point(bearing, -1, FogAt(bearing)), Point(bearing, top, color),
        Point(bearing + width, top + slant, color), Point(bearing + width, -1, FogAt(bearing)));

    private void Window(float bearing, float elevation, Color color) => Fan(
        Point(bearing, elevation, color), Point(bearing, elevation + 0.2f, color),
        Point(bearing + 0.26f, elevation + 0.2f, color), Point(bearing + 0.26f, elevation, color));

    /// <summary>
    /// An ellipse as a fan round its centre. The 21st rim point repeats the first and closes it.
    /// Equal colours give a hard disc, a clear edge a soft one.
    /// </summary>
    private void Blot(float bearing, float elevation, Vector2 radii, Color middle, Color edge) => Fan(
    [
        Point(bearing, elevation, middle),
        .. Enumerable.Range(0, 21).Select(step =>
            Point(bearing + radii.X * MathF.Cos(step * MathF.Tau / 20), elevation + radii.Y * MathF.Sin(step * MathF.Tau / 20),
                edge)),
    ]);

    private void Fan(params ReadOnlySpan<Vertex> corners)
    {
        // The corners are added after the loop, so vertices.Count is still the index of the first.
        // Five corners give the triangles 0-1-2, 0-2-3 and 0-3-4, which fill the outline if it can
        // be seen whole from the first corner.
        for (var i = 2; i < corners.Length; i++)
            triangles.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        vertices.AddRange(corners);
    }

    // The same fall-off as the fog's in the surface shader, so that far scenery melts into the horizon.
    private float Sunward(float bearing) => MathF.Pow(MathF.Max(MathF.Cos((bearing - SunBearing) * Maths.ToRadians), 0), 3);

    /// <summary>
    /// Without a separate fog colour for the sun, the fog is the same all round. With one, its
    /// share is 1 at the sun and 0.125 at 60 degrees from it.
    /// </summary>
    private Color FogAt(float bearing) => Color.Blend(air.Fog, air.SunFog ?? air.Fog, Sunward(bearing));

    private static Vector3 Direction(float bearing, float elevation) =>
        Quaternion.FromEuler(-elevation, bearing, 0) * Vector3.Forward;

    private static Vertex Point(float bearing, float elevation, Color color) =>
        new(Direction(bearing, elevation) * 100, default, default, color.Packed);
}
