/*
 * Bundles the offset, sway and jump curves of one stance. Reading it copies the struct, but the
 * assets inside stay shared.
 */
namespace Brannock.Kestavo;

public struct FeelState
{
    public FeelStateOffset? offset;
    public SwayData? swayData;
    public ACurves? jumpingCurves;
    public ACurves? fallingCurves;
    public ACurves? landingCurves;

    public readonly FeelStateOffset? Offset => offset;
    public readonly SwayData? SwayData => swayData;
    public readonly ACurves? JumpingCurves => jumpingCurves;
    public readonly ACurves? FallingCurves => fallingCurves;
    public readonly ACurves? LandingCurves => landingCurves;
}
