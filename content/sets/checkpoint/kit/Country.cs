/*
 * Adds ground cover, wheel ruts, trees and stones to a set, mostly as extension methods on
 * SetBuilder. Meadow lays the ground and scatters tufts and stones by how worn each spot is, Ruts
 * strings short pieces from Rut along a line, and Grove scatters pines and boulders. Mud colour
 * comes from MudAt, which depends on position alone, so ruts and worn grass agree wherever they
 * meet. Pine takes a MeshBuilder and a Random directly, so it can also be drawn into a mesh that
 * belongs to no set.
 */
namespace Ravok.Content;

/// <summary>What grows and lies in the hills.</summary>
public static class Country
{
    private const float SoilHeight = -0.04f;

    public static Color Turf { get; } = Color.Hex(0x566c48);
    public static Color Mud { get; } = Color.Hex(0x6c6554);

    /// <summary>Grass with tufts and stones, worn down to mud on the tracks.</summary>
    public static void Meadow(this SetBuilder set, Rect area, params Rect[] tracks)
    {
        // Taken before the ground is added, so that the recolouring below starts at the new
        // vertices and leaves earlier ones alone.
        var first = set.Mesh.Vertices.Length;
        set.Ground(area, new Paint(Turf, Pattern: Pattern.Grime), SoilHeight, cell: 2);
        set.Mesh.Recolor((point, color) => Color.Blend(color, MudAt(point), Wear(point)), first);
        // The count follows the area: 9 by 160 metres gives 316.8, so 317 spots are tried. Some of
        // them stay empty.
        for (var i = 0; i < area.Width * area.Height * 0.22f; i++)
        {
            var spot = set.Within(area) + Vector3.Up * SoilHeight;
            // Where wear is 0.5, half the spots get a tuft and 15 in 100 a stone, which is 0.3 of
            // the other half.
            if (set.Random.Odds(1 - Wear(spot)))
                set.Tuft(spot);
            else if (set.Random.Odds(0.3f))
                set.Mesh.Cone(spot, spot + Vector3.Up * 0.07f, set.Random.Between(0.06f, 0.16f), 0, 0x7f8078, 4, capped: false);
        }

        // Wear falls with distance from the nearest track, and noise makes its border ragged. With
        // noise at 0.5 the value passed to Smooth is 1.45 - 0.42 * distance, which reaches 1 at
        // about 1.1 metres and 0 at about 3.5. The test for no tracks has to come first, because
        // Min throws on an empty sequence.
        float Wear(Vector3 point) => tracks.Length == 0 ? 0 : Maths.Smooth(Patches(point, 0.23f) * 2 + 0.45f
            - tracks.Min(track => track.DistanceTo(point.XZ)) * 0.42f);
    }

    /// <summary>The ruts that lorries have left, with water standing in them.</summary>
    public static void Ruts(this SetBuilder set, Vector3 from, Vector3 to)
    {
        using var at = set.At(from + Vector3.Up * (SoilHeight + 0.006f), (to - from).Bearing);
        // Pieces are always two metres long, so a distance of 7 gives four of them and the ruts
        // run on to 8.
        for (var z = 0f; z < Vector3.Distance(from, to); z += 2)
        {
            // The far end of a piece uses Sway(z + 2), the same value the next piece starts from,
            // so the pieces join without a step.
            foreach (var x in new[] { -0.95f, 0.95f })
                Rut(set.Mesh, new Vector3(x + Sway(z), 0, z), new Vector3(x + Sway(z + 2), 0, z + 2));
            if (set.Random.Odds(0.2f))
                set.Stain(new Vector3(set.Random.Spread(2.5f), 0, z), set.Random.Between(0.5f, 1), Paint.Metal(0x44504c, 0.35f));
        }

        static float Sway(float z) => MathF.Sin(z * 0.19f) * 0.6f;
    }

    /// <summary>Pines and boulders that cast shadows. They have no solids, so keep them where nobody walks.</summary>
    public static void Grove(this SetBuilder set, Rect area, int pines)
    {
        for (var i = 0; i < pines; i++)
        {
            Pine(set.Mesh, set.Random, set.Within(area), set.Random.Between(6, 13), tiers: 6);
            if (set.Random.Odds(0.5f))
                set.Boulder(set.Within(area), set.Random.Between(0.6f, 1.7f));
        }
    }

