/*
 * Builds sights as a SightDesign, which pairs the point where the eye goes with a callback that
 * draws the parts, and also draws the laser and its beam. Heights follow from the line of sight,
 * so a caller moves the aiming point and the parts together through y. FrontPost is the part that
 * the two iron sights share. The red dot draws in a scaled frame, and its glass has a callback of
 * its own.
 */
using Brannock.Kestavo;

namespace Ravok.Content;

/// <summary>Sights and lasers that several guns share.</summary>
internal static class GunFittings
{
    private static readonly Paint Tritium = Paint.Glowing(0x7dff8a, 1.1f);
    private static readonly Paint Fibre = Paint.Glowing(0xff6a2a, 1.8f);
    private static readonly Color LaserRed = Color.Hex(0xff2a1e);

    /// <summary>
    /// Lies 0.05 in front of the collar that LaserModule draws up to 2.55, so the glowing disc is
    /// not buried in it.
    /// </summary>
    public static Vector3 LaserLens => new(0, 0, 2.6f);

    /// <summary>A thread of light that fades along the length to which a laser scales it.</summary>
    public static Mesh Beam => field ??= MeshBuilder.Make(m =>
    {
        // The length is the inverse of Laser.ScalePerMetre, so scaling z by that value makes the
        // thread one metre long.
        m.Cylinder(default, Vector3.Forward / Laser.ScalePerMetre, 0.0011f, LaserRed, sides: 3, capped: false);
        // Only the far end has z above 0 and becomes clear. The near end keeps alpha 0.5, and
        // blending between the two makes the fade.
        m.Recolor((position, color) => color.WithAlpha(position.Z > 0 ? 0 : 0.5f));
    });

    /// <summary>A notch and a post on the flat top of a slide or receiver at <paramref name="y"/>.</summary>
    public static SightDesign Notch(float y, float rear, float front, float eye, float frontBase) =>
        new(new Vector3(0, y + 0.85f, eye), (m, f) =>
        {
            m.Slab((rear - 0.6f, rear + 0.6f), (y - 0.1f, y + 0.32f), 2.3f, f.Dark, 0.08f);
            m.BothSides(() =>
            {
                // Each wing is 0.72 wide about x = 0.76, which leaves a gap of 0.8 between them.
                // They end at y + 0.88, just above the line of sight at y + 0.85.
                m.Slab((rear - 0.6f, rear + 0.3f), (y, y + 0.88f), 0.72f, f.Dark, 0.1f, x: 0.76f);
                m.Disc(new Vector3(0.72f, y + 0.56f, rear - 0.62f), Vector3.Back, 0.13f, Tritium, sides: 8);
            });
            m.FrontPost(front, frontBase, y + 0.85f, f);
        });

    /// <summary>A ring near the eye and a post between two wings, both centred on the line at <paramref name="y"/>.</summary>
    public static SightDesign Aperture(float y, (float Z, float Base) rear, (float Z, float Base) front, float eye) =>
        new(new Vector3(0, y, eye), (m, f) =>
        {
            m.Slab((rear.Z - 1.2f, rear.Z + 1.4f), (rear.Base - 0.3f, rear.Base + 0.5f), 2.5f, f.Dark);
            // The stem ends 0.72 below the centre, between the ring's inner radius of 0.7 and
            // outer 0.88, so it meets the ring without showing in the hole.
            m.Slab((rear.Z - 0.3f, rear.Z + 0.3f), (rear.Base, y - 0.72f), 1, f.Dark, 0.1f);
            m.Hoop((rear.Z - 0.2f, rear.Z + 0.2f), y, 0.7f, 0.88f, f.Dark, sides: 16);
            m.Pin(rear.Z + 0.4f, rear.Base + 0.15f, 2.7f, f.Accent, 0.36f);

            m.Slab((front.Z - 1, front.Z + 1), (front.Base - 0.3f, y - 1.2f), 1.9f, f.Dark);
            m.BothSides(() => m.Profile(0.24f, f.Dark, [(front.Z - 0.9f, y - 1.4f), (front.Z + 0.9f, y - 1.4f),
                (front.Z + 0.4f, y + 0.4f), (front.Z - 0.4f, y + 0.4f)], 0.06f, x: 0.95f));
            m.FrontPost(front.Z, y - 1.3f, y, f);
        });

