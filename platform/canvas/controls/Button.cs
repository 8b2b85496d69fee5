namespace Platform;

public sealed class Button : Control, IPointerClickHandler
{
    public SceneEvent onClick = new();

    public void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Does nothing while the button is not usable.</summary>
    public void Click()
    {
        if (IsUsable)
            onClick.Invoke();
    }
}