    public static void Pine(MeshBuilder mesh, Random random, Vector3 foot, float height, int tiers)
    {
        var lean = new Vector3(random.Spread(3), random.Between(0, 360), 0);
        // The tree is modelled one unit tall and scaled by height, so the sizes below are shares
        // of the height. A girth of 0.2 on a tree of 10 metres is a radius of 2.
        using var at = mesh.At(foot, lean, new Vector3(height));
        var needles = Color.Hex(random.OneOf(0x2c5642u, 0x366046u, 0x28504au, 0x436840u));
        var (isNear, girth) = (tiers > 3, random.Between(0.19f, 0.25f));
        // The tier count also sets the detail. More than 5 tiers give 12 notched corners, 4 or 5
        // give 7 plain ones, and fewer give 5 with no trunk or undersides, with the lowest boughs
        // brought down to 0.05.
        var (corners, lowest) = (tiers > 5 ? 12 : isNear ? 7 : 5, isNear ? 0.16f : 0.05f);
        if (isNear)
            mesh.Cone(default, Vector3.Up * 0.4f, 0.024f, 0.012f, 0x4c3c32, sides: 4, capped: false);
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = tier / (float)tiers;
            var (hem, radius) = (Maths.Blend(lowest, 0.98f, share), girth * (1 - share * 0.88f));
            // Tiers overlap so that no gap shows. With 6 tiers the first runs from 0.16 to 0.45
            // while the second starts at 0.30. The cap of 1.04 keeps the upper tips from shooting
            // past the top.
            var tip = Vector3.Up * MathF.Min(hem + 1.75f / tiers, 1.04f);
            for (var corner = 0; corner < corners; corner++)
            {
                mesh.Triangle(tip, Bough(corner), Bough(corner + 1), needles.Shade(0.8f + share * 0.45f));
                // The underside takes its corners in reverse order so that it faces down.
                if (isNear)
                    mesh.Triangle(Vector3.Up * (hem + 0.02f), Bough(corner + 1), Bough(corner), needles.Shade(0.6f));
            }

            Vector3 Bough(int corner)
            {
                // Adding the tier number, in radians, turns each tier against the one below. The
                // last corner has to land on the first, so a notched tier needs an even number of
                // corners.
                var (sin, cos) = MathF.SinCos(corner * MathF.Tau / corners + tier);
                var notch = tiers > 5 ? corner % 2 : 0;
                return new Vector3(sin, 0, cos) * radius * (1 - notch * 0.34f) + Vector3.Up * (hem + notch * 0.035f);
            }
        }
    }

    public static void Boulder(this SetBuilder set, Vector3 position, float size)
    {
        var tilt = new Vector3(set.Random.Spread(30), set.Random.Between(0, 360), set.Random.Spread(30));
        using (set.Mesh.At(position + Vector3.Up * size * 0.2f, tilt))
            set.Mesh.Ball(default, new Vector3(1.2f, 0.75f, 0.9f) * size, Paint.Of(0x7c8480, Pattern.Grime), sides: 5, bands: 3);
    }

    private static float Patches(Vector3 point, float scale) => Noise.Perlin(point.X * scale, point.Z * scale);

    private static Color MudAt(Vector3 point) => Mud.Shade(0.7f + 0.6f * Patches(point, 0.4f));

    /// <summary>Dark along its middle, and the colour of the mud around it at its edges.</summary>
    private static void Rut(MeshBuilder mesh, Vector3 near, Vector3 far)
    {
        var (first, half) = (mesh.Vertices.Length, Vector3.Right * 0.36f);
        // Recolor hands over points in mesh space, so the ends are converted before they are
        // compared. The match is exact, so the quads below must use near and far unchanged.
        var (start, end) = (mesh.ToMesh(near), mesh.ToMesh(far));
        mesh.Quad(near - half, far - half, far, near, new Paint(Mud, Pattern: Pattern.Grime));
        mesh.Quad(near, far, far + half, near + half, new Paint(Mud, Pattern: Pattern.Grime));
        mesh.Recolor(
            (point, _) => MudAt(point).Shade(point == start || point == end ? 0.25f + Patches(point, 0.7f) * 0.7f : 1), first);
    }

    private static void Tuft(this SetBuilder set, Vector3 position)
    {
        var paint = new Paint(Color.Hex(set.Random.OneOf(0x6c8448u, 0x8c9452u, 0x587444u)), Glow: 0.05f);
        for (var blade = 0; blade < 3; blade++)
        {
            var (root, side) = (set.Near(position, 0.1f), set.Near(default, 1).Normalized * 0.045f);
            var tip = set.Near(root, 0.25f) + Vector3.Up * set.Random.Between(0.22f, 0.5f);
            set.Mesh.Triangle(root - side, tip, root + side, paint);
            // The same blade with its corners reversed, so that it shows from behind too.
            set.Mesh.Triangle(root + side, tip, root - side, paint);
        }
    }
}
