namespace Ravok;

/// <summary>Switches its object on once enough things have happened.</summary>
public sealed class GameplayCounter : Behaviour
{
    public int targetCount = 3;
    public SceneEvent onCounterReached = new();

    private int currentCount;

    public void PlusCounter() => RevealAt(targetCount, ++currentCount, SceneObject, onCounterReached);
    public void EF_PlusCounter() => PlusCounter();

    /// <summary>The rule of every counter. It fires again at each count past the target.</summary>
    internal static void RevealAt(int target, int count, SceneObject counter, SceneEvent onReached)
    {
        if (count < target)
            return;
        counter.SetActive(true);
        onReached.Invoke();
    }
}
