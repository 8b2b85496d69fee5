namespace Ravok;

/// <summary>Offers the object's creation and its first frame to designers' bindings.</summary>
public sealed class MonoEvents_OnAwakeOnStart : Behaviour
{
    public SceneEvent onAwake = new();
    public SceneEvent onStart = new();

    protected override void OnCreate() => onAwake.Invoke();
    protected override void OnFirstFrame() => onStart.Invoke();
}
