/*
 * Once a frame, after physics, turns the pointer's state into press, drag, click, release and
 * hover calls on the object under it. Update picks that object, compares the held state with the
 * last frame's, and sends button news before hover news. The pressed object is kept until the
 * release, so drags and the release reach it wherever the pointer has gone.
 */
namespace Platform;

/// <summary>
/// Sends the free mouse, or the first finger, to the collider under it. A graphic that is in the way shields it.
/// </summary>
internal static class ColliderPointer
{
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static bool wasHeld;

    private static void Update()
    {
        var (isHeld, isPresent) = (Input.IsPointerHeld, !Input.IsPointerCaptured && Input.Mode == InputMode.Desk);
        // The frame of a release picks too, even with no free pointer present, because the click
        // is decided by what lies under it.
        var under = isHeld || wasHeld || isPresent ? Pick(Input.PointerPosition) : null;
        if (isHeld && !wasHeld)
        {
            Tell(pressed = under, ColliderPointerEvent.Pressed);
        }
        else if (isHeld)
        {
            Tell(pressed, ColliderPointerEvent.Dragged);
        }
        else if (wasHeld)
        {
            // After a press on nothing both can be null, and Tell then sends nothing.
            Tell(pressed == under ? pressed : null, ColliderPointerEvent.Clicked);
            Tell(pressed, ColliderPointerEvent.Released);
            pressed = null;
        }
        wasHeld = isHeld;
        Hover(under);
    }

    private static void Hover(SceneObject? under)
    {
        if (under != hovered)
        {
            Tell(hovered, ColliderPointerEvent.HoverEnded);
            // A newly hovered object gets HoverStarted and Hover in the same frame.
            Tell(hovered = under, ColliderPointerEvent.HoverStarted);
        }
        Tell(hovered, ColliderPointerEvent.Hover);
    }

    private static SceneObject? Pick(Vector2 point)
    {
        if (Camera.Main is not { } camera)
            return null;
        var ray = camera.ScreenToRay(point);
        var hitsSolid = Physics.CastRay(ray.Origin, ray.Direction, out var hit, camera.Far, camera.Layers, TriggerQuery.Include);
        var (nearest, distance) = hitsSolid ? (hit.Collider.Owner, hit.Distance) : (null, camera.Far);
        // Each closer flat collider shortens the distance, so the nearest wins and a tie stays
        // with the earlier find.
        foreach (var flat in FlatPhysics.Colliders)
        {
            if (camera.Layers.Contains(flat.SceneObject.Layer)
                && ray.DistanceToPlane(flat.Transform.Position, Vector3.Back) is { } toPlane
                && toPlane < distance && flat.Overlaps(ray.At(toPlane).XY))
            {
                (nearest, distance) = (flat.Owner, toPlane);
            }
        }
        return nearest != null && EventSystem.Pick(point).Target == null ? nearest : null;
    }

    private static void Tell(SceneObject? receiver, ColliderPointerEvent what)
    {
        if (receiver != null)
            Behaviour.Tell(receiver, what, static (behaviour, news) => behaviour.RunPointer(news));
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (hovered, pressed, wasHeld) = (null, null, false);

    [StartUp(StartUpPhase.Register)]
    private static void Register() => FrameLoop.Add(FrameStage.AfterPhysics, Update);
}
