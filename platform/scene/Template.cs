namespace Platform;

/// <summary>Makes object trees outside the scene, and copies of any tree into it.</summary>
public static class Template
{
    /// <summary>A root outside the scene. Nothing under it runs until it is copied or put into the scene.</summary>
    public static SceneObject Create(string name, bool rect = false) => new(name, rect ? new RectTransform() : new Transform());

    /// <summary>Runs the design-time validation of a finished tree. Resources and scenes do this for their recipes.</summary>
    public static SceneObject Validate(SceneObject root)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            component.RunValidate();
        return root;
    }

    /// <summary>
    /// A copy that takes the original's local pose under <paramref name="parent"/>, or its world pose if asked.
    /// </summary>
    public static SceneObject Copy(this SceneObject original, Transform? parent = null, bool keepWorldPose = false)
    {
        var copy = TreeCopier.Copy(original);
        if (keepWorldPose)
        {
            copy.Transform.SetPose(original.Transform.Position, original.Transform.Rotation);
            copy.Transform.LocalScale = original.Transform.WorldScale;
        }
        copy.Transform.Link(parent, keepWorldPose);
        return Release(copy);
    }

    /// <summary>A copy at a world pose.</summary>
    public static SceneObject Copy(this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = TreeCopier.Copy(original);
        copy.Transform.Link(parent, keepWorldPose: false);
        copy.Transform.SetPose(position, rotation);
        return Release(copy);
    }

    /// <summary>Copies the component's object and answers with the component's twin.</summary>
    public static T Copy<T>(this T original, Transform? parent = null, bool keepWorldPose = false) where T : Component =>
        TwinOf(original, original.SceneObject.Copy(parent, keepWorldPose));

    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component =>
        TwinOf(original, original.SceneObject.Copy(position, rotation, parent));

    private static T TwinOf<T>(T original, SceneObject copy) where T : Component =>
        copy.GetAll<T>()[original.SceneObject.GetAll<T>().IndexOf(original)];

    // A copy under a template is a part of that template, and stays outside the scene with it.
    private static SceneObject Release(SceneObject copy)
    {
        if (copy.Transform.Parent is not { SceneObject.IsInScene: false })
            Scene.Enter(copy);
        return copy;
    }
}
