namespace Ravok;

/// <summary>The place for a draggable. Its enter and exit events answer to any flat collider.</summary>
public class InputDropZone2D : Behaviour
{
    /// <summary>Without one, draggables snap to the zone itself.</summary>
    public Transform? dropSnapPoint;

    public SceneEvent onDraggableDropped = new();
    public SceneEvent onDragableEnter = new();
    public SceneEvent onDraggableExit = new();

    public Transform DropSnapPoint => dropSnapPoint ?? Transform;

    public virtual void OnDraggableDropped(Input_Draggable2DBase dragable) => onDraggableDropped.Invoke();

    protected override void OnFlatTriggerEntered(FlatCollider other) => onDragableEnter.Invoke();
    protected override void OnFlatTriggerLeft(FlatCollider other) => onDraggableExit.Invoke();
}
