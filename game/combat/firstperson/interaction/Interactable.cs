namespace Brannock.Kestavo;

/// <summary>Something that an <see cref="Interactor"/> can use.</summary>
public abstract class Interactable : Behaviour
{
    public string interactionText = "";

    public abstract void Interact(SceneObject? actor = null);

    public virtual string GetInteractionText() => interactionText;
}
