namespace Mervix;

/// <summary>An animated widget that can be played and stopped together with all others of its registry type.</summary>
/// <typeparam name="T">Widgets with the same type argument share one registry.</typeparam>
public abstract class BroadcastableBase<T> : Behaviour
{
    /// <summary>In order of registration. Widgets leave it when they are destroyed, so it is empty between runs.</summary>
    private static readonly List<BroadcastableBase<T>> all = [];

    public TimeScaleMode timeMode;

    /// <summary>The seconds that the next step covers.</summary>
    protected float deltaTime;

    public static void PlayAll(bool reset) => all.ForEach(widget => widget.Play(reset));
    public static void StopAll() => all.ForEach(widget => widget.Stop());
    public static void PlayAllByTag(string tag, bool reset) => Tagged(tag).ForEach(widget => widget.Play(reset));
    public static void StopAllByTag(string tag) => Tagged(tag).ForEach(widget => widget.Stop());

    public abstract void Play(bool reset);
    public abstract void Stop();

    protected override void OnDestroy() => all.Remove(this);

    protected void Register()
    {
        if (!all.Contains(this))
            all.Add(this);
    }

    /// <summary>A widget that does not start by itself rests disabled until it is played.</summary>
    protected void PlayOrRest(bool autoStart)
    {
        if (autoStart)
            Play(reset: false);
        else
            Enabled = false;
    }

    protected void RefreshDeltaTime() => deltaTime = timeMode == TimeScaleMode.UnScaledTime ? Clock.UnscaledDelta : Clock.Delta;

    private static List<BroadcastableBase<T>> Tagged(string tag) => all.FindAll(widget => widget.SceneObject.Tag == tag);
}
