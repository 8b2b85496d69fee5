namespace Platform;

/// <summary>Places the active children of its rectangle.</summary>
public abstract class LayoutGroup : Layout, IHasPreferredSize
{
    public Insets padding;
    public float spacing;

    /// <summary>
    /// Where the children gather when there is room to spare: (0, 0) is the lower left, (1, 1) the upper right.
    /// </summary>
    public Vector2 alignment = new(0.5f);

    private readonly List<RectTransform> items = [];

    public float PreferredWidth => Measure(Items()).X + padding.Size.X;
    public float PreferredHeight => Measure(Items()).Y + padding.Size.Y;

    protected Rect Inner => padding.Shrink(this.RectTransform.Rect);

    internal void Arrange()
    {
        var size = Measure(Items());
        Arrange(items, new Rect(Inner.Min + (Inner.Size - size) * alignment, size));
    }

    protected abstract Vector2 Measure(List<RectTransform> children);
    protected abstract void Arrange(List<RectTransform> children, Rect block);

    /// <summary>Puts a child on a rectangle of this object's space, anchored at the top left.</summary>
    protected void Put(RectTransform child, Rect place)
    {
        var own = this.RectTransform.Rect;
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = place.Size;
        child.AnchoredPosition = place.Min + place.Size * child.Pivot - new Vector2(own.XMin, own.YMax);
    }

    private List<RectTransform> Items()
    {
        items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true } rect && rect.Get<IgnoreLayout>() == null
                && rect.Get<ShownIn>() is not { IsHiding: true })
                items.Add(rect);
        }
        return items;
    }
}
