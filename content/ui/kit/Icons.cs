/*
 * Draws the general icons and holds what the other icon groups share: the grid, the resolution and
 * Draw. A property builds its shape when first read, Draw fills it in white, and the sprite stays
 * in the backing field for later reads. Shapes used by several icons are private properties that
 * build a new Shape at each read. Because the fill is white, a tint gives the icon its colour.
 */
using static Ravok.Content.Shape;

namespace Ravok.Content;

/// <summary>Icons, drawn on a grid from -12 to 12. They are white, to be tinted, except for the currencies.</summary>
public static partial class Icons
{
    /// <summary>
    /// The width of the canvas. Parts beyond 12 on either axis fall outside it.
    /// </summary>
    private const float Grid = 24;
    private const float Resolution = 8;
    /// <summary>
    /// The line width that Power and Reload share.
    /// </summary>
    private const float Stroke = 2.8f;

    public static Sprite Play => field ??= Draw(Polygon((-5.5f, -8), (-5.5f, 8), (8, 0)).Grown(1));
    /// <summary>
    /// One bar from x = 2 to 7, mirrored, which leaves a gap of 4 between the two.
    /// </summary>
    public static Sprite Pause => field ??= Draw(Box(5, 17, 1.2f).At(4.5f, 0).Mirrored());
    /// <summary>
    /// The grown tip ends at x = 4 and the bar begins at 5.3, so they stay apart.
    /// </summary>
    public static Sprite Skip => field ??= Draw(Polygon((-8, -7), (-8, 7), (3, 0)).Grown(1) | Box(3.4f, 16, 1).At(7, 0));
    public static Sprite Back => field ??= Draw(Chevron);
    /// <summary>
    /// Flipped turns the shape to the other side, where Mirrored would show both sides.
    /// </summary>
    public static Sprite Next => field ??= Draw(Chevron.Flipped());
    /// <summary>
    /// Turned by 45 degrees, arms of 9 reach about 6.4 on each axis.
    /// </summary>
    public static Sprite Close => field ??= Draw(Cross(9).Turned(45));
    public static Sprite Plus => field ??= Draw(Cross(7.5f));
    public static Sprite Check => field ??= Draw(Line(3.2f, (-8, 0), (-2.5f, -5.5f), (8, 6)));
    /// <summary>
    /// Needs the Shape prefix, since plain Star means this property. The points span y from about
    /// -8.5 to 10.5, and the shift by -1 centres them.
    /// </summary>
    public static Sprite Star => field ??= Draw(Shape.Star(5, 10.5f, 4.8f).Grown(0.7f).At(0, -1));

    /// <summary>Points up.</summary>
    public static Sprite Arrow => field ??= Draw(Polygon((0, 9.5f), (8.5f, -8.5f), (0, -4), (-8.5f, -8.5f)).Grown(0.8f));

    /// <summary>
    /// The door is cut down to y = -11, below the wall's edge at -9.2, so it is open at the bottom.
    /// </summary>
    public static Sprite Home => field ??= Draw(
        Polygon((0, 9.5f), (10, 0.5f), (7, 0.5f), (7, -8.5f), (-7, -8.5f), (-7, 0.5f), (-10, 0.5f)).Grown(0.7f)
        - Box(4.6f, 9, 1).At(0, -6.5f));

    /// <summary>
    /// The teeth start at y = 6, inside the disc of radius 7.8, so all eight are joined to it.
    /// </summary>
    public static Sprite Gear => field ??= Draw(
        (Circle(7.8f) | Polygon((-2, 6), (-1.3f, 10), (1.3f, 10), (2, 6)).Grown(0.6f).Around(8)) - Circle(3.5f));

    /// <summary>
    /// The box keeps the shackle above y = 1. The body's top is at 2, so they overlap and no gap
    /// shows.
    /// </summary>
    public static Sprite Lock => field ??= Draw(
        (Box(17, 12, 2).At(0, -4) - Circle(1.9f).At(0, -2.8f) - Box(1.7f, 4, 0.6f).At(0, -5.2f))
        | (Box(10, 16, 5).Outline(2.4f).At(0, 1.5f) & Box(20, 11).At(0, 6.5f)));

    /// <summary>
    /// Angles are in degrees, counter-clockwise from the right. From 130 to 410 leaves 80 degrees
    /// open at the top for the bar.
    /// </summary>
    public static Sprite Power => field ??= Draw(Arc(Stroke, 8.4f, 130, 410).At(0, -0.8f) | Line(Stroke, (0, 1), (0, 9.6f)));

