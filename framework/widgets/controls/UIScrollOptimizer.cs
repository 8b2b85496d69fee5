namespace Mervix;

/// <summary>On a scroll list's content: switches off the items that are out of view. Pivots are at the top left.</summary>
public sealed class UIScrollOptimizer : Behaviour
{
    private const float Interval = 0.25f;

    /// <summary>How far beyond the viewport's far edge items still count as in view.</summary>
    public Vector2 extraOffset;

    /// <summary>Switches what is inside each item instead of the item, so that a layout keeps its size.</summary>
    public bool manageChild = true;

    public ScrollDirection scrollDirection = ScrollDirection.Vertical;

    private RectTransform? rectTransform;
    private RectTransform? parent;
    private Routine? checks;

    public enum ScrollDirection { Horisontal, Vertical }

    protected override void OnEnable()
    {
        StopRoutine(checks);
        UpdateChilderen();
        checks = CallLater(UpdateChilderen, Interval, Interval);
    }

    protected override void OnFirstFrame() =>
        (rectTransform, parent) = (Transform as RectTransform, Transform.Parent as RectTransform);

    public void UpdateChilderen()
    {
        if (rectTransform == null || parent == null)
            return;
        for (var i = 0; i < rectTransform.ChildCount; i++)
        {
            if (rectTransform.Child(i) is not RectTransform item)
                continue;
            var visible = IsInView(item.AnchoredPosition + rectTransform.AnchoredPosition, item.Size, parent.Size + extraOffset);
            if (manageChild)
                item.SetChilderenActive(visible);
            else
                item.SceneObject.SetActive(visible);
        }
    }

    private bool IsInView(Vector2 corner, Vector2 size, Vector2 view) => scrollDirection == ScrollDirection.Vertical
        ? corner.Y - size.Y < 0 && corner.Y + view.Y > 0
        : corner.X + size.X > 0 && corner.X - view.X < 0;
}
