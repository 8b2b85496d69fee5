/*
 * Keeps the paints of wounds and bone in one place, so that stains and tears share the same blood.
 */
namespace Ravok.Content;

internal static class Gore
{
    public static Paint Blood { get; } = new(Color.Hex(0x671012), Gloss: 0.5f);
    public static Paint Flesh { get; } = new(Color.Hex(0x963530), Gloss: 0.4f);
    public static Paint Hollow { get; } = new(Color.Hex(0x26090b));
    public static Paint Bone { get; } = new(Color.Hex(0xe2d6b4), Gloss: 0.2f);
}
