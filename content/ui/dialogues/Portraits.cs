/*
 * Paints the four speakers' portraits from flat shapes. Each public method starts with Bust, which
 * lays down backdrop, neck, clothes and head, then adds the face, hair or headgear, and ends with
 * Finished, which shades the whole and makes the sprite. Fills stack, so a later one covers an
 * earlier one and the order of the calls is the order of depth. Nothing is cached here: each call
 * paints anew, and the Lazy values in Cast keep the result.
 */
namespace Ravok.Content;

/// <summary>Busts in flat colour, lit from the left. The origin lies between the eyes and the mouth.</summary>
internal static class Portraits
{
    /// <summary>
    /// Width and height of the canvas. With the origin in its middle, coordinates run from -100 to
    /// 100.
    /// </summary>
    private const float Side = 200;

    private static readonly Color Dark = Color.Hex(0x14171D);
    /// <summary>
    /// Only the right half is listed. It begins and ends at x = 0, so the mirrored half closes the
    /// outline.
    /// </summary>
    private static readonly Shape Head = Shape.Polygon((0, 56), (26, 50), (33, 22), (31, -8), (21, -31), (8, -40), (0, -40))
        .Mirrored().Grown(4);
    /// <summary>
    /// Reaches down to y = -110, beyond the canvas edge at -100, so no gap shows below the coat.
    /// </summary>
    private static readonly Shape Shoulders = Shape.Polygon((0, -66), (22, -52), (40, -62), (84, -78), (96, -110), (0, -110))
        .Mirrored().Grown(3);

    public static Sprite Captain()
    {
        var hair = Color.Hex(0x1C1514);
        var fringe = Shape.Polygon((-40, 6), (-38, 54), (-8, 68), (30, 62), (42, 30), (38, 14), (22, 44), (-6, 32), (-28, 26));
        var painting = Bust(0x1F5560, 0x36485E, 0x96603F, behind: (Shape.Box(92, 116, 40).At(0, 14), hair));
        return painting.Face(0x96603F, lips: 0x6E3530)
            .Fill(fringe.Grown(2), hair.Shade(1.25f))
            .Headset()
            .Finished();
    }

    public static Sprite Sergeant()
    {
        // Filled before Face, because the lips at y = -22 lie inside the beard and would otherwise
        // be covered by it.
        var beard = Shape.Polygon((0, -12), (13, -13), (22, -18), (34, 2), (33, -16), (23, -38), (9, -48), (0, -48)).Mirrored()
            .Grown(2);
        // & binds tighter than |, so the ellipse is first cut off below y = 30, and the brim, from
        // 27.5 to 36.5, is then added whole.
        var helmet = Shape.Ellipse(100, 92).At(0, 36) & Shape.Box(120, 60).At(0, 60) | Shape.Box(108, 9, 4).At(0, 32);
        return Bust(0x5E4B2A, 0x4C5637, 0xC48F6B)
            .Fill(beard, Color.Hex(0x8C8A86))
            .Face(0xC48F6B, lips: 0x5B3428)
            .Fill(Shape.Line(1.6f, (-25, 4), (-20, -8)), Color.Hex(0xEBB9A0))
            .Fill(helmet, Color.Hex(0x74804F), Color.Hex(0x2C3320))
            .Fill(Shape.Line(4, (-12, 50), (0, 58), (12, 50)), Theme.Amber)
            .Finished();
    }

    public static Sprite Pilot()
    {
        // Used twice: whole behind the head, and again to clip the upper front piece, which
        // therefore cannot stick out past it.
        var helmet = Shape.Box(104, 112, 46).At(0, 22);
        var visor = Shape.Polygon((0, 32), (38, 30), (37, 6), (24, -2), (9, 1), (0, 11)).Mirrored().Grown(2);
        return Bust(0x28477A, 0xB5622B, 0xE2B594, behind: (helmet, Color.Hex(0xAEB6BF)))
            .Face(0xE2B594, lips: 0x9A5E52)
            .Fill(Shape.Box(100, 48, 24).At(0, 54) & helmet | Shape.Box(88, 20).At(0, 38), Color.Hex(0xD5DAE0))
            .Fill(Shape.Box(14, 44).At(0, 56), Color.Hex(0xB5622B))
            .Fill(visor, Color.Hex(0x4E7CB0), Color.Black)
            .Fill(Shape.Line(3, (-28, 22), (-12, 24)), Color.White.WithAlpha(0.7f))
            .Headset(withBand: false)
            .Finished();
    }

