namespace Ravok;

/// <summary>Locks and frees the pointer with one input action.</summary>
public sealed class CursorController : Behaviour
{
    public InputAction? keyAction;
    public bool cursorLocked;

    protected override void OnEnable()
    {
        keyAction?.Performed += OnKeyPressed;
        keyAction?.Enable();
    }

    protected override void OnDisable()
    {
        keyAction?.Performed -= OnKeyPressed;
        keyAction?.Disable();
    }

    public void UpdateCursor() => SceneObject.GetOrAdd<PointerCapture>().Enabled = cursorLocked;

    private void OnKeyPressed(InputContext context)
    {
        cursorLocked = !cursorLocked;
        UpdateCursor();
    }
}
