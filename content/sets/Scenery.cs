namespace Ravok.Content;

/// <summary>Puts up a set while its object is on, and takes it down afterwards.</summary>
public sealed class Scenery : Behaviour
{
    public SetPlan plan = null!;

    private SceneObject? standing;

    protected override void OnEnable() => standing = plan.Template.Copy(Transform);

    protected override void OnDisable()
    {
        standing?.SetActive(false);
        standing?.Destroy();
        standing = null;
    }
}
