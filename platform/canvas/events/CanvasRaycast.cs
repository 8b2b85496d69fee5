/*
 * Goes through the root canvases from last to first and through each tree depth first, so that the
 * first hit is the topmost. Without a list the search ends there. With one, Search answers null
 * even for a hit, which keeps the walk going while the list fills.
 */
namespace Platform;

/// <summary>Walks the canvases against their drawing order to find the graphics at a screen point.</summary>
internal static class CanvasRaycast
{
    /// <summary>The topmost hit, or nothing when a list is given: that takes all of them instead.</summary>
    public static PointerHit Cast(Vector2 point, List<PointerHit>? all)
    {
        var canvases = Canvas.Roots;
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            var camera = canvases[i].EventCamera;
            if (Search(canvases[i].Transform, point, camera, all) is { } target)
                return new PointerHit(target, camera);
        }
        return default;
    }

    private static SceneObject? Search(Transform node, Vector2 point, Camera? camera, List<PointerHit>? all)
    {
        var (isTarget, clips) = (false, false);
        var components = node.SceneObject.Components;
        for (var i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                case CanvasGroup { IsInPlay: true, BlocksRaycasts: false }:
                case ShownIn { IsHiding: true }:
                    // Null here drops the whole subtree, as the children have not been visited
                    // yet.
                    return null;
                case Graphic { IsInPlay: true, RaycastTarget: true }: isTarget = true; break;
                case Clip { IsInPlay: true }: clips = true; break;
            }
        }

        // An object that neither clips nor takes pointers skips the test, and its children are
        // searched wherever they lie.
        var isInside = (isTarget || clips) && node is RectTransform rect && rect.ContainsScreenPoint(point, camera);
        if (clips && !isInside)
            return null;
        // Children come before their parent and the last child first, against the drawing order.
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (node.Child(i) is { SceneObject.IsActive: true } child && Search(child, point, camera, all) is { } found)
                return found;
        }

        if (!isTarget || !isInside)
            return null;
        all?.Add(new PointerHit(node.SceneObject, camera));
        return all == null ? node.SceneObject : null;
    }
}
