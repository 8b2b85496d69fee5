/*
 * Measures a flat box as half its scaled size, without any skin.
 */
namespace Platform;

public sealed class FlatBox : FlatCollider
{
    [field: Copied] public Vector2 Size { get; set; } = Vector2.One;

    private protected override (Vector2, float) Measure(Vector2 scale) => (Size * scale / 2, 0);
}
