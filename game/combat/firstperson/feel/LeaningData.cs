/*
 * Selects the leaning curves by motion type and by whether the player aims.
 */
namespace Brannock.Kestavo;

/// <summary>Offsets as curves over the leaning input.</summary>
public sealed class LeaningData : Asset
{
    public ACurves? itemAiming;
    public ACurves? itemStanding;
    public ACurves? cameraAiming;
    public ACurves? cameraStanding;

    /// <summary>
    /// The last arm takes Item without aiming, and any unknown type as well.
    /// </summary>
    public ACurves? GetCurves(MotionType motionType, bool aiming) => motionType switch
    {
        MotionType.Camera => aiming ? cameraAiming : cameraStanding,
        MotionType.Item when aiming => itemAiming,
        _ => itemStanding,
    };
}
