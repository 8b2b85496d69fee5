namespace Brannock.Kestavo;

public static class MathUtilities
{
    public static bool IsBigger(float value, float otherValue, float tolerance) => otherValue + tolerance < value;

    public static bool Equals(float value, float otherValue, float tolerance) => MathF.Abs(otherValue - value) < tolerance;

    /// <summary>The unit direction along a surface that heads the same way as <paramref name="direction"/>.</summary>
    public static Vector3 GetTangentToPlane(Vector3 direction, Vector3 normal, Vector3 up) =>
        Vector3.Cross(normal, Vector3.Cross(direction, up).Normalized).Normalized;
}
