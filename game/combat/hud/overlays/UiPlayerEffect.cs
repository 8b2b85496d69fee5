using Mervix.Widgets;

namespace Ravok;

/// <summary>Something that the HUD shows while the fight is in a certain state.</summary>
public abstract class UiPlayerEffect : Behaviour
{
    public SceneEvent onShowEffect = new();
    public SceneEvent onHideEffect = new();

    protected static HealthController? PlayerHealth => Current.Player?.healthController;

    // The hub and the rig outlive the game screen by the length of a result screen, and still call its listeners.
    public void ShowEffect()
    {
        if (!SceneObject.IsActive)
            return;
        onShowEffect.Invoke();
        Show();
    }

    public void HideEffect()
    {
        if (!SceneObject.IsActive)
            return;
        onHideEffect.Invoke();
        Hide();
    }

    protected static void Clear(UiColorAnimation? animation)
    {
        animation?.Stop();
        animation?.Target?.Color = Color.Clear;
    }

    protected abstract void Show();
    protected abstract void Hide();
}
