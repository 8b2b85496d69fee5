namespace Platform;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of length 1, or zero.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The distance to a plane, or null when the ray runs beside it or away from it.</summary>
    public float? DistanceToPlane(Vector3 point, Vector3 normal) =>
        Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal) is >= 0 and < float.PositiveInfinity and var distance
            ? distance
            : null;
}
