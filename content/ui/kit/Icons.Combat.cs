/*
 * Draws the combat icons by joining shapes with |, cutting with - and intersecting with &. C#
 * applies - before & and & before |, so the brackets decide which parts a cut reaches. Each icon
 * is painted when first read and kept in its property's backing field. SkullShape and BulletShape
 * are shared, so a change to one shows in two icons.
 */
using static Ravok.Content.Shape;

namespace Ravok.Content;

public static partial class Icons
{
    public static Sprite Skull => field ??= Draw(SkullShape);
    /// <summary>
    /// Scaled down, the skull is about 5.2 wide on each side and stays clear of the ring, whose
    /// inner edge is at 8.3. The ticks cross the ring from 7.8 to 11.
    /// </summary>
    public static Sprite HeadShot => field ??= Draw(
        SkullShape.Scaled(0.56f) | Ring(1.4f, 9) | Line(1.6f, (0, 7.8f), (0, 11)).Around(4));
    public static Sprite Crosshair => field ??= Draw(
        Ring(1.9f, 7.6f) | Line(1.9f, (0, 4.6f), (0, 10.6f)).Around(4) | Circle(1.5f));
    public static Sprite Bullet => field ??= Draw(BulletShape);
    /// <summary>
    /// The middle round ends at x = 2.9 and the outer one begins at 4.5, which leaves a gap of
    /// about 1.6.
    /// </summary>
    public static Sprite Ammo => field ??= Draw(BulletShape.Scaled(0.86f) | BulletShape.Scaled(0.86f).At(7.4f, 0).Mirrored());

    /// <summary>
    /// The polygon reaches x = -1, past the axis, so the two halves join without a seam.
    /// </summary>
    public static Sprite Heart => field ??= Draw(
        (Circle(5.6f).At(4.9f, 3.6f) | Polygon((-1, 3), (8.4f, 0.2f), (0, -8.8f)).Grown(0.75f)).Mirrored());

    public static Sprite Shield => field ??= Draw(
        Polygon((0, 9.6f), (7.8f, 6.8f), (7.6f, 0), (5, -5.6f), (0, -9.6f), (-5, -5.6f), (-7.6f, 0), (-7.8f, 6.8f)).Grown(1));

    public static Sprite Bolt => field ??= Draw(
        Polygon((3, 10.4f), (-6.8f, -1.6f), (-0.8f, -1.6f), (-3, -10.4f), (6.8f, 2), (0.8f, 2)).Grown(0.5f));

    /// <summary>
    /// The brackets limit the grooves to the body. They are 24 wide, and the one at y = -1 would
    /// otherwise cut through the lever too.
    /// </summary>
    public static Sprite Grenade => field ??= Draw(
        (Ellipse(13, 15.6f).At(-0.6f, -3.4f) - Box(24, 0.9f).At(0, -1) - Box(24, 0.9f).At(0, -5.8f)
        - Ellipse(5.4f, 18).Outline(0.9f).At(-0.6f, -3.4f))
        | Box(5, 4.4f, 0.8f).At(-0.6f, 7.2f) | Line(1.8f, (0, 8.8f), (3.6f, 8.4f), (7.6f, 3), (8.4f, -3))
        | Ring(1.1f, 2.4f).At(-5.8f, 7.8f));

    /// <summary>
    /// Mirroring works about x = 0, so the legs are mirrored first and only then moved under the
    /// mount at x = -3.
    /// </summary>
    public static Sprite Turret => field ??= Draw(
        (Box(12, 7.6f, 1.6f).At(-4, 5) - Circle(1.4f).At(-5.6f, 5)) | Box(9, 2.2f).At(6, 5.4f)
        | Box(2.8f, 3.8f, 0.6f).At(9.8f, 5.4f)
        | Box(5, 1.8f, 0.6f).At(-3, 10.2f) | Box(6, 2.6f, 0.8f).At(-3, -1)
        | (Line(2, (0, -2), (6.6f, -9.6f)).Mirrored() | Line(2, (0, -2), (0, -9.6f))).At(-3, 0));

    /// <summary>
    /// Drawn upright and turned last. The needle's end at 14.4 would leave the grid, but on the
    /// diagonal it is only about 10.2 from the centre on each axis.
    /// </summary>
    public static Sprite Syringe => field ??= Draw((
        (Box(6.6f, 13, 1.2f) - Box(3.4f, 4).At(0, 3) - Box(3, 0.9f).At(2, -1.2f) - Box(3, 0.9f).At(2, -3.6f))
        | Line(1.7f, (-4.8f, 6.6f), (4.8f, 6.6f)) | Box(2, 5).At(0, 9) | Line(1.8f, (-3, 11.6f), (3, 11.6f))
        | Box(3, 3, 0.6f).At(0, -7) | Line(1, (0, -8), (0, -14.4f))).Turned(-45));

    public static Sprite Pistol => field ??= Draw(
        Box(21.6f, 4.6f, 0.8f).At(0, 4.8f) | Box(1.4f, 2).At(9, 7.2f) | Box(2, 2).At(-8.6f, 7.2f)
        | Box(16, 2.6f, 0.6f).At(-0.6f, 2)
        | Polygon((-7.4f, 2), (-2.6f, 2), (-4.6f, -7.4f), (-9.8f, -7.4f)).Grown(0.7f)
        | Box(6, 4.6f, 1.8f).Outline(1.1f).At(-0.6f, -0.2f));

    public static Sprite Knife => field ??= Draw((
        Polygon((-2, -3), (-2, 9), (-0.6f, 14), (2, 9.6f), (2.6f, 5), (2.6f, -3)) | Line(1.7f, (-4, -4.4f), (4.4f, -4.4f))
        | Box(3.8f, 8, 1.4f).At(0.2f, -9.8f)).Turned(-45));

    /// <summary>
    /// Around turns copies about the origin, so the shift has to come last. It centres the icon:
    /// the uncut circles span y from -8.5 to 10.9, and afterwards from -9.7 to 9.7.
    /// </summary>
    public static Sprite Biohazard => field ??= Draw((
        ((Circle(6.1f).At(0, 4.8f).Around(3) - Circle(4.4f).At(0, 6.6f).Around(3) - Box(2.4f, 6).At(0, 11).Around(3))
            | (Ring(1.2f, 5.6f) & Circle(3.6f).At(0, 6.6f).Around(3)))
        - Circle(1.3f)).At(0, -1.2f));

    /// <summary>
    /// Eyes and tooth gaps are cut in mirrored pairs. The nose lies on the axis and is cut once.
    /// </summary>
    private static Shape SkullShape =>
        (Box(18.4f, 15.6f, 7.6f).At(0, 2.8f) | Box(11, 9, 2).At(0, -5.8f))
        - (Ellipse(5.2f, 4.6f).Turned(22).At(3.9f, 0.9f) | Box(1.1f, 4).At(1.8f, -9)).Mirrored()
        - Polygon((0, -2), (1.3f, -4.6f), (-1.3f, -4.6f)).Grown(0.25f);

    /// <summary>
    /// The tip starts at y = 3.4, the case ends at 2.5 and the rim begins below -8.1, so thin gaps
    /// part the three.
    /// </summary>
    private static Shape BulletShape =>
        (Circle(11).At(-8.2f, 3.4f).Mirrored() & Box(8, 8).At(0, 7.4f)) | Box(6.4f, 10.6f, 0.6f).At(0, -2.8f)
        | Box(6.8f, 1.8f, 0.6f).At(0, -9.8f);
}
