namespace Platform;

/// <summary>An on-screen area whose drags move the 2D actions of a name.</summary>
public sealed class ActionDragArea : Behaviour, IDragHandler
{
    public string action = "";
    public float scale = 1;

    public bool DragsAtOnce => true;

    public void OnDrag(PointerEvent pointer) => InputAction.MoveControl(action, pointer.Delta * scale);
}
