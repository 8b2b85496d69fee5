/*
 * Holds the tag strings that choose a bullet's mark in LeaveMark, the prop to trigger in
 * LegacyProps, and the player that a grenade's push spares.
 */
namespace Brannock.Kestavo.Legacy;

/// <summary>The tags that bullets and grenades react to.</summary>
public static class SurfaceTags
{
    public const string Blood = "Blood";
    public const string Metal = "Metal";
    public const string Dirt = "Dirt";
    public const string Concrete = "Concrete";
    public const string Wood = "Wood";
    public const string Target = "Target";
    public const string ExplosiveBarrel = "ExplosiveBarrel";
    public const string GasTank = "GasTank";
    public const string Player = "Player";
}