    /// <summary>An open reflex sight with a red dot, standing at <paramref name="y"/>.</summary>
    public static SightDesign RedDot(float y, float z, float eye, float size = 1)
    {
        var foot = new Vector3(0, y, z);
        return new SightDesign(new Vector3(0, y + 2.5f * size, eye), (m, f) =>
        {
            // Everything below is in units of size, with the dot at 2.5. That matches the eye
            // height of y + 2.5 * size for any size.
            using var frame = m.At(foot, scale: new Vector3(size));
            m.Slab((-2.6f, 2.4f), (-0.2f, 0.9f), 3.2f, f.Dark);
            m.Slab((-2.4f, -0.9f), (0.7f, 1.25f), 1.7f, f.Steel);
            m.Pin(-0.6f, 0.4f, 3.4f, f.Accent, 0.4f);
            m.BothSides(() =>
            {
                m.Profile(0.3f, f.Dark, [(-0.4f, 0.8f), (2.2f, 0.8f), (2.1f, 3.4f), (1, 3.4f)], 0.1f, x: 1.7f);
                // A block turned by 45 degrees that bridges the side post, which ends at 3.4, and
                // the top bar, which starts at 3.85. Its frame nests in the scaled one and ends
                // with each side.
                using var corner = m.At(new Vector3(1.38f, 3.68f, 1.55f), new Vector3(0, 0, -45));
                m.Box(default, new Vector3(1.1f, 0.3f, 1.1f), f.Dark, 0.1f);
            });
            m.Slab((1, 2.1f), (3.85f, 4.15f), 2.2f, f.Dark, 0.1f);
            // The radius grows with the distance from the eye, so the dot looks equally big on all
            // guns. Dividing by size cancels the frame's scale: 28 away at size 1.1, 0.0713 here
            // becomes 0.0784 in the end.
            m.Disc(new Vector3(0, 2.5f, 1.4f), Vector3.Back, 0.0028f * (z - eye) / size, Paint.Glowing(0xff2414, 3), sides: 8);
            m.Hoop((1.4f, 1.41f), 2.5f, 0.56f, 0.6f, Paint.Glowing(0xff3a24, 1.2f), sides: 20);
        }, Zoom: 0.68f)
        {
            Glass = m =>
            {
                // The glass is drawn by a separate callback, so it must set up the frame again. At
                // 1.6 it stands just beyond the dot at 1.4, as seen from the eye.
                using var frame = m.At(foot + Vector3.Forward * 1.6f * size, scale: new Vector3(size));
                Vector3[] pane = [new(-1.6f, 0.9f, 0), new(-1.6f, 3.3f, 0), new(-1, 3.9f, 0),
                    new(1, 3.9f, 0), new(1.6f, 3.3f, 0), new(1.6f, 0.9f, 0)];
                m.Polygon(pane, Color.Hex(0x6fc4e8, 0.1f));
            },
        };
    }

    public static void LaserModule(MeshBuilder m, Finish f)
    {
        m.Slab((-2.2f, 2.2f), (-1, 1), 2.3f, f.Dark, 0.35f);
        m.Rod((2, 2.55f), 0, 0.7f, f.Accent);
        m.Disc(LaserLens, Vector3.Forward, 0.35f, Paint.Glowing(0xff2a1e), sides: 8);
        m.Pin(-1.1f, 0.1f, 2.2f, Paint.Glowing(0xff2a1e, 1.5f), 0.2f);
    }

    // The bead's middle lies on the line of sight, and so on the point of impact.
    private static void FrontPost(this MeshBuilder m, float z, float foot, float line, Finish f)
    {
        // The foot starts 0.1 lower than asked, so the post sinks into its base, and the top stops
        // 0.05 short of the line of sight.
        m.Profile(0.36f, f.Dark,
            [(z - 0.5f, foot - 0.1f), (z + 0.8f, foot - 0.1f), (z + 0.5f, line - 0.05f), (z - 0.4f, line - 0.05f)], 0.05f);
        m.Rod((z - 0.5f, z + 0.5f), line - 0.04f, 0.17f, Fibre);
    }
}
