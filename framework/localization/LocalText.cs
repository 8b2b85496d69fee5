namespace Mervix.Localization;

/// <summary>Shows a key's text in the current language. It is enabled only from a display until that frame's resize.</summary>
public abstract class LocalText : Base
{
    /// <summary>Mirror the alignment to the reading direction.</summary>
    public bool autoRtl;

    public bool autoWidth;
    public bool autoHeight;

    /// <summary>Empty shows whatever <see cref="SetText"/> was given.</summary>
    public string stringKey = "";

    public string textbase = "";

    private object?[]? localargs;

    protected string FormattedText => localargs == null ? textbase : string.Format(textbase, localargs);

    public static void LanguageChanged() => Scene.FindAll<LocalText>().ForEach(text => text.OnLanguageChanged());

    public virtual void DisplayText() => Enabled = true;

    public virtual void SetText(string text)
    {
        localargs = null;
        if (text == textbase)
            return;
        textbase = text;
        DisplayText();
    }

    public virtual void SetFormatedText(params object?[] args)
    {
        localargs = args;
        DisplayKey();
    }

    public void OnLanguageChanged()
    {
        if (stringKey.IsNullOrEmpty())
            return;
        if (localargs != null)
            SetFormatedText(localargs);
        else
            DisplayKey();
    }

    protected abstract void UpdateRectSize();

    protected override void OnCreate() => rectTransform?.Resized += DisplayText;
    protected override void OnDestroy() => rectTransform?.Resized -= DisplayText;
    protected override void OnEnable() => DisplayKey();

    protected override void OnLateFrame()
    {
        UpdateRectSize();
        Enabled = false;
    }

    private void DisplayKey()
    {
        if (stringKey.HasContent())
            textbase = LocalKit.Get(stringKey);
        DisplayText();
    }
}
