namespace Brannock.Kestavo;

/// <summary>Offsets as curves over one input axis, from -1 to 1.</summary>
public struct SwayDirection
{
    public float locationMultiplier;
    public Curve[]? locationCurves;
    public float rotationMultiplier;
    public Curve[]? rotationCurves;

    public readonly Vector3 LocationAt(float input) => locationCurves.EvaluateCurves(input) * locationMultiplier;

    public readonly Vector3 RotationAt(float input) => rotationCurves.EvaluateCurves(input) * rotationMultiplier;
}
