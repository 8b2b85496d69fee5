using Mervix.Localization;

namespace Ravok;

/// <summary>A passing line of text, at one of three places.</summary>
public class UiToastMessage : UiToastBase
{
    public enum ToastPlace { Bottom, Top, Center }

    public static bool IsShowing => AnyShowing<UiToastMessage>();

    /// <returns>The toast shown; null without a root canvas or a template.</returns>
    public static UiToastMessage? Show(ToastPlace place, string text, bool autoHide = true, float? overrideDelay = null)
    {
        var toast = Create(canvas => Factory.Toast.CreateToast(place, canvas), overrideDelay) as UiToastMessage;
        toast?.Show(text, autoHide);
        return toast;
    }

    public static UiToastMessage? ShowByKey(ToastPlace place, string textKey, bool autoHide = true, float? overrideDelay = null) =>
        Show(place, LocalKit.Get(textKey), autoHide, overrideDelay);
}