    /// <summary>
    /// The arrowhead sits at the 50 degree end of the arc, and the 70 degrees from 340 on stay
    /// open.
    /// </summary>
    public static Sprite Reload => field ??= Draw(
        Arc(Stroke, 8, 50, 340) | Polygon((2.6f, 3), (9.2f, 9.2f), (9.2f, 3)).Grown(0.7f));

    /// <summary>
    /// The second arrow is the first after half a turn, so it lies below and points left.
    /// </summary>
    public static Sprite Swap => field ??= Draw(
        (Line(2.4f, (-8, 5), (4, 5)) | Polygon((4, 9), (9.5f, 5), (4, 1)).Grown(0.5f)).Around(2));

    /// <summary>
    /// The chevron points left, and a turn of -90 makes it point up. The two lie 8 units apart.
    /// </summary>
    public static Sprite Upgrade => field ??= Draw(Chevron.Turned(-90).At(0, 3.2f) | Chevron.Turned(-90).At(0, -4.8f));

    public static Sprite Video => field ??= Draw(Box(22, 16, 3.2f) - Polygon((-2.6f, -3.8f), (-2.6f, 3.8f), (4, 0)).Grown(0.4f));

    public static Sprite Music => field ??= Draw(
        Ellipse(7, 5.6f).Turned(20).At(-6, -7) | Ellipse(7, 5.6f).Turned(20).At(5.6f, -5)
        | Line(2, (-3.6f, -6.5f), (-3.6f, 7)) | Line(2, (8, -4.5f), (8, 9))
        | Polygon((-3.6f, 7.4f), (8, 9.6f), (8, 6.6f), (-3.6f, 4.4f)).Grown(0.8f));

    public static Sprite Speaker => field ??= Draw(
        Polygon((-10, 3), (-6, 3), (-0.5f, 8), (-0.5f, -8), (-6, -3), (-10, -3)).Grown(0.6f) | Arc(2, 5, -42, 42)
        | Arc(2, 9.6f, -46, 46));

    /// <summary>
    /// The arc from 180 to 360 is the lower half of a circle, which forms the holder under the
    /// capsule.
    /// </summary>
    public static Sprite Microphone => field ??= Draw(
        Box(7, 13, 3.5f).At(0, 4) | Arc(1.8f, 6.6f, 180, 360).At(0, 1) | Line(1.8f, (0, -6), (0, -9.6f))
        | Line(1.8f, (-3.6f, -9.6f), (3.6f, -9.6f)));

    /// <summary>
    /// The screen is cut 0.6 above the middle, which leaves a thicker edge below. Only the zigzag
    /// is mirrored.
    /// </summary>
    public static Sprite Vibration => field ??= Draw(
        (Box(10.5f, 20, 2.2f) - Box(7, 13.5f, 0.5f).At(0, 0.6f))
        | Line(1.5f, (8, 6), (10.5f, 3), (8, 0), (10.5f, -3), (8, -6)).Mirrored());

    public static Sprite Mouse => field ??= Draw(MouseBody);
    /// <summary>
    /// MouseButton is the right one, so the left one is its flipped copy.
    /// </summary>
    public static Sprite MouseLeft => field ??= Draw(MouseBody | MouseButton.Flipped());
    public static Sprite MouseRight => field ??= Draw(MouseBody | MouseButton);

    /// <summary>Its fingertip is at the top, a little left of the middle.</summary>
    public static Sprite Hand => field ??= Draw(
        Line(3.4f, (-2.6f, 9.2f), (-2.6f, -2)) | Line(3, (1.1f, 2.6f), (1.1f, -2)) | Line(3, (4.5f, 1.8f), (4.5f, -2))
        | Line(2.9f, (7.8f, 0.6f), (7.8f, -3)) | Line(3.2f, (-8, -1.6f), (-3, -7.5f))
        | Polygon((-2.6f, -2), (7.6f, -2), (7.6f, -5), (5.8f, -9.2f), (-1.4f, -9.2f), (-2.6f, -7)).Grown(1.65f));

    public static Sprite Clock => field ??= Draw(Ring(2.2f, 9.4f) | Line(2.2f, (0, 5.2f), (0, 0), (4, -2.4f)));
    public static Sprite Info => field ??= Draw(Circle(10.5f) - Circle(1.7f).At(0, 5) - Line(2.8f, (0, 0.6f), (0, -5.4f)));

