/*
 * Models the injector along the y axis, needle down, and keeps one mesh for each upgrade level,
 * built on first request. The level sets the accent colour, the girth and the number of phials;
 * the nose, phials, casing and plunger are stacked at fixed heights that must keep meeting.
 */
namespace Ravok.Content;

/// <summary>An auto-injector of one unit's length, which gains a phial with each upgrade level.</summary>
internal static class InjectorModel
{
    private static readonly Paint Casing = Paint.Metal(0xD9DEE2, 0.4f);
    private static readonly Paint Steel = Paint.Metal(0x7C858E);
    private static readonly Mesh?[] Meshes = new Mesh?[PowerUpModels.Accents.Length];

    public static Mesh At(int level) => Meshes[level] ??= MeshBuilder.Make(mesh =>
    {
        var accent = PowerUpModels.Accents[level];
        // Grows from 0.1 at level 0 to 0.148 at level 3, and the parts around the phials are sized
        // from it.
        var girth = 0.1f + 0.016f * level;
        mesh.Cone(Vector3.Up * -0.42f, Vector3.Up * -0.64f, 0.012f, 0.003f, Steel.Shade(1.5f), sides: 6);
        mesh.Lathe(default, Vector3.Up,
            [(-0.43f, 0), (-0.43f, 0.035f), (-0.36f, 0.045f), (-0.28f, girth), (-0.21f, girth), (-0.21f, 0)], Steel, sides: 12);
        Phials(mesh, level + 1, girth, Paint.Glowing(accent, 1.5f));
        mesh.Lathe(default, Vector3.Up, [(0.12f, 0), (0.12f, girth), (0.36f, girth), (0.4f, girth * 0.7f), (0.4f, 0)], Casing,
            sides: 12);
        mesh.Cylinder(Vector3.Up * 0.16f, Vector3.Up * 0.19f, girth * 1.05f, accent, sides: 12);
        mesh.Box(Vector3.Up * 0.35f, new Vector3(girth * 4, 0.045f, girth * 1.3f), Casing.Shade(0.85f), chamfer: 0.018f);
        mesh.Cylinder(Vector3.Up * 0.4f, Vector3.Up * 0.54f, 0.03f, Steel);
        mesh.Cylinder(Vector3.Up * 0.54f, Vector3.Up * 0.59f, girth * 0.85f, 0xC8372D, sides: 12);
        // Two crossed bars form the green cross. They are slightly deeper than the casing's
        // diameter of twice the girth, so they stand out at front and back.
        foreach (var size in (Vector2[])[new(0.08f, 0.026f), new(0.026f, 0.08f)])
            mesh.Box(Vector3.Up * 0.26f, size.WithZ(girth * 2.04f), 0x2E8B57);
    });

    /// <summary>
    /// The phials can go uncapped because their ends, at -0.21 and 0.12, meet the closed faces of
    /// nose and casing.
    /// </summary>
    private static void Phials(MeshBuilder mesh, int count, float girth, Paint liquid)
    {
        // A lone phial sits on the axis. Several stand around it and reach out to 0.86 of the
        // girth, inside the struts at 0.9.
        var (offset, radius) = count == 1 ? (0, girth * 0.72f) : (girth * 0.48f, girth * 0.38f);
        for (var phial = 0; phial < count; phial++)
        {
            using (mesh.At(default, new Vector3(0, 360f * phial / count + 90, 0)))
                mesh.Cylinder(new Vector3(0, -0.21f, offset), new Vector3(0, 0.12f, offset), radius, liquid, capped: false);
        }
        for (var strut = 0; strut < 3; strut++)
        {
            using (mesh.At(default, new Vector3(0, 120 * strut, 0)))
                mesh.Box(new Vector3(0, -0.045f, girth * 0.9f), new Vector3(0.028f, 0.34f, 0.02f), Steel);
        }
    }
}
