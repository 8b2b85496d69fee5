/*
 * Hides the listed parts at creation, then shows one at the first frame or when Activate is
 * called.
 */
using Mervix;

namespace Ravok;

/// <summary>Shows one of its parts, picked at random.</summary>
public sealed class RandomGameObjectActivator : Behaviour
{
    public bool activateAtStart = true;
    public List<SceneObject> partList = [];

    public void Activate()
    {
        // Without this, a second call could leave the earlier pick showing beside the new one.
        DeactivateAll();
        GetRandomPart()?.SetActive(true);
    }

    public void DeactivateAll() => partList.ForEach(part => part.SetActive(false));
    public SceneObject? GetRandomPart() => partList.RandomOne();

    protected override void OnCreate() => DeactivateAll();

    protected override void OnFirstFrame()
    {
        if (activateAtStart)
            Activate();
    }
}
