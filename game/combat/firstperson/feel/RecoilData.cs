namespace Brannock.Kestavo;

/// <summary>Recoil as curves over the number of shots in a burst.</summary>
public sealed class RecoilData : Asset
{
    public float standingStateMultiplier = 1;
    public ACurves? standingState;
    public float aimingStateMultiplier = 1;
    public ACurves? aimingState;
}
