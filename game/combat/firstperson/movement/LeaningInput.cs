namespace Brannock.Kestavo;

public sealed class LeaningInput : Behaviour
{
    public CharacterBehaviour characterBehaviour = null!;
    public Animator characterAnimator = null!;

    private float leaningInput;
    private bool isLeaning;

    protected override void OnFrame()
    {
        if (this.Lacks(characterAnimator))
            return;
        isLeaning = leaningInput != 0;
        characterAnimator.SetFloat(AHashes.LeaningInput, leaningInput);
        characterAnimator.SetBool(AHashes.Leaning, isLeaning);
    }

    /// <summary>Takes a signed amount: the sideways part of a 2D action, or how far a button is down.</summary>
    public void Lean(InputContext context) =>
        leaningInput = !characterBehaviour.IsCursorLocked() ? 0 : context.IsVector ? context.Value.X : context.Amount;
}
