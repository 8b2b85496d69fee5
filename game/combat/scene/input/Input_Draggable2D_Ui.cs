/*
 * Passes the canvas's drag callbacks to the base class's drag steps and replaces its conversions
 * between pointer, canvas and scene. Screen points link the two spaces: a held position goes from
 * canvas to screen to scene, and a snap point goes the other way.
 */
namespace Ravok;

/// <summary>A draggable canvas element. It stays on its canvas, and meets the scene's drop zones where it covers them.</summary>
public sealed class Input_Draggable2D_Ui : Input_Draggable2DBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Canvas Canvas => GetInParents<Canvas>(includeInactive: true)!.Root;

    public void OnBeginDrag(PointerEvent pointer) => StartDragging();
    public void OnDrag(PointerEvent pointer) => Dragging();
    public void OnEndDrag(PointerEvent pointer) => EndDragging();

    public override Vector3 GetWorldPosition() => OnCanvas(Input.PointerPosition);

    protected override Vector2 ToScene(Vector3 held, InputDropZone2D zone)
    {
        // In perspective a screen point matches a different world point at each depth, so the
        // zone's own depth is used.
        var depth = MainCamera.WorldToScreen(zone.Transform.Position).Z;
        return MainCamera.ScreenToWorld(ScreenPoints.ToScreen(held, Canvas.EventCamera).WithZ(depth)).XY;
    }

    protected override Vector3 FromScene(Vector3 point) => OnCanvas(MainCamera.WorldToScreen(point).XY);

    private Vector3 OnCanvas(Vector2 screenPoint) => Canvas.RectTransform.ScreenToWorld(screenPoint, Canvas.EventCamera);
}
