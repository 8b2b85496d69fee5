/*
 * Keeps the enabled flat colliders, which add and remove themselves, in one list and scans it for
 * circle queries and trigger pairs.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform;

public static class FlatPhysics
{
    internal static List<FlatCollider> Colliders { get; } = [];

    /// <summary>The colliders that overlap a circle, triggers included, in the order in which they were enabled.</summary>
    public static List<FlatCollider> FindInCircle(Vector2 center, float radius) =>
        Colliders.FindAll(collider => collider.Overlaps(center, radius));

    internal static void FindTriggerPairs(List<(Component, Component)> pairs)
    {
        for (var first = 0; first < Colliders.Count; first++)
        {
            // Starts past the first, so three colliders give 0-1, 0-2 and 1-2, each pair once.
            for (var second = first + 1; second < Colliders.Count; second++)
            {
                var (a, b) = (Colliders[first], Colliders[second]);
                // Two colliders without a body compare as equal here and never pair; the costly
                // shape test comes last.
                if ((a.IsTrigger || b.IsTrigger) && a.Body != b.Body
                    && Physics.LayersTouching(a.SceneObject.Layer).Contains(b.SceneObject.Layer)
                    && NarrowPhase.Overlap(a.Solid, b.Solid, JQuaternion.Identity, JVector.Zero))
                {
                    pairs.Add((a, b));
                }
            }
        }
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Colliders.Clear();
}
