/*
 * Measures a flat circle as a point whose skin is the radius at the larger scale.
 */
namespace Platform;

public sealed class FlatCircle : FlatCollider
{
    [field: Copied] public float Radius { get; set; } = 0.5f;

    private protected override (Vector2, float) Measure(Vector2 scale) => (default, Radius * MathF.Max(scale.X, scale.Y));
}
