namespace Mervix;

/// <summary>The base of screens, panels, texts and enemies.</summary>
public class Base : Behaviour
{
    private const float ShortestDelay = 0.001f;

    public RectTransform? rectTransform => Transform as RectTransform;
    public RectTransform? parentRectTransform => Transform.Parent as RectTransform;

    public virtual bool Visible
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public void DestroyGameObject(float delay = 0) => SceneObject.Destroy(delay);
    public void DestroyScript(float delay) => DestroyComponent(delay);

    /// <summary>
    /// Calls back after scaled seconds, or at once for a tiny delay. Switching the object off cancels the call.
    /// </summary>
    public void DelayCall(float seconds, Action callback)
    {
        if (seconds > ShortestDelay)
            StartRoutine(DoDelayCall(seconds, callback));
        else
            callback();
    }

    private static IEnumerator<Wait> DoDelayCall(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }
}
