/*
 * Paints the three icons that have colours of their own, and tells them apart from the white ones.
 * IsColoured compares against the cached sprites, which works because each property returns the
 * same instance every time; the comparison itself may paint them. Another coloured icon must be
 * added to that check, or the button builders will tint it.
 */
using static Ravok.Content.Shape;

namespace Ravok.Content;

public static partial class Icons
{
    private static readonly Color PaleGold = Color.Hex(0xFFE9A0);
    private static readonly Color DeepGold = Color.Hex(0xC9780F);

    /// <summary>
    /// The dark disc lies 1.2 units lower than the pale one of the same radius, which leaves a rim
    /// showing below. The star repeats this with 0.8.
    /// </summary>
    public static Sprite Coin => field ??= new Painting(Grid, Grid)
        .Fill(Circle(10.6f).At(0, -0.7f), DeepGold.Shade(0.7f))
        .Fill(Circle(10.6f).At(0, 0.5f), PaleGold, Theme.Amber.Shade(0.92f))
        .Fill(Circle(8).At(0, 0.5f), DeepGold, Theme.Amber)
        .Fill(Circle(7.3f).At(0, 0.2f), Theme.Amber, Color.Hex(0xEE9A1A))
        .Fill(Shape.Star(5, 5.2f, 2.4f).Grown(0.3f).At(0, -0.6f), DeepGold)
        .Fill(Shape.Star(5, 5.2f, 2.4f).Grown(0.3f).At(0, 0.2f), Color.Hex(0xFFF6D0), PaleGold)
        .ToSprite(Resolution);

    /// <summary>
    /// The facets share their corners, such as (4.4, 2.6). Move one alone and the base colour shows
    /// through the gap.
    /// </summary>
    public static Sprite Gem => field ??= new Painting(Grid, Grid)
        .Fill(Polygon((-6, 8.6f), (6, 8.6f), (11, 2.6f), (0, -10.4f), (-11, 2.6f)).Grown(0.3f), Theme.Gem)
        .Fill(Polygon((4.4f, 2.6f), (11, 2.6f), (0, -10.4f)), Color.Hex(0x1B74B8))
        .Fill(Polygon((-4.4f, 2.6f), (-11, 2.6f), (0, -10.4f)), Color.Hex(0x2FA2DC))
        .Fill(Polygon((0, 8.6f), (6, 8.6f), (4.4f, 2.6f)).Mirrored(), Color.Hex(0x93E6FB))
        .Fill(Polygon((0, 8.6f), (4.4f, 2.6f), (-4.4f, 2.6f)), Color.Hex(0xDDF9FF))
        .ToSprite(Resolution);

    public static Sprite Key => field ??= new Painting(Grid, Grid)
        .Fill(KeyShape.At(0, -0.6f), Color.Hex(0x56657A))
        .Fill(KeyShape.At(0, 0.4f), Color.White, Color.Hex(0xA2B4CA))
        .ToSprite(Resolution);

    /// <summary>Whether an icon has colours of its own, which a tint would spoil.</summary>
    public static bool IsColoured(Sprite icon) => icon == Coin || icon == Gem || icon == Key;

    /// <summary>
    /// Upright, the ring would reach y = 12.4, past the grid's edge at 12. Turned by 45 degrees it
    /// ends near 10.5.
    /// </summary>
    private static Shape KeyShape => (
        Ring(3.2f, 4.2f).At(0, 6.6f) | Line(2.8f, (0, 2), (0, -11.4f)) | Box(5, 2.4f, 0.6f).At(2.6f, -10.6f)
        | Box(4, 2.4f, 0.6f).At(2.1f, -6.6f))
        .Turned(45);
}
