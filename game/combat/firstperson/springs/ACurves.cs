namespace Brannock;

/// <summary>One animated offset: a curve for each of x, y and z of the location and of the Euler rotation.</summary>
public sealed class ACurves : Asset
{
    public float locationMultiplier = 1;
    public SpringSettings locationSpring = SpringSettings.Default();
    public Curve[]? locationCurves;
    public float rotationMultiplier = 1;
    public SpringSettings rotationSpring = SpringSettings.Default();
    public Curve[]? rotationCurves;

    public SpringSettings LocationSpring => locationSpring;
    public Curve[]? LocationCurves => locationCurves;
    public float LocationMultiplier => locationMultiplier;
    public SpringSettings RotationSpring => rotationSpring;
    public Curve[]? RotationCurves => rotationCurves;
    public float RotationMultiplier => rotationMultiplier;
}
