namespace Platform;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private bool isDying;

    /// <summary>The routines that run on this object; they end when it is switched off.</summary>
    internal List<Routine>? Routines { get; set; }

    internal void MarkInScene()
    {
        IsInScene = true;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkInScene();
    }

    /// <summary>
    /// Settles the flags of the whole tree before any callback runs, so that callbacks find each other. The platform's
    /// own components go first: a behaviour may use any collider, animator or source of its tree as soon as it is created.
    /// </summary>
    internal void RefreshActivity()
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        SettleActivity(Transform.Parent?.SceneObject.IsActive ?? IsInScene, changed);
        foreach (var component in changed)
        {
            if (component is not Behaviour)
                component.Refresh();
        }
        foreach (var component in changed)
        {
            if (component is Behaviour)
                component.Refresh();
        }
        changed.Clear();
        SpareLists.Push(changed);
    }

    private void SettleActivity(bool parentIsActive, List<Component> changed)
    {
        var active = parentIsActive && ActiveSelf && !isDying;
        if (active == IsActive)
            return;
        IsActive = active;
        while (!active && Routines is [.., var routine])
            routine.Stop();
        changed.AddRange(components);
        foreach (var child in Transform.Children)
            child.SceneObject.SettleActivity(active, changed);
    }
}
