namespace Mervix;

/// <summary>Clones, look-ups and removal of scene objects.</summary>
public static class GameObjectEx
{
    public static RectTransform? GetRectTransform(this SceneObject self) => self.Transform as RectTransform;

    /// <summary>A live copy of the same name, by default beside the original and in its pose.</summary>
    public static SceneObject Clone(this SceneObject self, bool copyParent = true, bool copyTransform = true)
    {
        var copy = self.Copy(copyParent && self.IsInScene ? self.Transform.Parent : null);
        if (copyTransform)
            copy.Transform.CopyValuesFrom(self.Transform);
        return copy;
    }

    public static T? Clone<T>(this SceneObject self, bool copyParent = true, bool copyTransform = true) where T : class =>
        self.Clone(copyParent, copyTransform).Get<T>();

    public static T? Clone<T>(this Component self, bool copyParent = true, bool copyTransform = true) where T : class =>
        self.SceneObject.Clone<T>(copyParent, copyTransform);

    public static T? Clone<T>(
        this SceneObject self, Transform? parent, bool worldPositionStays = false, bool copyTransform = true)
        where T : class
    {
        var copy = self.Clone(copyParent: false, copyTransform);
        copy.Transform.SetParent(parent, worldPositionStays);
        return copy.Get<T>();
    }

    public static T? Clone<T>(this Component self, Transform? parent, bool worldPositionStays = false, bool copyTransform = true)
        where T : class => self.SceneObject.Clone<T>(parent, worldPositionStays, copyTransform);

    public static Material Clone(this Material self) => self.Duplicate();

    public static T? GetComponent<T>(this Component self, bool includeChildren, bool includeInactive) where T : class =>
        includeChildren ? self.GetInChildren<T>(includeInactive) : self.Get<T>();

    /// <summary>With the children, the object's own components are listed twice: first alone, then with the tree's.</summary>
    public static List<T> GetComponents<T>(this Component self, bool includeChildren, bool includeInactive) where T : class
    {
        var found = self.SceneObject.GetAll<T>();
        if (includeChildren)
            self.SceneObject.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Takes the object from its parent and switches it off at once; it is destroyed at the end of the frame.</summary>
    public static void DestroyNow(SceneObject self)
    {
        self.SetActive(false);
        self.Transform.SetParent(null);
        self.Destroy();
    }

    /// <summary>Refreshes the materials of all renderers in the tree. Canvas graphics have none.</summary>
    public static SceneObject RefreshMaterials(this SceneObject self)
    {
        var renderers = self.GetAllInChildren<Renderer>(includeInactive: true);
        foreach (var material in renderers.SelectMany(renderer => renderer.Materials))
            material.RefreshMaterial();
        return self;
    }

    /// <summary>Binds the material to the shader that is now registered under its shader's name.</summary>
    public static Material RefreshMaterial(this Material self)
    {
        self.Shader = Shader.Find(self.Shader.Name) ?? self.Shader;
        return self;
    }
}
