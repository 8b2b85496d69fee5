/*
 * Builds a rifle scope as a sight design that fits any gun. Make puts the aiming eye behind the
 * eyepiece, then has Tube, Mounts and Reticle draw into one frame whose zero is the eyepiece on
 * the scope's axis. The glass is drawn apart, in the gun's own coordinates. SeenDepth goes to the
 * arms' aimed stance, which stops the weapon camera there, so the tube further on does not block
 * the view.
 */
namespace Ravok.Content;

/// <summary>Rifle scopes. The aiming eye sees only the eyepiece, with the zoomed world inside it.</summary>
internal static class Telescopes
{
    /// <summary>The centimetres before the aiming eye up to which the weapon is drawn.</summary>
    public const float SeenDepth = Relief + 2.4f;

    /// <summary>
    /// Sets both the eye's place and SeenDepth, so the two move together: drawing ends 9 + 2.4 =
    /// 11.4 from the eye, 2.4 past the start of the eyepiece.
    /// </summary>
    private const float Relief = 9;
    private const float Window = 1.95f;
    private const int Sides = 28;

    /// <param name="y">The height of its axis.</param>
    /// <param name="rear">Where its eyepiece starts.</param>
    /// <param name="bell">The radius of its objective.</param>
    public static SightDesign Make(float y, float rear, float length, float bell, float zoom) =>
        new(new Vector3(0, y, rear - Relief), (m, f) =>
        {
            using var frame = m.At(new Vector3(0, y, rear));
            Tube(m, f, length, bell);
            Mounts(m, f, y);
            Reticle(m);
        }, zoom, WeaponZoom: 0.54f)
        {
            // Also keeps the right hand on the trigger while the bolt is worked in aim.
            IsTelescope = true,
            Glass = m => m.Disc(
                new Vector3(0, y, rear + 0.25f), Vector3.Back, Window + 0.05f, new Paint(Color.Hex(0x16324a), 0.5f, 1), Sides),
        };

    private static void Tube(MeshBuilder m, Finish f, float length, float bell)
    {
        m.Loop(0, Finish.Rubber,
            [(0.6f, Window), (0.2f, Window), (0, Window + 0.25f), (0, 2.5f), (0.3f, 2.7f), (1.4f, 2.7f), (1.6f, 2.4f)], Sides);
        // Needs a length of at least 18, or the point at length - 10 falls behind the one at 8 and
        // the profile folds back.
        m.Loop(0, f.Dark, [(1.5f, 2.4f), (5.5f, 2.4f), (8, 1.6f), (length - 10, 1.6f), (length - 5, bell),
            (length, bell), (length, bell - 0.3f), (length - 0.8f, bell - 0.3f)], 16);
        m.Loop(0, f.Accent, [(4.2f, 2.4f), (4.3f, 2.55f), (5.1f, 2.55f), (5.2f, 2.4f)], 16);
        m.Loop(0, f.Accent,
            [(length - 1.4f, bell), (length - 1.3f, bell + 0.12f), (length - 0.7f, bell + 0.12f), (length - 0.6f, bell)], 16);
        m.Disc(Vector3.Forward * (length - 0.7f), Vector3.Forward, bell - 0.25f, new Paint(Color.Hex(0x2c5a80), 0.5f, 1), 16);

        var saddle = Vector3.Forward * 13.5f;
        m.Box(saddle, new Vector3(3.5f, 3.5f, 3.6f), f.Dark, 0.7f);
        foreach (var way in new[] { Vector3.Up, Vector3.Left, Vector3.Right })
        {
            m.Lathe(saddle, way, [(1.5f, 1.1f), (2.3f, 1.1f), (2.3f, 1.3f), (3.2f, 1.3f), (3.4f, 1.05f)], f.Steel, sides: 10);
            m.Cylinder(saddle + way * 1.8f, saddle + way * 2.15f, 1.2f, f.Accent, sides: 10);
        }
    }

    private static void Mounts(MeshBuilder m, Finish f, float height)
    {
        foreach (var z in new[] { 9f, 17f })
        {
            m.Hoop((z, z + 1.5f), 0, 1.55f, 2, f.Steel);
            // Zero is the scope's axis here, so subtracting the height gives a level on the gun:
            // with an axis at 6, the foot is at -3.8.
            m.Slab((z, z + 1.5f), (-1.6f, 2.2f - height), 2.6f, f.Steel);
            m.Pin(z + 0.75f, 2.9f - height, 2.9f, f.Accent, 0.42f);
        }
    }

    private static void Reticle(MeshBuilder m)
    {
        Paint ink = Color.Black;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Each quarter turn repeats one arm. Its thin part starts at 0.55 - 0.49 = 0.06, clear
            // of the dot, and its thick part ends at 2, just under the rim of the window.
            using var arm = m.At(Vector3.Forward * 0.5f, new Vector3(0, 180, quarter * 90));
            m.Panel(new Vector3(0.55f, 0, 0), 0.98f, 0.011f, ink);
            m.Panel(new Vector3(1.5f, 0, 0), 1, 0.05f, ink);
            for (var tick = 1; tick <= 3; tick++)
                m.Panel(new Vector3(tick * 0.25f, 0, 0), 0.011f, 0.07f, ink);
        }
        m.Disc(Vector3.Forward * 0.49f, Vector3.Back, 0.018f, Paint.Glowing(0xff2414), sides: 8);
    }
}
