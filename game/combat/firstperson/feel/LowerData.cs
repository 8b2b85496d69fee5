namespace Brannock.Kestavo;

/// <summary>The pose of a lowered weapon.</summary>
public sealed class LowerData : Asset
{
    public SpringSettings interpolation = SpringSettings.Default();
    public Vector3 locationOffset;
    public Vector3 rotationOffset;
}
