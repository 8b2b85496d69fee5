namespace Mervix.Widgets;

/// <summary>Fires an event after a delay, and then at every interval, in scaled seconds. It counts while it is enabled.</summary>
public sealed class EventTimer : Behaviour
{
    public bool autoStart = true;
    public bool repeat = true;
    public float startDelay = 1;
    public float interval = 1;
    public SceneEvent targetEvent = new();

    private float timer;

    protected override void OnFirstFrame() => (timer, Enabled) = (startDelay, autoStart);

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer >= 0)
            return;
        Tick();
        ResetTimer();
        if (!repeat)
            StopTimer();
    }

    /// <summary>Counts on from where it stopped.</summary>
    public void StartTimer() => Enabled = true;

    public void StopTimer() => Enabled = false;
    public void Tick() => targetEvent.Invoke();
    public void ResetTimer() => timer = interval;
    public void DestroyObject() => SceneObject.Destroy();
}
