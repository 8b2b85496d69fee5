namespace Mervix.Spline;

/// <summary>Marks a direct child of a spline as one of its points. The spline passes through it along its forward axis.</summary>
public sealed class SplinePoint : Behaviour
{
    public bool autoPower = true;

    /// <summary>The length of the tangent while <see cref="autoPower"/> is off.</summary>
    public float power = 1;
}
