/*
 * Builds the straight-sided shapes of the mesh builder. Block and Beam only place a Box, Taper
 * hands two loops to Shell, and Panel and Floor are one Quad each. Quad and Polygon apply the
 * current frame and put mirrored faces right, so the code here works in local space and only has
 * to list corners clockwise as seen from outside.
 */
namespace Ravok.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box of 12 triangles, or of 44 with its edges cut off by <paramref name="chamfer"/>.</summary>
    public void Box(Vector3 center, Vector3 size, Paint paint, float chamfer = 0, Faces without = Faces.None)
    {
        var half = size / 2;
        // Half the size of the flat part of each face. The chamfer is held to 95% of the smallest
        // half, so no face shrinks to nothing: a plate 0.2 thick with a chamfer of 0.5 gets 0.095.
        // Without a chamfer, inner equals half and the faces meet at the edges.
        var inner = half - new Vector3(MathF.Min(chamfer, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f));
        for (var face = 0; face < 6; face++)
        {
            // The flags must keep the loop's order: -x, +x, -y, +y, -z, +z. A face left out also
            // skips the two bevels it would make below.
            if (without.HasFlag((Faces)(1 << face)))
                continue;
            var (axis, sign) = (face / 2, face % 2 * 2 - 1);
            // Giving v the sign as well keeps u, v and outward turning the same way, so opposite
            // faces both come out clockwise. Face 3, for one, has axis 1 and sign 1: it looks up,
            // with u along z and v along x.
            var (outward, u, v) = (Axis(axis) * sign, Axis(axis + 1), Axis(axis + 2) * sign);
            var middle = center + outward * half;
            Quad(middle - (u + v) * inner, middle + (u - v) * inner, middle + (u + v) * inner, middle + (v - u) * inner, paint);
            if (chamfer <= 0)
                continue;
            // A face bevels just the two edges it shares with the next axis; the other two belong
            // to the faces of the previous axis. Six faces times two gives the 12 edges, each
            // once.
            Bevel(outward, u, v);
            Bevel(outward, -u, -v);
        }
        for (var corner = 0; corner < 8 && chamfer > 0; corner++)
        {
            // The three bits of the number choose the side on each axis: corner 5 is 101, which
            // gives (1, -1, 1).
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var (x, y, z) = (Tip(signs, Vector3.UnitX * signs), Tip(signs, Vector3.UnitY * signs),
                Tip(signs, Vector3.UnitZ * signs));
            // Each flipped sign mirrors the corner and turns its winding round, so a negative
            // product needs the reverse order.
            Polygon(signs.X * signs.Y * signs.Z > 0 ? [x, y, z] : [z, y, x], paint);
        }

        // Reaches the full half along outward but only inner along the other axes. With a half of
        // 1 and a chamfer of 0.1, the tip towards x is (1, 0.9, 0.9).
        Vector3 Tip(Vector3 signs, Vector3 outward) => center + signs * inner + outward * (half - inner);

        void Bevel(Vector3 outward, Vector3 side, Vector3 along) => Quad(
            Tip(outward + side - along, outward), Tip(outward + side - along, side),
            Tip(outward + side + along, side), Tip(outward + side + along, outward), paint);
    }

    /// <summary>A box that stands on <paramref name="foot"/>, without the bottom that nobody sees.</summary>
    public void Block(Vector3 foot, Vector3 size, Paint paint, float chamfer = 0, Faces without = Faces.None) =>
        Box(foot + Vector3.Up * size.Y / 2, size, paint, chamfer, without | Faces.Bottom);

    /// <summary>A box from one point to another.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Paint paint, float chamfer = 0)
    {
        // The frame's z runs along the beam, so the length goes into z, the width into x and the
        // height into y.
        using (At((from + to) / 2, Quaternion.Look(to - from)))
            Box(default, new Vector3(width, height, Vector3.Distance(from, to)), paint, chamfer);
    }

    /// <summary>A box whose top, at <paramref name="top"/>, has another place and size (x by z) than its bottom.</summary>
    public void Taper(Vector3 bottom, Vector2 bottomSize, Vector3 top, Vector2 topSize, Paint paint)
    {
        Shell([Corners(bottom, bottomSize), Corners(top, topSize)], paint);

        // Both loops list their corners in the same order, clockwise from above, because Shell
        // joins corners by index. A top size of zero makes a pyramid, whose empty cap Polygon
        // drops.
        static Vector3[] Corners(Vector3 center, Vector2 size) =>
        [
            center + new Vector3(-size.X, 0, -size.Y) / 2, center + new Vector3(-size.X, 0, size.Y) / 2,
            center + new Vector3(size.X, 0, size.Y) / 2, center + new Vector3(size.X, 0, -size.Y) / 2,
        ];
    }

    /// <summary>A single upright face that looks along z.</summary>
    public void Panel(Vector3 center, float width, float height, Paint paint)
    {
        // The face looks towards +z and has no back.
        var (x, y) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        Quad(center - x - y, center + x - y, center + x + y, center - x + y, paint);
    }

    /// <summary>A single level face that looks up.</summary>
    public void Floor(Vector3 center, float width, float length, Paint paint)
    {
        var (x, z) = (Vector3.UnitX * width / 2, Vector3.UnitZ * length / 2);
        Quad(center - x - z, center - x + z, center + x + z, center + x - z, paint);
    }

    /// <summary>
    /// Wraps round, so that Box may ask for axis + 1 and axis + 2: index 4 is y again.
    /// </summary>
    private static Vector3 Axis(int index) => (index % 3) switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
}
