namespace Brannock.Kestavo.Interface;

/// <summary>Keeps a copy of a canvas for as long as it lives itself.</summary>
public sealed class CanvasSpawner : Behaviour
{
    public SceneObject canvasPrefab = null!;

    private SceneObject? reference;

    protected override void OnCreate() => reference = canvasPrefab.Copy();

    protected override void OnDestroy() => reference.OrNull()?.Destroy();
}
