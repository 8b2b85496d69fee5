/*
 * Lays the sea, the quay's kerb, buoys, a container ship and a burning launch into a set. SeaLevel
 * ties them together: the vessels and buoys replace or ignore any height they are given and
 * measure up from it. Both hulls are shells stretched between horizontal loops, which Waterline
 * and Gunwale shape and Symmetric closes from one half. Sea has to be called before the ground is
 * laid, while the other methods do not depend on each other.
 */
namespace Ravok.Content;

/// <summary>The quay's edge, which runs along z with the sea towards -x, and what floats beside it.</summary>
public static class Waterfront
{
    public const float SeaLevel = -0.8f;

    private static readonly Paint White = Paint.Of(0xc4c8c8, Pattern.Grime, 0.3f);
    private static readonly Paint Dark = Paint.Metal(0x20242c, 0.4f);
    private static readonly Paint Blaze = Paint.Glowing(0xff6418, 2.4f);
    private static readonly Paint Rope = 0x9a8862;

    /// <summary>
    /// Made on first use and then kept. The first factor falls from 1 at the middle to 0 at half
    /// the width, so the square's border does not show. The second starts where the noise passes
    /// 0.52, and as the noise varies three times faster in y than in x, it leaves streaks along x.
    /// </summary>
    private static Material Swell => field ??= Materials.Effect(BlendMode.Additive, 64, point =>
        Maths.Clamp01(1 - Vector2.Distance(point, new Vector2(0.5f)) * 2)
        * Maths.Smooth(Noise.Perlin(point.X * 3, point.Y * 9) * 5 - 2.6f));

    /// <summary>Lay it before the ground, which is to be drawn over it.</summary>
    public static void Sea(this SetBuilder set, float edge)
    {
        var water = new Paint(Color.Hex(0x0c2630, 0.6f), Pattern: Pattern.Grime);
        // The four rectangles meet without overlapping, which matters because the water is
        // translucent and an overlap would show darker. Cells are 2.4 m in the 24 m beside the
        // quay and grow coarser further out.
        set.Ground(new Rect(edge - 24, -20, 24, 100), water, SeaLevel, cell: 2.4f);
        set.Ground(new Rect(edge - 180, -20, 156, 100), water, SeaLevel, cell: 14);
        set.Ground(new Rect(edge - 180, -160, 180, 140), water, SeaLevel, cell: 20);
        set.Ground(new Rect(edge - 180, 80, 180, 140), water, SeaLevel, cell: 20);
        // The pitch of 90 degrees lays the particle box flat, so its 100 m side runs along z. It
        // floats 3 cm above the water to stay clear of that surface.
        var swell = set.Place("Swell", new Vector3(edge - 22, SeaLevel + 0.03f, 25), new Vector3(90, 0, 0));
        swell.AddParticles(Swell, new ParticleStyle
        {
            Rate = 80,
            StartsWarm = true,
            Box = new Vector3(38, 100, 0),
            Lifetime = (2, 4),
            Speed = 0,
            Size = (2, 4.5f),
            Rotation = (80, 100),
            LiesFlat = true,
            Color = Color.Hex(0x8cb8e0, 0.75f),
            ColorOverLife = Fades.InOut,
        });
    }

    public static void QuayEdge(this SetBuilder set, float edge, float from, float to)
    {
        // Each pass lays 2 m of kerb. The colours and bollards test z itself, so from has to be an
        // even whole number: 0 to 12 gives yellow stones at 0, 4 and 8 and bollards at 0 and 10,
        // whereas an odd start gives neither.
        for (var z = from; z < to; z += 2)
        {
            var paint = Paint.Of(z % 4 == 0 ? 0xc09a34u : 0x3a3e46u, Pattern.Grime, 0.3f);
            set.Mesh.Block(new Vector3(edge + 0.2f, -0.02f, z + 1), new Vector3(0.4f, 0.14f, 1.97f), paint);
            set.Mesh.Quad(new(edge, SeaLevel, z + 2), new(edge, 0, z + 2), new(edge, 0, z), new(edge, SeaLevel, z), Dark);
            if (z % 10 == 0)
                set.Mesh.Lathe(new Vector3(edge + 1, 0, z), Vector3.Up,
                    [(0, 0.36f), (0.1f, 0.22f), (0.45f, 0.2f), (0.55f, 0.38f), (0.7f, 0.3f)], Dark, 8);
        }
        // One body serves the whole length. It is 0.5 m tall, while the stones reach only 0.12 m.
        set.Solid(new Vector3(edge, 0, (from + to) / 2), new Vector3(0.8f, 0.5f, to - from));
    }

