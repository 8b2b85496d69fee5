namespace Platform;

/// <summary>Gives the rectangle the size that the text or the layout group on the same object prefers.</summary>
public sealed class FitToContent : Layout
{
    public bool width;
    public bool height;

    internal void Fit()
    {
        if (Get<IHasPreferredSize>() is not { } content)
            return;
        var rect = this.RectTransform;
        if (width)
            rect.Size = rect.Size with { X = content.PreferredWidth };
        if (height)
            rect.Size = rect.Size with { Y = content.PreferredHeight };
    }
}
