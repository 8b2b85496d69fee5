namespace Ravok.Content;

/// <summary>A point of the parent's rectangle.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>Places canvas elements. Each call takes an object or any of its components, and answers with it.</summary>
public static class Placement
{
    /// <summary>Pins the element's own point of that name to the parent's, and moves it by x to the right and y up.</summary>
    public static T At<T>(this T element, Anchor anchor, float x = 0, float y = 0) where T : class, ISceneNode
    {
        var rect = element.Frame();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = ((TextAlignment)anchor).Anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        return element;
    }

    public static T Size<T>(this T element, float width, float height) where T : class, ISceneNode
    {
        element.SceneObject.Get<FitToContent>()?.Enabled = false;
        element.Frame().Size = new Vector2(width, height);
        return element;
    }

    public static T Size<T>(this T element, float side) where T : class, ISceneNode => element.Size(side, side);

    /// <summary>Fills the parent, up to a distance from each edge.</summary>
    public static T Stretch<T>(this T element, float inset = 0) where T : class, ISceneNode =>
        element.Stretch(inset, inset, inset, inset);

    public static T Stretch<T>(this T element, float left, float right, float top, float bottom) where T : class, ISceneNode =>
        element.Span(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>
    /// Runs along one edge of the parent, or across its middle, with a thickness and a distance from both ends.
    /// </summary>
    public static T Along<T>(this T element, Anchor edge, float thickness, float inset = 0, float offset = 0)
        where T : class, ISceneNode
    {
        var (point, along) = (((TextAlignment)edge).Anchor, edge is Anchor.Left or Anchor.Right ? 1 : 0);
        element.Frame().Pivot = point;
        var start = offset - thickness * point[1 - along];
        return element.Span(
            point.WithElement(along, 0), point.WithElement(along, 1),
            new Vector2(start).WithElement(along, inset), new Vector2(start + thickness).WithElement(along, -inset));
    }

    public static T Turned<T>(this T element, float degrees) where T : class, ISceneNode
    {
        element.Transform.LocalEuler = Vector3.UnitZ * degrees;
        return element;
    }

    public static T Named<T>(this T element, string name) where T : class, ISceneNode
    {
        element.SceneObject.Name = name;
        return element;
    }

    /// <summary>Starts switched off.</summary>
    public static T Hidden<T>(this T element) where T : class, ISceneNode
    {
        element.SceneObject.SetActive(false);
        return element;
    }

    /// <summary>Shows only to a player who touches, or only to one with mouse and keys.</summary>
    public static T Only<T>(this T element, InputMode mode) where T : class, ISceneNode
    {
        element.SceneObject.Add<ShownIn>().mode = mode;
        return element;
    }

    /// <summary>Keeps its own place inside a row, a column or a grid.</summary>
    public static T Floating<T>(this T element) where T : class, ISceneNode
    {
        element.SceneObject.Add<IgnoreLayout>();
        return element;
    }

    public static RectTransform Frame(this ISceneNode element) => (RectTransform)element.Transform;

    private static T Span<T>(this T element, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        where T : class, ISceneNode
    {
        element.SceneObject.Get<FitToContent>()?.Enabled = false;
        var rect = element.Frame();
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
        rect.SetOffsets(offsetMin, offsetMax);
        return element;
    }
}
