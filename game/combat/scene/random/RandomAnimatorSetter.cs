using Mervix;

namespace Ravok;

/// <summary>Gives an animator one of several sets of animations; with an empty list, none.</summary>
public sealed class RandomAnimatorSetter : Behaviour
{
    public bool setAtStart = true;
    public Animator animator = null!;
    public List<AnimationController> animatorControllers = [];

    public void SetAnimatorController() => animator.Controller = GetRandomAnimatorController();
    public AnimationController? GetRandomAnimatorController() => animatorControllers.RandomOne();

    protected override void OnFirstFrame()
    {
        if (setAtStart)
            SetAnimatorController();
    }
}
