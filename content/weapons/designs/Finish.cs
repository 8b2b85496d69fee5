/*
 * Groups the four paints that a design's drawing methods choose from, next to fixed paints that
 * look the same in all finishes. The factories set the metals themselves and take the furniture
 * colour from the design.
 */
namespace Ravok.Content;

/// <summary>The paints of one look of a gun.</summary>
internal sealed record Finish(Paint Steel, Paint Dark, Paint Furniture, Paint Accent)
{
    public static readonly Paint Hollow = 0x0c0d10;
    public static readonly Paint Bright = Paint.Metal(0x9aa2ac, 1);
    public static readonly Paint Brass = Paint.Metal(0xd3a03e, 1);
    public static readonly Paint Rubber = new(Color.Hex(0x26272b), Gloss: 0.1f);

    public static Finish Issued(uint furniture) =>
        new(Paint.Metal(0x4b515b), Paint.Metal(0x33363d, 0.5f), Matt(furniture), Bright);

    public static Finish Tuned(uint furniture, uint accent) =>
        new(Paint.Metal(0x3f444d), Paint.Metal(0x2d3036, 0.5f), Matt(furniture), Paint.Metal(accent, 0.6f));

    public static Finish Gilded(uint furniture) =>
        new(Paint.Metal(0x9c7229, 1), Paint.Metal(0x2b2b30, 0.6f), Matt(furniture), Paint.Metal(0xd8b058, 1));

    /// <summary>
    /// Gives furniture the same low gloss in all three looks, so only its colour differs between
    /// guns.
    /// </summary>
    private static Paint Matt(uint rgb) => new(Color.Hex(rgb), Gloss: 0.22f);
}