    public static Sprite Doctor()
    {
        var hair = Color.Hex(0xB9975B);
        var bun = Shape.Box(88, 84, 38).At(0, 28) | Shape.Circle(18).At(22, 70);
        var fringe = Shape.Polygon((-39, 8), (-36, 52), (-8, 66), (28, 60), (39, 34), (38, 10), (28, 36), (10, 48), (-24, 34));
        // The right lens spans x from 4.5 to 27.5. The bridge, from -5 to 5, thus meets both
        // lenses, and the side arms begin at 27.5, where the lens ends.
        var glasses = Shape.Box(23, 17, 6).At(16, 13).Mirrored();
        return Bust(0x4A3560, 0xB4BCC4, 0xEBC3A6, behind: (bun, hair.Shade(0.7f)))
            .Face(0xEBC3A6, lips: 0xB0605C)
            .Fill(fringe.Grown(2), hair)
            .Fill(glasses, Color.White.WithAlpha(0.16f))
            .Fill(glasses.Outline(2) | Shape.Box(10, 2).At(0, 16) | Shape.Box(9, 2).At(32, 17).Mirrored(), Dark)
            .Finished();
    }

    private static Painting Bust(uint backdrop, uint coat, uint skin, (Shape Shape, Color Color)? behind = null)
    {
        var (wall, cloth, flesh) = (Color.Hex(backdrop), Color.Hex(coat), Color.Hex(skin));
        // The backdrop is brightest at (-20, 20) and darkens with distance: 70 units away the
        // blend weight is 70 / 140 = 0.5.
        var painting = new Painting(Side, Side)
            .Fill(Shape.Box(2 * Side, 2 * Side), p =>
                Color.Blend(wall.Shade(1.3f), wall.Shade(0.35f), (p - new Vector2(-20, 20)).Length() / 140))
            .Fill(Shape.Box(32, 50).At(0, -50), flesh.Shade(0.7f))
            .Fill(Shoulders, cloth)
            .Fill(Shape.Polygon((3, -72), (19, -46), (38, -58), (22, -84)).Mirrored(), cloth.Shade(1.3f))
            .Fill(Shape.Line(11, (54, -70), (46, -104)).Mirrored(), cloth.Shade(0.5f));
        // Matches only if something was passed. The cut-out, x from -16 to 16 and y from -65 to
        // -35, keeps hair or a helmet from hiding the neck painted earlier. Fill changes the
        // painting in place, so its result can be dropped here.
        if (behind is var (shape, color))
            painting.Fill(shape - Shape.Box(32, 30).At(0, -50), color);
        // The shadow polygon is larger than the head on the right, and & trims it to the head's
        // outline.
        return painting
            .Fill(Head, flesh)
            .Fill(Head & Shape.Polygon((14, 70), (22, 20), (20, -4), (8, -50), (60, -50), (60, 70)), flesh.Shade(0.8f));
    }

    /// <summary>
    /// Expects the head to be painted already. Pass the same skin as to Bust, since the eye sockets
    /// and the nose are darker shades of it.
    /// </summary>
    private static Painting Face(this Painting painting, uint skin, uint lips) => painting
        .Fill(Shape.Ellipse(21, 12).At(16, 15).Mirrored(), Color.Hex(skin).Shade(0.74f))
        .Fill(Shape.Ellipse(14, 6.5f).At(16, 13).Mirrored(), Color.Hex(0xE9E4DA))
        .Fill(
            Shape.Circle(3.2f).At(15, 13).Mirrored() | Shape.Line(1.8f, (9, 14.5f), (16, 16.5f), (23.5f, 14.5f)).Mirrored(), Dark)
        .Fill(Shape.Line(3.2f, (7, 21), (19, 24.5f), (26, 22.5f)).Mirrored(), Dark.WithAlpha(0.85f))
        .Fill(Shape.Polygon((2, 14), (8, -6), (1, -10), (-6, -7), (2, -5)), Color.Hex(skin).Shade(0.66f))
        .Fill(Shape.Ellipse(22, 7).At(0, -22), Color.Hex(lips))
        .Fill(Shape.Line(1.2f, (-11, -22), (0, -21), (11, -22)), Dark.WithAlpha(0.7f));

    private static Painting Headset(this Painting painting, bool withBand = true)
    {
        // The box keeps the part of the ring above y = 20, which makes a band over the head. A
        // helmet takes its place for the pilot.
        if (withBand)
            painting.Fill(Shape.Ring(6, 48).At(0, 24) & Shape.Box(120, 60).At(0, 50), Dark);
        // Only the ear cup is mirrored. The microphone arm stays on the left.
        return painting
            .Fill(Shape.Box(15, 34, 7).At(44, 8).Mirrored() | Shape.Line(3, (-44, -4), (-36, -24), (-20, -28)), Dark)
            .Fill(Shape.Box(13, 9, 4).At(-17, -28), Color.Hex(0x3A414B))
            .Fill(Shape.Circle(2.4f).At(-45, 8), Theme.Amber);
    }

    /// <summary>
    /// Has to come last, so that the shade falls on everything. It grows towards the lower right:
    /// alpha is 0 along the diagonal through the centre and above it, 0.2 at (100, 0) and 0.4 at
    /// (100, -100).
    /// </summary>
    private static Sprite Finished(this Painting painting) =>
        painting.Fill(Shape.Box(2 * Side, 2 * Side), p => Theme.Ink.WithAlpha(0.4f * Maths.Clamp01((p.X - p.Y) / Side)))
            .ToSprite(1.5f);
}
