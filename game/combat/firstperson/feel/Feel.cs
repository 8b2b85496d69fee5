namespace Brannock.Kestavo;

/// <summary>How the camera or the item moves in each of the character's stances.</summary>
public sealed class Feel : Asset
{
    public FeelState standing;
    public FeelState crouching;
    public FeelState aiming;
    public FeelState running;

    public FeelState Standing => standing;
    public FeelState Crouching => crouching;
    public FeelState Aiming => aiming;
    public FeelState Running => running;

    public FeelState GetState(Animator characterAnimator) =>
        characterAnimator.GetBool(AHashes.Running) ? running
        : characterAnimator.GetBool(AHashes.Aim) ? aiming
        : characterAnimator.GetBool(AHashes.Crouching) ? crouching
        : standing;
}
