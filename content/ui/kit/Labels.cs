namespace Ravok.Content;

/// <summary>Builds texts. Each is as large as its string until it is given a size, so it grows away from its anchor.</summary>
public static class Labels
{
    public static Text Label(this ISceneNode parent, string value, TextSize size = TextSize.Body, Color? color = null)
    {
        var owner = parent.SceneObject.AddChild("Label");
        owner.Add<FitToContent>(fit => fit.width = fit.height = true);
        var text = owner.Add<Text>();
        (text.Value, text.FontSize, text.Color, text.Alignment) = (value, (int)size, color ?? Theme.Text, TextAlignment.Center);
        return text;
    }

    /// <summary>Bold, spaced capitals.</summary>
    public static Text Heading(this ISceneNode parent, string value, TextSize size = TextSize.Heading, Color? color = null)
    {
        var text = parent.Label(value, size, color).Bold();
        (text.UpperCase, text.Spacing) = (true, Theme.HeadingSpacing);
        return text;
    }

    /// <summary>Wraps at a width and grows in height. Given a size or stretched, it wraps at that.</summary>
    public static Text Paragraph(
        this ISceneNode parent, string value, float width, TextSize size = TextSize.Body, Color? color = null)
    {
        var text = parent.Label(value, size, color).Aligned(TextAlignment.UpperLeft);
        (text.Wraps, text.LineSpacing, text.Require<FitToContent>().width) = (true, 1.1f, false);
        text.RectTransform.SizeDelta = new Vector2(width, (int)size);
        return text;
    }

    public static Text Aligned(this Text text, TextAlignment alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    public static Text Bold(this Text text)
    {
        text.Weight = FontWeight.Bold;
        return text;
    }

    /// <summary>For text that stands directly over the scene.</summary>
    public static Text Shadowed(this Text text)
    {
        (text.ShadowColor, text.ShadowOffset) = (Color.Black.WithAlpha(0.85f), new Vector2(0, -text.FontSize / 16));
        return text;
    }

    /// <summary>Draws smaller where the string would not fit the size that the text is given.</summary>
    public static Text Shrinking(this Text text)
    {
        text.ShrinksToFit = true;
        return text;
    }
}
