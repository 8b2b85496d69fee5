namespace Mervix.Widgets;

/// <summary>Shakes the size of a rectangle as well as its scale. The target must be a rect transform.</summary>
public sealed class UiShaker : ShakerBase
{
    /// <summary>Width and height from one extreme to the other.</summary>
    public Vector2 sizeRange;

    private RectTransform? rectTransform;

    /// <summary>The size beyond the anchors, so that a stretched rectangle comes back as it was too.</summary>
    private Vector2 initialSize;

    protected override void BeforeShake()
    {
        base.BeforeShake();
        if (!target.Exists())
            return;
        rectTransform = (RectTransform)target;
        initialSize = rectTransform.SizeDelta;
    }

    protected override void Shaking()
    {
        base.Shaking();
        Resize(Swing / 2);
    }

    protected override void AfterShake()
    {
        base.AfterShake();
        Resize(0);
    }

    private void Resize(float share)
    {
        if (rectTransform.Exists() && sizeRange.Any())
            rectTransform.SizeDelta = initialSize + sizeRange * share;
    }
}
