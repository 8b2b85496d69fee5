namespace Ravok;

/// <summary>Hands its object to the playground, so that it is removed with the level's content.</summary>
public sealed class SetParentToPlayGround : Behaviour
{
    public bool setAtStart;

    public void SetParent() => Playground.BeParent(Transform);

    protected override void OnFirstFrame()
    {
        if (setAtStart)
            SetParent();
    }
}