    public static void Buoy(this SetBuilder set, float x, float z, Color light)
    {
        var foot = new Vector3(x, SeaLevel, z);
        set.Mesh.Lathe(foot, Vector3.Up, [(0, 0.9f), (0.5f, 0.9f), (0.6f, 0.45f), (2.8f, 0.15f)], light.Shade(0.6f), sides: 6);
        set.Bulb(foot + Vector3.Up * 3, light, 2.6f);
    }

    /// <summary>
    /// A container ship of ninety metres and eighteen in the beam, with the foot of its bow at the position, lying
    /// along z.
    /// </summary>
    public static void Ship(this SetBuilder set, Vector3 position, string name)
    {
        const float deck = 9;
        // The height passed in is dropped, so y = 0 is the waterline here and the deck lies at 8.2
        // m in the set.
        using var at = set.At(position with { Y = SeaLevel });
        var mesh = set.Mesh;
        (float Y, float Flare, uint Color)[] strakes =
            [(0, 0, 0x8c3028), (1.6f, 0.1f, 0x2c4c74), (5, 0.45f, 0x2c4c74), (deck - 0.8f, 0.92f, 0xc4c8c8), (deck, 1, 0)];
        // Each strake spans from its own entry to the next and takes the lower one's colour. Five
        // entries give four strakes, and the last colour is not used.
        foreach (var (low, high) in strakes.Zip(strakes.Skip(1)))
            mesh.Shell([Waterline(low.Y, low.Flare), Waterline(high.Y, high.Flare)], Paint.Of(low.Color, Pattern.Grime, 0.35f),
                capped: false);
        // Placed by hand against the flare of the bow on the +x side, so a change to Waterline's
        // numbers needs a new position and angle here.
        using (mesh.At(new Vector3(5.15f, 6.7f, 3.2f), new Vector3(22, 123, 0)))
            mesh.Text(name, Vector3.Forward * 0.5f, 1.2f, White with { Glow = 0.25f });
        mesh.Cylinder(new(0, deck, 2), new(0, deck + 8, 2), 0.2f, White, sides: 5);
        set.Floodlight(new Vector3(0, deck + 7, 1.7f), 180, Storm.Mercury);
        // These corners repeat Waterline at the deck with a flare of 1, where the bow is at z = -6
        // and the next points are (5.5, 1) and (9, 12). Change them together.
        set.Railing(new(0, deck, -6), new(5.5f, deck, 1), White);
        set.Railing(new(5.5f, deck, 1), new(9, deck, 12), White);
        mesh.Tube([new(2, deck - 1, -2.5f), new(7, 3.4f, -7), new(11.5f, 1.3f, -12)], 0.07f, Rope, sides: 3);
        for (var column = -2.5f; column < 3; column++)
            set.FarStacks(new(column * 2.6f, deck, 12), new(column * 2.6f, deck, 61), tallest: 4);
        mesh.Block(new Vector3(0, deck, 72), new Vector3(16, 15, 10), White);
        mesh.Box(new Vector3(0, deck + 16, 71), new Vector3(21, 2.6f, 7), White);
        // The lit band is 0.1 m proud of the bridge fore and aft but 1 m short of it at each side,
        // so it shows as windows on two faces only.
        mesh.Box(new Vector3(0, deck + 16.2f, 71), new Vector3(19, 0.9f, 7.2f), new Paint(Storm.Sodium, Glow: 2));
        set.Lamp(new Vector3(10, 5, -3), Storm.Sodium, 6, 22);
    }

