/*
 * Holds the wall finishes that the sets pass to their bays, vaults and soffits, each built once
 * and shared. Height also places the ceiling, so a room that needs another takes a copy using
 * with.
 */
namespace Ravok.Content;

/// <summary>How the walls of a room are finished, from the floor up.</summary>
internal sealed record Lining(float Height, Paint Dado, Paint Stripe, Paint Upper, Paint Pier)
{
    public static Lining Green { get; } = new(
        5, Tile(0x246258), Tile(0xc08a30), Tile(0x939c90), Paint.Of(0x2c4a48, Pattern.Grime, 0.3f));

    public static Lining Blue { get; } = new(
        4, Tile(0x24506a), Tile(0xc05a2c), Tile(0x949e9a), Paint.Of(0x2a4250, Pattern.Grime, 0.3f));

    public static Lining Bare { get; } = new(
        3.8f, Paint.Of(0x484c4c, Pattern.Grime), Paint.Of(0x9a8040, Pattern.Grime), Underground.Concrete,
        Paint.Of(0x54443c, Pattern.Grime));

    /// <summary>
    /// The tunnel's bulkhead at the depot repeats this height of 10 as a plain number.
    /// </summary>
    public static Lining Brick { get; } = new(
        10, Paint.Of(0x385450, Pattern.Bricks), Underground.Yellow, Paint.Of(0x76584a, Pattern.Bricks),
        Paint.Of(0x34484c, Pattern.Grime));

    private static Paint Tile(uint rgb) => Paint.Of(rgb, Pattern.Bricks, 0.25f);
}
