namespace Ravok.Tests;

/// <summary>Writes its callbacks into a journal that its copies share, and lets a test act inside them.</summary>
public class CallbackProbe : Behaviour
{
    /// <summary>Told the probe and the callback's name. A delegate is shared by copies.</summary>
    public Action<CallbackProbe, string>? report;

    public static CallbackProbe On(SceneObject owner, List<string> journal, bool enabled = true) =>
        owner.Add<CallbackProbe>(probe =>
    {
        probe.report = (self, callback) => journal.Add($"{self.Name}.{callback}");
        probe.Enabled = enabled;
    });

    protected override void OnCreate() => report?.Invoke(this, "create");
    protected override void OnEnable() => report?.Invoke(this, "enable");
    protected override void OnFirstFrame() => report?.Invoke(this, "first");
    protected override void OnPhysicsStep() => report?.Invoke(this, "physics");
    protected override void OnFrame() => report?.Invoke(this, "frame");
    protected override void OnLateFrame() => report?.Invoke(this, "late");
    protected override void OnDisable() => report?.Invoke(this, "disable");
    protected override void OnDestroy() => report?.Invoke(this, "destroy");
    protected override void OnPause(bool paused) => report?.Invoke(this, paused ? "pause" : "resume");
    protected override void OnQuit() => report?.Invoke(this, "quit");
}
