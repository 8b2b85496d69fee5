/*
 * Supplies the small pieces that the port's larger builders share, from bulbs and floodlights to
 * railings, stripes and lane markings. Most methods open a placement, add mesh, and then add a
 * Glare for the halo and a Lamp for the light cast, which are separate things. Head draws the lamp
 * housing for the floodlight, mast and work light, but gives no light itself. HazardStripes
 * extends the MeshBuilder instead of the set, so it also fits inside a mesh placement.
 */
namespace Ravok.Content;

/// <summary>Lamps, railings, paint and the other small fixtures of a port. Each faces z before it is turned.</summary>
public static class YardFixtures
{
    private static readonly Paint Galvanised = Paint.Metal(0x69727e, 0.4f);
    private static readonly Paint Dark = 0x20242c;
    private static readonly Paint Warning = Paint.Of(0xd0a030, Pattern.Grime);

    /// <summary>A point of light that lights nothing.</summary>
    public static void Bulb(this SetBuilder set, Vector3 position, Color color, float glare)
    {
        set.Mesh.Ball(position, new Vector3(glare * 0.07f), new Paint(color, Glow: 4), sides: 4, bands: 2);
        set.Glare(position, color, glare);
    }

    /// <summary>A lamp that lights the ground before it, the wider the higher it hangs.</summary>
    public static void Floodlight(this SetBuilder set, Vector3 position, float yaw, Color color)
    {
        using var at = set.At(position, yaw);
        // Y is the height above the caller's origin, not above the ground, and it drives head,
        // halo and light alike. At 5.3 m the head is 0.59 m wide, and the lamp sits 1.59 m below
        // it and 2.33 m ahead with a reach of 11.1.
        var size = 0.35f + position.Y * 0.045f;
        Head(set.Mesh, default, size, color);
        set.Glare(Vector3.Forward * 0.3f, color, size * 4.6f);
        set.Lamp(new Vector3(0, -position.Y * 0.3f, 1 + position.Y * 0.25f), color, 5.5f, 5 + position.Y * 1.15f);
    }

    public static void FloodlightMast(this SetBuilder set, Vector3 position, float yaw, float height = 12)
    {
        using var at = set.At(position, yaw);
        var top = Vector3.Up * height;
        set.Wall(default, new Vector3(0.9f, 0.9f, 0.9f), Warning, chamfer: 0.06f);
        // The pole starts on top of the 0.9 m base. The profile has to keep rising, so the height
        // must be more than 1.8 m.
        set.Mesh.Lathe(default, Vector3.Up, [(0.9f, 0.24f), (height * 0.5f, 0.18f), (height + 0.6f, 0.11f)], Galvanised,
            sides: 6);
        set.Mesh.Box(top, new Vector3(3, 0.14f, 0.14f), Galvanised);
        // Three heads are drawn, but they share a single halo, cone and lamp, which keeps the
        // count of lights down.
        for (var lamp = -1; lamp <= 1; lamp++)
            Head(set.Mesh, top + new Vector3(lamp * 1.1f, 0, 0.25f), 0.8f, Storm.Sodium);
        set.Glare(top + Vector3.Forward * 0.5f, Storm.Sodium, 7);
        set.LightCone(top, new Vector3(0, height * 0.15f, height * 0.35f), height * 0.3f, Storm.Sodium.WithAlpha(0.15f));
        set.Lamp(new Vector3(0, height * 0.55f, height * 0.35f), Storm.Sodium, 8, height * 1.6f);
    }

    /// <summary>A pair of work lamps on a tripod.</summary>
    public static void WorkLight(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        // The feet stand 0.55 m from the axis, 120 degrees apart, and the legs meet at 1 m, where
        // the pole begins.
        for (var leg = 0; leg < 3; leg++)
            set.Mesh.Cylinder(Quaternion.FromEuler(0, leg * 120, 0) * Vector3.Back * 0.55f, Vector3.Up, 0.03f, Warning, sides: 3);
        set.Mesh.Cylinder(Vector3.Up, Vector3.Up * 2.3f, 0.035f, Galvanised, sides: 4);
        set.Mesh.BothSides(() => Head(set.Mesh, new Vector3(0.22f, 2.35f, 0), 0.36f, Storm.Mercury));
        set.Glare(new Vector3(0, 2.35f, 0.2f), Storm.Mercury, 2);
        set.Lamp(new Vector3(0, 2.4f, 1.4f), Storm.Mercury, 4, 10);
    }

    /// <summary>The sodium light that reaches the enemies of a fight.</summary>
    public static void FightLight(this SetBuilder set, float x, float z) =>
        set.LiveLamp(new Vector3(x, 4.5f, z), Color.Hex(0xffc488), 2.2f, 16);

