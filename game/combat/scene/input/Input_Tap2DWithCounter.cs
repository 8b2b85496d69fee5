namespace Ravok;

/// <summary>A tap that counts only after enough other things have happened. Placed inactive, it appears at that moment.</summary>
public sealed class Input_Tap2DWithCounter : Input_Tap2D
{
    public int targetCount = 3;
    public SceneEvent onCounterReached = new();

    private int currentCount;

    public void PlusCounter() => GameplayCounter.RevealAt(targetCount, ++currentCount, SceneObject, onCounterReached);
    public void EF_PlusCounter() => PlusCounter();

    protected override void OnColliderClicked()
    {
        if (currentCount >= targetCount)
            base.OnColliderClicked();
    }
}
