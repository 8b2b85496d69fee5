/// <summary>Mirrors half of the models that share a controller, so that they do not move alike.</summary>
public sealed class RandomAnimatorMirrorSetter : Behaviour
{
    public Animator animator = null!;

    protected override void OnReset() => animator = Get<Animator>()!;

    protected override void OnFirstFrame() => animator.SetBool("Mirror", Chance.Value > 0.5f);
}
