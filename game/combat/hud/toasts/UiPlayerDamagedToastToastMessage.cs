/*
 * Shows a toast for a hit on the player and shakes the main camera with the strengths and times
 * set on the toast. Both static methods have the factory make it, and do nothing more if none
 * comes back.
 */
namespace Ravok;

/// <summary>Marks a blow to the player, and shakes the view.</summary>
public sealed class UiPlayerDamagedToastToastMessage : UiToastBase
{
    public float amplitudeGain = 1;
    public float frequencyGain = 1;
    public float fadeDuration = 0.1f;
    public float duration = 0.2f;

    public static bool IsShowing => AnyShowing<UiPlayerDamagedToastToastMessage>();

    public static void Show(string text, bool autoHide, float? overrideDelay) =>
        Create(Factory.PlayerDamagedToast.CreateToast, overrideDelay)?.Show(text, autoHide);

    public static void ShowByKey(string textKey, bool autoHide, float? overrideDelay) =>
        Create(Factory.PlayerDamagedToast.CreateToast, overrideDelay)?.ShowByKey(textKey, autoHide);

    /// <summary>
    /// With no player present, the toast appears without a shake.
    /// </summary>
    protected override void OnShownDirectly() =>
        Current.Player?.mainCameraShaker.Shake(amplitudeGain, frequencyGain, fadeDuration, duration);
}
