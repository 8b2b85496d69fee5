/*
 * Draws a highway and what stands on it into a set: road surface, rails, sign gantry, poles,
 * queued cars and skid marks. The methods are independent but share one layout, in which the
 * middle of the road is x = 0, traffic lanes are centred near 3 and 7 on either side, and flat
 * layers are stacked by tiny steps in height. GuardRail and Tailback draw from set.Random, so the
 * order in which they are called affects the result.
 */
namespace Ravok.Content;

/// <summary>The furniture of a highway that runs along z.</summary>
public static class Roadside
{
    public const float HalfWidth = 11;

    private static readonly Paint Zinc = Paint.Of(0x98a2a4, Pattern.Grime, 0.4f);

    /// <summary>Four lanes between two values of z.</summary>
    public static void Carriageways(this SetBuilder set, float from, float to, float cell)
    {
        var (line, length) = (Paint.Of(0xc4c4b4, Pattern.Grime), to - from);
        // Surface, paint and skid marks lie at -0.03, -0.018 and -0.012. Keep that order and the
        // gaps, or the layers will flicker or hide one another.
        set.Ground(new Rect(-HalfWidth, from, HalfWidth * 2, length), Paint.Of(0x565c60, Pattern.Grime, 0.1f), -0.03f, cell);
        set.Mesh.BothSides(() =>
        {
            set.Mesh.Floor(new Vector3(0.9f, -0.018f, from + length / 2), 0.15f, length, Paint.Of(0xc4a444, Pattern.Grime));
            set.Mesh.Floor(new Vector3(9, -0.018f, from + length / 2), 0.16f, length, line);
            for (var z = from + 2; z < to; z += 7)
                set.Mesh.Floor(new Vector3(5, -0.018f, z), 0.16f, 2.8f, line);
        });
    }

    /// <summary>
    /// Puts up a post every 4 metres, each with a rail reaching to the next. The last rail has no
    /// post at its far end and may pass the limit: from 0 to 10 gives posts at 0, 4 and 8 and a
    /// rail up to 12.
    /// </summary>
    public static void GuardRail(this SetBuilder set, float x, float from, float to)
    {
        for (var z = from; z < to; z += 4)
        {
            set.Mesh.Block(new Vector3(x, -0.05f, z), new Vector3(0.1f, 0.82f, 0.14f), Zinc.Shade(0.7f));
            // The rail is tilted about its middle by less than a degree, so neighbouring ends miss
            // each other by a few centimetres and look knocked about.
            using (set.Mesh.At(new Vector3(x, 0.6f, z + 2), new Vector3(set.Random.Spread(0.7f), set.Random.Spread(0.8f), 0)))
                set.Mesh.Loft([new(Vector3.Back * 2, 0.1f, 0.19f), new(Vector3.Forward * 2, 0.1f, 0.19f)],
                    Zinc, 6, capped: false);
        }
    }

    /// <summary>Direction signs over the whole road, for those who drive along z.</summary>
    public static void Gantry(this SetBuilder set, float z, string left, string right)
    {
        // The half turn makes the signs face drivers heading along +z. It also swaps the sides, so
        // the left sign is drawn at x = +4.8.
        using var at = set.At(Vector3.Forward * z, 180);
        var mesh = set.Mesh;
        mesh.BothSides(() =>
        {
            mesh.Block(new Vector3(12, -0.05f, 0), new Vector3(0.4f, 7.9f, 0.4f), Zinc);
            foreach (var y in new[] { 6.5f, 7.6f })
                mesh.Beam(new(0, y, 0), new(12, y, 0), 0.14f, 0.14f, Zinc);
            // Even struts rise from 6.5 to 7.6 and odd ones come down again, which makes a zigzag
            // between the two beams.
            for (var x = 0; x < 12; x++)
                mesh.Cylinder(new(x, 6.5f + x % 2 * 1.1f, 0), new(x + 1, 7.6f - x % 2 * 1.1f, 0), 0.05f, Zinc, 3, capped: false);
        });
        mesh.Box(new Vector3(4.8f, 7.1f, 0.2f), new Vector3(7.2f, 2.3f, 0.1f), Zinc);
        mesh.Panel(new Vector3(4.8f, 7.1f, 0.27f), 7, 2.1f, Paint.Glowing(0x22684c, 0.12f));
        // The size is chosen so that the text fills 6.2 of the panel's 7 metres. Shorter text
        // therefore comes out taller.
        mesh.Text(left, new Vector3(4.8f, 7.1f, 0.3f), 6.2f / Lettering.WidthOf(left), Paint.Glowing(0xf0f0e4, 0.3f));
        mesh.Box(new Vector3(-5, 7.1f, 0.25f), new Vector3(7.6f, 1.7f, 0.4f), 0x1c2022, 0.06f);
        mesh.Text(right, new Vector3(-5, 7.1f, 0.48f), 6.8f / Lettering.WidthOf(right), Paint.Glowing(0xffa828, 2));
    }

