using System.Diagnostics.CodeAnalysis;
using Mervix.Localization;

namespace Mervix;

/// <summary>A button's state and caption. A missing button is left alone.</summary>
public static class ButtonEx
{
    /// <summary>Also fades the whole button, with its text and icons, to the alpha of its disabled colour.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static Button? SetInteractable(this Button? self, bool interactable)
    {
        if (!self.Exists())
            return self;
        self.SceneObject.GetOrAdd<CanvasGroup>().Alpha = (interactable ? self.colors.normal : self.colors.disabled).A;
        self.Interactable = interactable;
        return self;
    }

    /// <summary>
    /// A widget's button: the one in its field, else the one on its own object. A widget that has neither removes
    /// itself, and is given none.
    /// </summary>
    public static Button? OrOwnOf(this Button? self, Component widget)
    {
        self ??= widget.Get<Button>();
        if (self == null)
            widget.DestroyComponent();
        return self;
    }

    [return: NotNullIfNotNull(nameof(self))]
    public static Button? SetText(this Button? self, string text)
    {
        if (!self.Exists())
            return self;
        if (self.GetInChildren<LocalText>() is { } localised)
            localised.SetText(text);
        else
            self.GetInChildren<Text>()?.Value = text;
        return self;
    }
}
