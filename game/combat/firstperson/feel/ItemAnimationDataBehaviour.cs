namespace Brannock.Kestavo;

/// <summary>What a weapon tells the view motions about itself.</summary>
public abstract class ItemAnimationDataBehaviour : Behaviour
{
    public abstract RecoilData? GetCameraRecoilData();
    public abstract RecoilData? GetWeaponRecoilData();
    public abstract RecoilData? GetRecoilData(MotionType motionType);
    public abstract LowerData? GetLowerData();
    public abstract LeaningData? GetLeaningData();
    public abstract ItemOffsets? GetItemOffsets();
}
