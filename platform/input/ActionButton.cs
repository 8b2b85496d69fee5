namespace Platform;

/// <summary>An on-screen control that holds the actions of a name down while a finger is on it.</summary>
public sealed class ActionButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public string action = "";

    private int fingers;

    protected override void OnDisable()
    {
        while (fingers > 0)
            LetGo();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        fingers++;
        InputAction.HoldControl(action, true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (fingers > 0)
            LetGo();
    }

    private void LetGo()
    {
        fingers--;
        InputAction.HoldControl(action, false);
    }
}
