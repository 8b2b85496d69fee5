namespace Brannock.Kestavo;

/// <summary>How far something trails behind the look and movement input.</summary>
public sealed class SwayData : Asset
{
    public SwayType look = new();
    public SwayType movement = new();
    public SpringSettings springSettings = SpringSettings.Default();
}

public sealed class SwayType : Asset
{
    public SwayDirection horizontal;
    public SwayDirection vertical;

    public Vector3 LocationAt(Vector2 input) => horizontal.LocationAt(input.X) + vertical.LocationAt(input.Y);

    public Vector3 RotationAt(Vector2 input) => horizontal.RotationAt(input.X) + vertical.RotationAt(input.Y);
}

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
