namespace Platform;

/// <summary>A number that is fixed or lies between two bounds, each of which may follow a curve.</summary>
public readonly record struct ValueRange(float Min, float Max, Curve? MinCurve = null, Curve? MaxCurve = null)
{
    public static implicit operator ValueRange(float value) => new(value, value);
    public static implicit operator ValueRange((float Min, float Max) range) => new(range.Min, range.Max);
    public static implicit operator ValueRange(Curve curve) => new(1, 1, curve, curve);

    /// <summary>
    /// The value at a time on the curves, <paramref name="blend"/> of the way from the lower bound to the upper.
    /// </summary>
    public float Evaluate(float time, float blend) =>
        Maths.Blend(Min * (MinCurve?.Evaluate(time) ?? 1), Max * (MaxCurve?.Evaluate(time) ?? 1), blend);

    /// <summary>A value drawn from the global generator.</summary>
    public float Draw(float time = 0) => Evaluate(time, Chance.Value);
}
