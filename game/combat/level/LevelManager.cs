using Qel;

namespace Ravok;

/// <summary>The parent of all levels. Their order in the hierarchy is the order of the campaign.</summary>
public sealed class LevelManager : Behaviour
{
    private readonly List<LevelController> _controllers = [];

    public List<LevelController> Levels => _controllers;

    protected override void OnCreate()
    {
        SceneObject.CollectInChildren(_controllers, includeInactive: true);
        _controllers.ForEach(level => level.SceneObject.SetActive(false));
        GameInfo.levelManager = this;
    }
}
