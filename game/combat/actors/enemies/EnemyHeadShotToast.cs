namespace Ravok;

/// <summary>What the HUD says when this enemy dies of a head shot.</summary>
public sealed class EnemyHeadShotToast : Behaviour
{
    public string text = "Head Shot!";
    public SceneEvent onShow = new();

    public void Show()
    {
        onShow.Invoke();
        UiHeadShotToastMessage.Show(text, autoHide: true, overrideDelay: null);
    }
}
