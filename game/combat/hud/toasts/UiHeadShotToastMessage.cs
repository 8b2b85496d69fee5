/*
 * Has the factory make a head shot toast, then shows it with a given text or a text key; if no
 * toast comes back, nothing is shown.
 */
namespace Ravok;

/// <summary>Cheers a kill by a head shot.</summary>
public sealed class UiHeadShotToastMessage : UiToastBase
{
    public static bool IsShowing => AnyShowing<UiHeadShotToastMessage>();

    public static void Show(string text, bool autoHide, float? overrideDelay) =>
        Create(Factory.HeadShotToast.CreateToast, overrideDelay)?.Show(text, autoHide);

    public static void ShowByKey(string textKey, bool autoHide, float? overrideDelay) =>
        Create(Factory.HeadShotToast.CreateToast, overrideDelay)?.ShowByKey(textKey, autoHide);
}
