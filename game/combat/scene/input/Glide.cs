namespace Ravok;

/// <summary>One value on its way from where it was let go to where it belongs, in scaled time.</summary>
internal sealed class Glide<T>(Func<T, T, float, T> blend) where T : struct
{
    private T start;
    private T target;
    private float timer;
    private bool isRunning;

    public void Begin(T from, T to) => (start, target, timer, isRunning) = (from, to, 0, true);
    public void Cancel() => isRunning = false;

    /// <summary>The value for this frame; null while no glide runs.</summary>
    public T? Advance(float duration)
    {
        if (!isRunning)
            return null;
        timer += Clock.Delta;
        isRunning = timer < duration;
        return blend(start, target, isRunning ? timer / duration : 1);
    }
}
