namespace Ravok;

/// <summary>Keeps its object only if the debug console is on at the moment when the object first becomes active.</summary>
public sealed class ShowOnDevMode : Behaviour
{
    protected override void OnCreate() => SceneObject.SetActive(Mervix.Console.Enabled);
}
