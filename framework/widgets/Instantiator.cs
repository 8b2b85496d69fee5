namespace Mervix.Widgets;

/// <summary>Makes a copy of a template at its own world pose.</summary>
public sealed class Instantiator : Behaviour
{
    public bool instantiateOnStart;
    public Transform? parent;
    public SceneObject prefab = null!;

    protected override void OnReset() => parent ??= Transform.Parent;

    protected override void OnFirstFrame()
    {
        if (instantiateOnStart)
            InstantiateObject();
    }

    public void InstantiateObject() => prefab.Copy(Transform.Position, Transform.Rotation, parent.OrNull());
}
