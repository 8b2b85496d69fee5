namespace Platform;

/// <summary>Finds and calls the running components that handle a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The nearest object from <paramref name="start"/> upwards that has such a handler.</summary>
    public static SceneObject? Find<T>(SceneObject? start) where T : class
    {
        for (var node = start?.Transform; node != null; node = node.Parent)
        {
            if (node.SceneObject.GetRunning<T>() != null)
                return node.SceneObject;
        }
        return null;
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsInPlay: true })
                Guard.Run((handler, pointer, call), static send => send.call(send.handler, send.pointer));
        }
    }

    public static T? GetRunning<T>(this SceneObject owner) where T : class
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match and Component { IsInPlay: true })
                return match;
        }
        return null;
    }
}
