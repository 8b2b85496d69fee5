/*
 * Lets callers query the current target without knowing how it is found.
 */
namespace Brannock.Kestavo;

public abstract class InteractorBehaviour : Behaviour
{
    public abstract bool CanInteract();
    public abstract CastHit? GetHitResult();
    public abstract Interactable? GetInteractable();
}