    /// <summary>
    /// Builds one pole and hangs its two cables to where the arms of a pole at next would be. The
    /// next pole needs its own call, and since the arms lie along x, the line should run roughly
    /// along z.
    /// </summary>
    public static void Pylon(this SetBuilder set, Vector3 position, Vector3 next)
    {
        var timber = Paint.Of(0x54463a, Pattern.Grime);
        set.Mesh.Cone(position, position + Vector3.Up * 9, 0.17f, 0.11f, timber, sides: 5);
        set.Mesh.Box(position + Vector3.Up * 8.3f, new Vector3(2.2f, 0.12f, 0.12f), timber);
        foreach (var arm in new Vector3[] { new(-1, 8.4f, 0), new(1, 8.4f, 0) })
            set.Cable(position + arm, next + arm);
    }

    /// <summary>Cars too far off for detail, nose to tail in all four lanes.</summary>
    public static void Tailback(this SetBuilder set, float from, float to)
    {
        var random = set.Random;
        foreach (var lane in new[] { -7, -3, 3, 7 })
        {
            // A car is 4.3 long and the next starts at least 5.5 further on, so at least 1.2 is
            // left between them before they are turned.
            for (var z = from + random.Between(0, 3); z < to; z += random.Between(5.5f, 9))
            {
                using var at = set.Mesh.At(new Vector3(lane + random.Spread(0.6f), 0, z), Vector3.Up * random.Spread(12));
                Paint body = random.OneOf(0x8a3f38u, 0x3f6a86u, 0xb9b2a0u, 0x4f7562u, 0xc79a3au, 0x5c6072u);
                set.Mesh.Block(default, new Vector3(1.7f, 0.35f, 3.3f), 0x1c1c20, without: Faces.Top);
                set.Mesh.Taper(Vector3.Up * 0.28f, new(1.8f, 4.3f), Vector3.Up * 0.88f, new(1.7f, 4.1f), body);
                set.Mesh.Taper(new(0, 0.88f, -0.3f), new(1.6f, 2.6f), new(0, 1.36f, -0.35f), new(1.3f, 1.5f), 0x24343c);
                set.Mesh.Block(new Vector3(0, 1.35f, -0.35f), new Vector3(1.36f, 0.07f, 1.6f), body);
                // Drawn outside BothSides so that both lamps of a car agree: about three cars in
                // ten have them lit.
                var lamp = Paint.Glowing(0xfff0c8, random.Odds(0.3f) ? 4 : 0);
                set.Mesh.BothSides(() => set.Mesh.Panel(new Vector3(0.6f, 0.62f, 2.13f), 0.34f, 0.16f, lamp));
            }
        }
    }

    /// <summary>The marks of a vehicle that braked along z and swerved by so many metres.</summary>
    public static void SkidMarks(this SetBuilder set, Vector3 start, float length, float swerve)
    {
        const int steps = 8;
        var width = Vector3.Right * 0.24f;
        for (var i = 0; i < steps * 2; i++)
        {
            // The pair i / 2 and i % 2 picks the segment and the wheel, so i = 5 is segment 2 of
            // the second wheel.
            var (near, far) = (Along(i / 2, i % 2), Along(i / 2 + 1, i % 2));
            set.Mesh.Quad(near, far, far + width, near + width, Paint.Of(0x50565a, Pattern.Grime).Shade(1 - i * 0.026f));
        }

        // The squared share makes the swerve build up late: halfway along, only a quarter of it
        // has happened. Step is a float, so the divisions keep their fractions.
        Vector3 Along(float step, int wheel) =>
            start + new Vector3(wheel * 1.7f + swerve * MathF.Pow(step / steps, 2), -0.012f, length * step / steps);
    }
}
