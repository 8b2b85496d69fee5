/*
 * Asks the character's interactor in each tick what is in reach, drives an animator flag from the
 * answer and writes the prompt in capitals.
 */
namespace Brannock.Kestavo.Interface;

/// <summary>Names the interactable that is in reach.</summary>
public sealed class TextInteraction : Element
{
    public Text textToModify = null!;
    public string stateName = "Visible";

    private Animator animator = null!;
    private InteractorBehaviour? interactorBehaviour;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Require<Animator>();
    }

    protected override void Tick()
    {
        // Looked up again in each tick until it is found, then kept.
        interactorBehaviour ??= characterBehaviour.GetInChildren<InteractorBehaviour>();
        if (interactorBehaviour == null || !interactorBehaviour.CanInteract())
            return;

        var interactable = interactorBehaviour.GetInteractable().OrNull();
        animator.SetBool(stateName, interactable != null);
        // With nothing in reach the flag alone changes, and the old words stay.
        if (interactable != null)
            textToModify.Value = interactable.GetInteractionText().ToUpperInvariant();
    }
}
