namespace Mervix.Localization;

/// <summary>A localised text on a canvas.</summary>
public sealed class LocalTextUi : LocalText
{
    /// <summary>A rectangle this narrow is taken as one that has no width of its own to wrap at.</summary>
    private const float NarrowestWrap = 20;

    public Text? displayText;

    private readonly List<string> linesCache = new(50);

    /// <summary>The text's width at its first display, so that a rectangle that follows its text cannot shrink it away.</summary>
    private float? wrapWidth;

    public override void DisplayText()
    {
        if (!displayText.Exists())
            return;
        wrapWidth ??= displayText.Rect.Width;
        SetTextAndWrap(displayText, FormattedText);
        base.DisplayText();
    }

    protected override void OnReset() => displayText = GetInChildren<Text>();

    protected override void UpdateRectSize()
    {
        if (!displayText.Exists() || rectTransform is not { } own)
            return;
        var inner = displayText.RectTransform;
        if (autoWidth)
            own.SetAnchordWidth(Margins().X + displayText.PreferredWidth);
        if (autoHeight)
            own.SetAnchordHeight(Margins().Y + displayText.PreferredHeight);

        Vector2 Margins() => (own.Size - inner.Size) * (inner.AnchorMax - inner.AnchorMin);
    }

    private void SetTextAndWrap(Text label, string text)
    {
        if (text.HasContent() && autoRtl)
            label.FitAlignment(LocalKit.IsRtl);
        if (text.HasContent() && LocalKit.IsRtl)
        {
            text = PersianTextUI.ShapeText(text);
            if (label.Wraps && label.Rect.Width > 0)
                text = string.Join('\n', text.Split('\n').Select(line => WrapLine(label, line)));
        }
        label.Value = text;
    }

    // A shaped line starts at its right end, so its words are taken from the last to the first.
    private string WrapLine(Text label, string line)
    {
        var limit = wrapWidth > NarrowestWrap ? wrapWidth.Value : float.PositiveInfinity;
        var spaceWidth = label.MeasureWidth("| |") - label.MeasureWidth("||");
        var (current, used) = ("", 0f);
        linesCache.Clear();
        foreach (var word in Enumerable.Reverse(line.Split(' ')))
        {
            var width = spaceWidth + label.MeasureWidth(word);
            if (used + width > limit && current.HasContent())
            {
                linesCache.Add(current);
                (current, used) = ("", 0);
            }
            used += width;
            current = current.HasContent() ? $"{word} {current}" : word;
        }
        if (current.HasContent())
            linesCache.Add(current);
        return string.Join('\n', linesCache);
    }
}