    /// <summary>A sign on a truss over a road.</summary>
    public static void SignBridge(this SetBuilder set, Vector3 position, float yaw, float span, string text)
    {
        using var at = set.At(position, yaw);
        foreach (var side in new[] { -1, 1 })
        {
            set.Wall(Vector3.Right * side * span / 2, new Vector3(0.36f, 7.2f, 0.36f), Galvanised, Surface.Metal);
            set.Mesh.HazardStripes(new Vector3(side * span / 2, 0.8f, 0.19f), 0, 0.36f, 1.4f);
            // Side serves here as up and down: the truss's two chords lie at 5.95 m and 7.05 m.
            set.Mesh.Box(Vector3.Up * (6.5f + side * 0.55f), new Vector3(span, 0.14f, 0.14f), Galvanised);
            set.Bulb(new Vector3(side * span * 0.4f, 5.7f, 0.2f), Storm.Beacon, 1.5f);
        }
        for (var brace = 0; brace < (int)span; brace++)
        {
            // Braces are 1 m long in x and rise and fall in turn, each starting where the last one
            // ended. A span of 10.6 gives ten of them from x = -5 to 5, centred under the sign.
            var (x, rise) = (brace - (int)span / 2f, brace % 2 * 1.1f - 0.55f);
            set.Mesh.Cylinder(new(x, 6.5f + rise, 0), new(x + 1, 6.5f - rise, 0), 0.045f, Galvanised, sides: 3, capped: false);
        }
        set.Sign(new Vector3(0, 6.5f, 0.2f), 0, text, 0.7f, 0x1c3c68, Paint.Glowing(0xd8ecff, 1.2f));
    }

    public static void Railing(this SetBuilder set, Vector3 from, Vector3 to, Paint paint)
    {
        // Rounding up keeps the gaps at 1.8 m or less: 5 m gives three gaps of 1.67 m and four
        // posts. The ends must differ, because the number of gaps is a divisor below.
        var posts = Maths.CeilToInt(Vector3.Distance(from, to) / 1.8f);
        for (var post = 0; post <= posts; post++)
        {
            var foot = Vector3.Lerp(from, to, post / (float)posts);
            set.Mesh.Cylinder(foot, foot + Vector3.Up, 0.04f, paint, sides: 3, capped: false);
        }
        foreach (var height in new[] { 0.5f, 1 })
            set.Mesh.Tube([from + Vector3.Up * height, to + Vector3.Up * height], 0.04f, paint, sides: 3);
    }

    public static void HazardStripes(this MeshBuilder mesh, Vector3 center, float yaw, float width, float height)
    {
        using var at = mesh.At(center, Vector3.Up * yaw);
        // Rounding down leaves room for the slant, as each band climbs 0.2 m from left to right. A
        // height of 1.5 gives six bands, which reach 1.32 m on the left and 1.52 m on the right.
        var (x, bands) = (width / 2, (int)(height / 0.22f));
        for (var band = 0; band < bands; band++)
        {
            var y = band * 0.22f - height / 2;
            mesh.Quad(new(-x, y, 0), new(x, y + 0.2f, 0), new(x, y + 0.42f, 0), new(-x, y + 0.22f, 0),
                band % 2 == 0 ? Warning : Dark);
        }
    }

    /// <summary>The worn lines, joints, drains and litter of a lane along its centre line.</summary>
    public static void Lane(this SetBuilder set, Vector3 from, Vector3 to, float width = 9)
    {
        var (length, random) = (Vector3.Distance(from, to), set.Random);
        using var at = set.Along(from, to);
        // Steps of 3 m add up exactly in a float, so the test for a multiple of 6 below holds.
        // Joints and dashes therefore take turns.
        for (var z = 0f; z < length; z += 3)
        {
            var worn = Paint.Of(0xa88830, Pattern.Grime, 0.4f).Shade(random.Between(0.7f, 1));
            set.Mesh.BothSides(() => set.Mesh.Floor(new Vector3(width / 2, 0, z + 1.5f), 0.15f, random.Between(2.7f, 3), worn));
            // The joint lies between the ground at -0.02 and the paint at 0, so lines are drawn
            // over it without flicker.
            if (z % 6 == 0)
                set.Mesh.Floor(new Vector3(0, -0.008f, z), width + 2.4f, 0.07f, 0x3c4048);
            else
                set.Mesh.Floor(new Vector3(0.9f, 0, z), 0.13f, 2, Paint.Of(0x8c9094, Pattern.Grime, 0.4f));
            if (random.Odds(0.15f))
                set.Mesh.Floor(new Vector3(random.OneOf(-1, 1) * (width / 2 - 0.7f), 0, z + 1), 0.6f, 1.1f,
                    Paint.Of(0x2a2e36, Pattern.Ribs));
        }
        set.Litter(new Rect(-width / 2 - 1, 0, width + 2, length), 0.07f);
    }

    /// <summary>A word on the ground, to be read by one who looks along the yaw.</summary>
    public static void GroundText(this SetBuilder set, Vector3 position, float yaw, string text)
    {
        // The pitch lays the letters on their back, and the extra 180 degrees points their tops
        // along the yaw. They are stretched to twice their height to be legible at a low angle,
        // and raised 5 mm above the lane's paint.
        using (set.Mesh.At(position + Vector3.Up * 0.005f, new Vector3(-90, yaw + 180, 0), new Vector3(1, 2, 1)))
            set.Mesh.Text(text, default, 0.9f, Paint.Of(0x9a9c98, Pattern.Grime, 0.4f), weight: 0.16f);
    }

    private static void Head(MeshBuilder mesh, Vector3 center, float width, Color color)
    {
        // The scale makes every size below a fraction of the width. The tilt of 28 degrees aims
        // the head down, and the glowing face sits just in front of the box, which ends at 0.2.
        using var at = mesh.At(center, Vector3.Right * 28, new Vector3(width));
        mesh.Box(default, new Vector3(1, 0.7f, 0.4f), Dark);
        mesh.Panel(Vector3.Forward * 0.22f, 0.86f, 0.56f, new Paint(color, Glow: 4));
    }
}
