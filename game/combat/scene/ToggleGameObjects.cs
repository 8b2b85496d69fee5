namespace Ravok;

/// <summary>Shows the togglable objects below it one at a time, in hierarchy order.</summary>
public sealed class ToggleGameObjects : Behaviour
{
    /// <summary>Otherwise the toggle after the last leaves none showing.</summary>
    public bool loop = true;

    public SceneEvent onToggle = new();
    public SceneEvent onToggleLoopReset = new();

    private readonly List<TogglableGameObject> togglables = [];
    private int currentIndex;

    public TogglableGameObject? CurrentTogglable => togglables.ElementAtOrDefault(currentIndex);

    public void Toggle()
    {
        if (CurrentTogglable is not { } current)
            return;
        current.Hide();
        currentIndex++;
        onToggle.Invoke();
        if (loop && currentIndex == togglables.Count)
        {
            currentIndex = 0;
            onToggleLoopReset.Invoke();
        }
        CurrentTogglable?.Show();
    }

    public void FindTogglables() => SceneObject.CollectInChildren(togglables, includeInactive: true);
    public void DeactivateAllTogglables() => togglables.ForEach(togglable => togglable.Hide());
    public void ActiveFirstTogglable() => togglables.FirstOrDefault()?.Show();

    protected override void OnCreate()
    {
        FindTogglables();
        DeactivateAllTogglables();
        ActiveFirstTogglable();
    }
}
