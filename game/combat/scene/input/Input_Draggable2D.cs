namespace Ravok;

/// <summary>A draggable sprite, held by its flat collider.</summary>
public sealed class Input_Draggable2D : Input_Draggable2DBase
{
    protected override void OnColliderPressed() => StartDragging();
    protected override void OnColliderDragged() => Dragging();
    protected override void OnColliderReleased() => EndDragging();
}
