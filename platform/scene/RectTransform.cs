namespace Platform;

/// <summary>A transform with a rectangle that hangs on anchors in its parent's rectangle.</summary>
public sealed class RectTransform : Transform
{
    [Copied] private Vector2 anchorMin = new(0.5f);
    [Copied] private Vector2 anchorMax = new(0.5f);
    [Copied] private Vector2 pivot = new(0.5f);
    [Copied] private Vector2 sizeDelta = new(100);
    [Copied] private Vector2 anchoredPosition;

    internal RectTransform() { }

    /// <summary>The size changed, and the children have been arranged in it.</summary>
    public event Action? Resized;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The pivot's offset from its reference point between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The rectangle in local space, whose origin is the pivot.</summary>
    [field: Copied]
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin); }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => anchoredPosition + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    private Vector2 Reference => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private protected override void OnPlaced() => anchoredPosition = LocalPosition.XY - Reference;
    private protected override void OnParentChanged() => Arrange();

    private void Change(ref Vector2 slot, Vector2 value)
    {
        if (slot == value || !value.Finite)
            return;
        slot = value;
        Arrange();
    }

    private void Arrange()
    {
        Place(new Vector3(Reference + anchoredPosition, LocalPosition.Z));
        var size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;
        var isResized = size != Rect.Size;
        Rect = rect;
        foreach (var child in Children)
            (child as RectTransform)?.Arrange();
        if (isResized)
            Resized?.Invoke();
    }
}
