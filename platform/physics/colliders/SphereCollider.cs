/*
 * Measures a sphere as a point whose skin is the radius times the largest scale.
 */
namespace Platform;

public sealed class SphereCollider : Collider
{
    [field: Copied] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Vector3.Zero, Radius * Largest(scale));
}
