namespace Platform;

/// <summary>The start of a touch, as one of its two sides sees it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Normal">Points out of the other side's surface.</param>
/// <param name="Speed">How fast the two were closing.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal, float Speed)
{
    /// <summary>The struck body's object, or the collider's own when it has no body.</summary>
    public SceneObject SceneObject => Collider.Owner;

    /// <summary>Tells both sides, the striking one first.</summary>
    internal void Deliver(Collider striker)
    {
        Behaviour.Tell(striker.Owner, this, static (behaviour, contact) => behaviour.RunContact(contact));
        var mirrored = this with { Collider = striker, Normal = -Normal };
        Behaviour.Tell(SceneObject, mirrored, static (behaviour, contact) => behaviour.RunContact(contact));
    }
}
