/*
 * Models the grenade and keeps one mesh for each upgrade level, built when At is first asked for
 * it. The level picks the body, Egg or Canister, and Fuse then puts the same head on either. Both
 * bodies reach down to -0.5 and end at 0.27, and the lever tops out at 0.5, which makes the height
 * of one unit that callers scale from.
 */
namespace Ravok.Content;

/// <summary>A grenade of one unit's height: a segmented egg at the first two levels, a banded canister at the others.</summary>
internal static class GrenadeModel
{
    private static readonly uint[] Shells = [0x5F7040, 0x4A5C48, 0x56626E, 0x7A3A2E];
    private static readonly Paint Steel = Paint.Metal(0x9AA0A6);
    /// <summary>
    /// The level indexes this array, Shells and the accents alike, so it must lie between 0 and 3.
    /// </summary>
    private static readonly Mesh?[] Meshes = new Mesh?[Shells.Length];

    public static Mesh At(int level) => Meshes[level] ??= MeshBuilder.Make(mesh =>
    {
        var (shell, accent) = (Paint.Metal(Shells[level], 0.35f), PowerUpModels.Accents[level]);
        // The egg's girth is 0.28 at level 0 and 0.32 at level 1; of the canisters, level 3 alone
        // has fins.
        if (level < 2)
            Egg(mesh, shell, accent, girth: 0.28f + 0.04f * level);
        else
            Canister(mesh, shell, accent, hasFins: level == 3);
        Fuse(mesh, accent);
    });

    private static void Egg(MeshBuilder mesh, Paint shell, uint accent, float girth)
    {
        const int Segments = 8;
        mesh.Ball(
            new Vector3(0, -0.13f, 0), new Vector3(girth * 0.97f, 0.37f, girth * 0.97f), shell.Shade(0.45f), sides: 12, bands: 7);
        // Four rings of eight plates over a darker core. A plate's width and its distance from the
        // axis both shrink with the cosine, so the rings narrow towards the poles. Plates are 0.68
        // of the girth wide but spaced about 0.74 apart, which lets the core show as grooves.
        foreach (var latitude in (float[])[-48, -17, 14, 44])
        {
            var (sin, cos) = MathF.SinCos(latitude * Maths.ToRadians);
            for (var segment = 0; segment < Segments; segment++)
            {
                // The outer frame turns about the upright axis; the inner one then moves out to
                // the surface and tilts the plate to follow it.
                using (mesh.At(default, new Vector3(0, 360f * segment / Segments, 0)))
                using (mesh.At(new Vector3(0, -0.13f + 0.36f * sin, girth * 0.94f * cos), new Vector3(-latitude * 0.85f, 0, 0)))
                    mesh.Box(default, new Vector3(girth * 0.68f * cos, 0.165f, 0.09f), shell, chamfer: 0.026f);
            }
        }
        mesh.Cone(new Vector3(0, 0.19f, 0), new Vector3(0, 0.27f, 0), 0.17f, 0.12f, accent, sides: 12);
    }

    private static void Canister(MeshBuilder mesh, Paint shell, uint accent, bool hasFins)
    {
        mesh.Lathe(default, Vector3.Up, [(-0.5f, 0), (-0.5f, 0.2f), (-0.44f, 0.26f), (0.16f, 0.26f), (0.27f, 0.13f), (0.27f, 0)],
            shell, sides: 14);
        foreach (var height in (float[])[-0.42f, 0.08f])
            mesh.Cylinder(Vector3.Up * height, Vector3.Up * (height + 0.07f), 0.285f, Steel.Shade(0.6f), sides: 14);
        mesh.Cylinder(Vector3.Up * -0.18f, Vector3.Up * -0.09f, 0.268f, Paint.Glowing(accent, 1.6f), sides: 14);
        for (var fin = 0; hasFins && fin < 6; fin++)
        {
            using (mesh.At(default, new Vector3(0, 60 * fin + 30, 0)))
                mesh.Box(new Vector3(0, -0.135f, 0.28f), new Vector3(0.07f, 0.46f, 0.07f), Steel.Shade(0.75f), chamfer: 0.02f);
        }
    }

    /// <summary>
    /// Starts at 0.26, just below the top of either body, so that no gap shows.
    /// </summary>
    private static void Fuse(MeshBuilder mesh, uint accent)
    {
        mesh.Cylinder(Vector3.Up * 0.26f, Vector3.Up * 0.36f, 0.085f, Steel.Shade(0.7f));
        mesh.Box(new Vector3(0, 0.41f, 0), new Vector3(0.15f, 0.14f, 0.22f), Steel, chamfer: 0.025f);
        Vector2[] lever =
        [
            new(-0.13f, 0.47f), new(-0.13f, 0.5f), new(0.16f, 0.5f), new(0.38f, 0.16f),
            new(0.41f, -0.22f), new(0.38f, -0.22f), new(0.35f, 0.15f), new(0.14f, 0.47f),
        ];
        mesh.Extrude(lever, 0.11f, Steel.Shade(1.1f));
        mesh.Cylinder(new Vector3(-0.11f, 0.41f, 0), new Vector3(0.11f, 0.41f, 0), 0.02f, accent, sides: 6);
        // Thirteen points at steps of 30 degrees: the last, at 360, falls on the first and closes
        // the ring.
        var ring = Enumerable.Range(0, 13).Select(step =>
            new Vector3(0.11f, 0.31f, -0.05f) + Quaternion.FromEuler(30 * step, 0, 0) * Vector3.Up * 0.11f);
        mesh.Tube(ring, 0.013f, Steel.Shade(1.2f));
    }
}
