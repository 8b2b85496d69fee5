namespace Platform;

/// <summary>The look of the immediate-mode GUI's labels or buttons, in pixels.</summary>
public sealed class GuiStyle
{
    public int FontSize { get; set; } = 16;
    public Insets Margin { get; set; } = new(4);
    public Insets Padding { get; set; } = new(6, 4);

    /// <summary>Moves the caption to the right and down.</summary>
    public Vector2 ContentOffset { get; set; }
}
