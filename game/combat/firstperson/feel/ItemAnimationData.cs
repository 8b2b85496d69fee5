/*
 * Serves a weapon's motion data from assigned assets; whatever is left unassigned is answered with
 * null.
 */
namespace Brannock.Kestavo;

public sealed class ItemAnimationData : ItemAnimationDataBehaviour
{
    public ItemOffsets? itemOffsets;
    public LowerData? lowerData;
    public LeaningData? leaningData;
    public RecoilData? cameraRecoilData;
    public RecoilData? weaponRecoilData;

    public override RecoilData? GetCameraRecoilData() => cameraRecoilData;

    public override RecoilData? GetWeaponRecoilData() => weaponRecoilData;

    /// <summary>
    /// Everything but Item gets the camera's recoil, where FeelPreset.GetFeel would throw for an
    /// unknown type.
    /// </summary>
    public override RecoilData? GetRecoilData(MotionType motionType) =>
        motionType == MotionType.Item ? weaponRecoilData : cameraRecoilData;

    public override LowerData? GetLowerData() => lowerData;

    public override LeaningData? GetLeaningData() => leaningData;

    public override ItemOffsets? GetItemOffsets() => itemOffsets;
}
