/*
 * Measures a box as half its scaled size, with no skin around it.
 */
namespace Platform;

public sealed class BoxCollider : Collider
{
    [field: Copied] public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
