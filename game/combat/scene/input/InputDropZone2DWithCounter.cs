/*
 * Counts the drops it receives, along with direct calls to PlusCounter, and passes each new count
 * to GameplayCounter.RevealAt.
 */
namespace Ravok;

public sealed class InputDropZone2DWithCounter : InputDropZone2D
{
    public int targetCount = 3;
    public SceneEvent onCounterReached = new();

    private int currentCount;

    public override void OnDraggableDropped(Input_Draggable2DBase dragable)
    {
        base.OnDraggableDropped(dragable);
        PlusCounter();
    }

    /// <summary>
    /// Incremented before the call, so the first drop reports 1, not 0.
    /// </summary>
    public void PlusCounter() => GameplayCounter.RevealAt(targetCount, ++currentCount, SceneObject, onCounterReached);
    public void EF_PlusCounter() => PlusCounter();
}
