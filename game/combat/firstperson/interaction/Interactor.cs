/*
 * Casts a sphere ahead in every frame and keeps the hit and its interactable, which the getters
 * hand out and TryInteract uses when the input arrives.
 */
namespace Brannock.Kestavo;

/// <summary>Keeps track of the interactable that the player is looking at.</summary>
public sealed class Interactor : InteractorBehaviour
{
    public Transform interactor = null!;
    public LayerMask mask;
    public float radius = 1;
    public float maxDistance = 5;

    private CastHit? hitResult;
    private Interactable? interactable;

    protected override void OnFrame()
    {
        if (this.Lacks(interactor))
            return;
        // The sphere makes aim forgiving: targets within the radius of the line of sight count
        // too. A miss clears the previous hit.
        hitResult =
            Physics.CastSphere(interactor.Position, radius, interactor.Forward, out var hit, maxDistance, mask) ? hit : null;
        // Null after a miss, and also when the collider hit has no Interactable.
        interactable = hitResult?.Collider.Get<Interactable>();
    }

    public override bool CanInteract() => true;

    public override CastHit? GetHitResult() => hitResult;

    public override Interactable? GetInteractable() => interactable;

    public void TryInteract(InputContext context)
    {
        // An input passes through several phases; acting on Performed alone keeps one press from
        // interacting repeatedly.
        if (context.Phase == InputPhase.Performed && CanInteract())
            interactable.OrNull()?.Interact(SceneObject);
    }
}
