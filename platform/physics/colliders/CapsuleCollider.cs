/*
 * Measures a capsule as a straight core along one axis, with a skin around it.
 */
namespace Platform;

public enum Axis { X, Y, Z }

public class CapsuleCollider : Collider
{
    [field: Copied] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [field: Copied] public float Height { get; set => Reshape(ref field, value); } = 2;

    [field: Copied] public Axis Axis { get; set => Reshape(ref field, value); } = Axis.Y;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        var along = Vector3.Zero.WithElement((int)Axis, 1);
        var radius = Radius * Largest(scale * (Vector3.One - along));
        // Height includes the caps: 2 with radius 0.5 leaves a half core of 0.5, and too little
        // leaves 0, a sphere.
        return (along * MathF.Max(Height * scale[(int)Axis] / 2 - radius, 0), radius);
    }
}
