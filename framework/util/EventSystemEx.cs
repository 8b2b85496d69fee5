namespace Mervix;

/// <summary>The state of the pointer, for code that polls it instead of handling its events.</summary>
public static class EventSystemEx
{
    private static readonly List<PointerHit> raycastResultCache = [];

    /// <inheritdoc cref="GetTouchPointerEventData"/>
    public static PointerEvent GetEventData(this EventSystem self, PointerEvent? cached = null) =>
        GetTouchPointerEventData(self, cached);

    /// <summary>
    /// The delta counts from the position that <paramref name="cached"/> had: reuse one object from frame to frame.
    /// </summary>
    public static PointerEvent GetTouchPointerEventData(EventSystem eventSystem, PointerEvent? cached = null)
    {
        var pointer = cached ?? new PointerEvent();
        pointer.Reset();
        pointer.Delta = Input.IsPointerCaptured ? Vector2.Zero : Input.PointerPosition - pointer.Position;
        pointer.Position = Input.IsPointerCaptured ? -Vector2.One : Input.PointerPosition;
        (pointer.Scroll, pointer.Button) = (Input.Scroll, Key.MouseLeft);

        eventSystem.RaycastAll(pointer, raycastResultCache);
        pointer.Hit = FindFirstRaycast(raycastResultCache);
        raycastResultCache.Clear();
        return pointer;
    }

    public static PointerHit FindFirstRaycast(List<PointerHit> candidates) => candidates.Find(static hit => hit.Target.Exists());
}
