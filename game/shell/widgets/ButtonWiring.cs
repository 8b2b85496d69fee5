namespace Ravok;

internal static class ButtonWiring
{
    /// <summary>Makes this the button's only listener. What designers have bound stays.</summary>
    public static void Rebind(this Button button, Action listener)
    {
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(listener);
    }

    /// <summary>Makes a click on this button count as a click on the other.</summary>
    public static void ForwardTo(this Button button, Button other) => button.Rebind(other.onClick.Invoke);

    public static void SetShown(this Component component, bool shown) => component.SceneObject.SetActive(shown);
}