    public static Sprite Warning => field ??= Draw(
        Polygon((0, 8.6f), (9.8f, -8), (-9.8f, -8)).Grown(1.4f) - Line(2.4f, (0, 3.4f), (0, -1.8f)) - Circle(1.45f).At(0, -5.6f));

    public static Sprite Flag => field ??= Draw(
        Line(2.2f, (-7.5f, 9.5f), (-7.5f, -10)) | Polygon((-7.5f, 9), (9, 9), (5, 4), (9, -1), (-7.5f, -1)).Grown(0.4f));

    public static Sprite Pin => field ??= Draw(
        (Circle(7.6f).At(0, 3.2f) | Polygon((-5.8f, -0.8f), (5.8f, -0.8f), (0, -10)).Grown(0.6f)) - Circle(3).At(0, 3.2f));

    /// <summary>
    /// The cup is a rounded box cut flat at y = 10. The rings keep only what lies beyond x = 5, so
    /// the handles do not show inside the cup.
    /// </summary>
    public static Sprite Trophy => field ??= Draw(
        (Box(12, 24, 6).At(0, 9) & Box(24, 20)) | (Ring(1.7f, 3.4f).At(6.4f, 4.6f) & Box(12, 24).At(11, 0)).Mirrored()
        | Box(2.8f, 7).At(0, -5) | Box(11, 2.8f, 1).At(0, -8.8f));

    public static Sprite Cart => field ??= Draw(
        Line(2, (-10.4f, 8.6f), (-7, 8.6f), (-4, -4), (7.5f, -4))
        | Polygon((-6, 5.6f), (9.8f, 5.6f), (8, -0.6f), (-4.6f, -0.6f)).Grown(0.6f)
        | Circle(2).At(-2.8f, -8.2f) | Circle(2).At(6.2f, -8.2f));

    /// <summary>
    /// The ribbon's gap is cut before the bow is added, so the bow stays whole.
    /// </summary>
    public static Sprite Gift => field ??= Draw(
        ((Box(20, 4.6f, 1).At(0, 2.4f) | Box(17, 9.4f, 1).At(0, -5.8f)) - Box(2.2f, 24))
        | Ellipse(6, 3.6f).Outline(1.6f).Turned(28).At(3.2f, 7.6f).Mirrored());

    public static Sprite Save => field ??= Draw(
        Line(2.4f, (0, 9), (0, -2)) | Line(2.4f, (-5, 2), (0, -3), (5, 2))
        | Line(2.4f, (-9, -4), (-9, -8.6f), (9, -8.6f), (9, -4)));

    public static Sprite Bin => field ??= Draw(
        (Polygon((-6, 3.6f), (6, 3.6f), (5, -9), (-5, -9)).Grown(1) - Line(1.5f, (2.3f, 1), (2.1f, -6.5f)).Mirrored())
        | Line(2.2f, (-8, 7.2f), (8, 7.2f)) | Box(6, 3, 1).At(0, 8.8f));

    /// <summary>
    /// Points left. Back uses it as it is, Next flips it and Upgrade turns it, so a change here
    /// alters all three.
    /// </summary>
    private static Shape Chevron => Line(3.2f, (3.2f, 7.6f), (-4.4f, 0), (3.2f, -7.6f));

    private static Shape MouseBody =>
        Box(13.4f, 20, 6.7f).Outline(1.8f) | Line(1.5f, (0, 9.6f), (0, 1)) | Line(1.5f, (-6.4f, 1), (6.4f, 1));

    /// <summary>
    /// Clipped to the outline of MouseBody. Its lower edge, 6 - 5 = 1, matches the cross line
    /// there, so the two have to move together.
    /// </summary>
    private static Shape MouseButton => Box(13.4f, 20, 6.7f) & Box(8, 10).At(4, 6);

    /// <summary>A white icon of a shape on the grid.</summary>
    public static Sprite Draw(Shape shape) => new Painting(Grid, Grid).Fill(shape, Color.White).ToSprite(Resolution);

    /// <summary>
    /// The reach is measured from the centre, so each bar is twice as long.
    /// </summary>
    private static Shape Cross(float reach) => Line(3.2f, (-reach, 0), (reach, 0)) | Line(3.2f, (0, -reach), (0, reach));
}
