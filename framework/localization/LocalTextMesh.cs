namespace Mervix.Localization;

/// <summary>A localised text that stands in the scene. It neither wraps nor resizes.</summary>
public sealed class LocalTextMesh : LocalText
{
    public TextMesh? displayText;

    public override void DisplayText()
    {
        if (!displayText.Exists())
            return;
        if (autoRtl)
            displayText.FitAlignment(LocalKit.IsRtl);
        displayText.Value = LocalKit.IsRtl ? PersianTextUI.ShapeText(FormattedText) : FormattedText;
    }

    protected override void OnReset() => displayText = GetInChildren<TextMesh>();
    protected override void UpdateRectSize() { }
}
