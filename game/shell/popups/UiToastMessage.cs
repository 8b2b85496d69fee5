using Mervix.Localization;

namespace Ravok;

/// <summary>A passing line of text, at one of three places.</summary>
public class UiToastMessage : UiToastBase
{
    public enum ToastPlace { Bottom, Top, Center }

    public static bool IsShowing => AnyShowing<UiToastMessage>();

    public static void Show(ToastPlace place, string text, bool autoHide = true, float? overrideDelay = null) =>
        Create(canvas => Factory.Toast.CreateToast(place, canvas), overrideDelay)?.Show(text, autoHide);

    public static void ShowByKey(ToastPlace place, string textKey, bool autoHide = true, float? overrideDelay = null) =>
        Show(place, LocalKit.Get(textKey), autoHide, overrideDelay);
}
