namespace Ravok;

/// <summary>Shows test controls only while the debug console is on.</summary>
public sealed class UiDebugOnly : Behaviour
{
    public SceneObject controls = null!;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => controls.SetActive(Mervix.Console.Enabled);
}
