namespace Platform;

public abstract partial class Behaviour
{
    /// <summary>A collider of this object, or of its body, began to touch another.</summary>
    protected virtual void OnContact(Contact contact) { }

    protected virtual void OnTriggerEntered(Collider other) { }
    protected virtual void OnTriggerLeft(Collider other) { }
    protected virtual void OnFlatTriggerEntered(FlatCollider other) { }
    protected virtual void OnFlatTriggerLeft(FlatCollider other) { }

    /// <summary>This object's <see cref="CharacterMover"/> ran into something.</summary>
    protected virtual void OnMoverHit(MoverHit hit) { }

    protected virtual void OnColliderPressed() { }

    /// <summary>Every frame from the press to the release, wherever the pointer is.</summary>
    protected virtual void OnColliderDragged() { }

    /// <summary>The pointer was released over the collider that it pressed. Comes before the release itself.</summary>
    protected virtual void OnColliderClicked() { }

    protected virtual void OnColliderReleased() { }
    protected virtual void OnHoverStarted() { }
    protected virtual void OnHover() { }
    protected virtual void OnHoverEnded() { }

    /// <summary>Calls each behaviour of an object, enabled or not, for as long as the object stays active.</summary>
    internal static void Tell<T>(SceneObject receiver, T news, Action<Behaviour, T> callback)
    {
        for (var i = 0; i < receiver.Components.Count && receiver.IsActive; i++)
        {
            if (receiver.Components[i] is Behaviour behaviour)
                Guard.Run((behaviour, news, callback), static call => call.callback(call.behaviour, call.news));
        }
    }

    internal void RunContact(Contact contact) => OnContact(contact);
    internal void RunMoverHit(MoverHit hit) => OnMoverHit(hit);

    internal void RunTrigger(Component other, bool entered)
    {
        switch (other)
        {
            case Collider solid when entered: OnTriggerEntered(solid); break;
            case Collider solid: OnTriggerLeft(solid); break;
            case FlatCollider flat when entered: OnFlatTriggerEntered(flat); break;
            case FlatCollider flat: OnFlatTriggerLeft(flat); break;
        }
    }

    internal void RunPointer(ColliderPointerEvent what)
    {
        switch (what)
        {
            case ColliderPointerEvent.Pressed: OnColliderPressed(); break;
            case ColliderPointerEvent.Dragged: OnColliderDragged(); break;
            case ColliderPointerEvent.Clicked: OnColliderClicked(); break;
            case ColliderPointerEvent.Released: OnColliderReleased(); break;
            case ColliderPointerEvent.HoverStarted: OnHoverStarted(); break;
            case ColliderPointerEvent.Hover: OnHover(); break;
            case ColliderPointerEvent.HoverEnded: OnHoverEnded(); break;
        }
    }
}