    /// <summary>
    /// A harbour launch of fourteen metres that lies low, listing and on fire. Its bow points along z before it is
    /// turned.
    /// </summary>
    public static void BurningBoat(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position with { Y = SeaLevel }, yaw);
        var mesh = set.Mesh;
        // Lifts the bow by 4 degrees and lists the hull by 7. Only mesh laid inside this scope
        // tilts; the fires, smoke and lamps below are placed on the level.
        using (mesh.At(default, new Vector3(-4, 0, 7)))
        {
            mesh.Shell([Gunwale(-0.6f, 0.8f, 0), Gunwale(1.2f, 0.97f, 0.7f)], Paint.Of(0xc85a28, Pattern.Grime, 0.3f),
                capped: false);
            // At 1.02 against the hull's 0.97 this strake stands out as a rub rail, and its cap
            // closes the boat at the top.
            mesh.Shell([Gunwale(1.2f, 1.02f, 0.7f), Gunwale(1.6f, 1.04f, 0.8f)], Dark);
            mesh.Taper(new(0, 1.6f, 0.6f), new(3.1f, 5.6f), new(0, 4.1f, 0.2f), new(2.8f, 4.2f), White.Shade(0.7f));
            mesh.Box(new Vector3(0, 4.15f, 0.2f), new Vector3(3.3f, 0.16f, 4.9f), Dark);
            mesh.Cylinder(new(0, 4.2f, 0.8f), new(0, 7.6f, 0.4f), 0.09f, Dark, sides: 4);
            mesh.Box(new Vector3(0, 6.4f, 0.55f), new Vector3(2, 0.08f, 0.08f), Dark);
            mesh.Cylinder(new(0, 1.6f, -3.2f), new(0, 4.7f, -3.4f), 0.5f, Paint.Of(0x2c4c74, Pattern.Grime));
            mesh.BothSides(() => Flank(set));
            Vehicles.OnBothFlanks(mesh, "EVAC 3", new Vector3(1.53f, 2.35f, 0.4f), 0.5f, 0x1c2838);
        }
        set.Fire(new Vector3(0, 2.2f, -4.4f), 1.9f);
        set.Fire(new Vector3(-0.4f, 4.4f, 0), 1.7f);
        set.Fire(new Vector3(0, 2.7f, 4.6f), 1.2f);
        set.SmokeColumn(new Vector3(0, 6, -2), 3);
        set.Glare(new Vector3(0, 3.4f, -4.6f), Color.Hex(0xc04810), 7);
        set.Glare(new Vector3(0, 5.4f, 0), Color.Hex(0xc04810), 5);
        set.Lamp(new Vector3(0, 5, -2), Color.Hex(0xff7a28), 6, 24);
        set.Lamp(new Vector3(-5, 2.5f, 0), Color.Hex(0xff7a28), 3, 10);
    }

    /// <summary>
    /// Gives the +x half only and relies on BothSides for the other. The second rail ends at x = 0,
    /// where the two halves meet at the bow.
    /// </summary>
    private static void Flank(SetBuilder set)
    {
        for (var bay = -1; bay <= 1; bay++)
        {
            set.Mesh.Box(new Vector3(1.43f, 3.35f, bay * 1.25f + 0.3f), new Vector3(0.1f, 0.7f, 1), Blaze);
            set.Mesh.Box(new Vector3(0.65f, 3.35f, 0.3f + bay * 2.2f), new Vector3(1.05f, 0.7f, 0.16f), Blaze);
            set.Tyre(new Vector3(2.2f, 1.15f, bay * 2.6f - 1.4f));
        }
        set.Railing(new(2.1f, 1.65f, -6), new(2.15f, 1.8f, 2), White);
        set.Railing(new(2.15f, 1.8f, 2), new(0, 2.4f, 7.4f), White);
    }

    /// <summary>A level section of the ship, from its narrowest at a flare of 0 to the deck's at 1.</summary>
    private static Vector3[] Waterline(float y, float flare) => Symmetric(
        new(0.1f, y, -6 * flare), new(3 + flare * 2.5f, y, 5 - flare * 4), new(7 + flare * 2, y, 16 - flare * 4),
        new(9, y, 28), new(9, y, 44), new(9, y, 62), new(8, y, 88));

    /// <summary>
    /// Size scales the outline, and sheer raises it towards the bow by 0, 0.2, 0.6 and then the
    /// whole of its value. A shell joins its loops point to point, so every section must keep the
    /// same number of points.
    /// </summary>
    private static Vector3[] Gunwale(float y, float size, float sheer) => Symmetric(
        new(1.8f * size, y, -6.4f * size), new(2.2f * size, y, -3), new(2.2f * size, y + sheer * 0.2f, 2),
        new(1.4f * size, y + sheer * 0.6f, 5.2f * size), new(0.05f, y + sheer, 7.4f * size));

    /// <summary>A loop from its right half, which is given in the order of z.</summary>
    private static Vector3[] Symmetric(params Vector3[] right) =>
        [.. right.Select(point => point with { X = -point.X }), .. Enumerable.Reverse(right)];
}
