namespace Mervix;

public static partial class TransformEx
{
    public static int GetActiveChildCount(this Transform self) =>
        self.Children.ToArray().Count(child => child.SceneObject.ActiveSelf);

    /// <summary>The index of the first child that is switched on, or -1.</summary>
    public static int GetActiveChild(this Transform self) =>
        Array.FindIndex(self.Children.ToArray(), child => child.SceneObject.ActiveSelf);

    public static Transform SetChilderenActive(this Transform self, bool active)
    {
        foreach (var child in self.Children.ToArray())
            child.SceneObject.SetActive(active);
        return self;
    }

    /// <summary>Switches one child on and all others off.</summary>
    public static Transform SetActiveChild(this Transform self, int index)
    {
        foreach (var (place, child) in self.Children.ToArray().Index())
            child.SceneObject.SetActive(place == index);
        return self;
    }

    /// <inheritdoc cref="GameObjectEx.DestroyNow"/>
    public static Transform DestroyNow(this Transform self)
    {
        GameObjectEx.DestroyNow(self.SceneObject);
        return self;
    }

    /// <summary>A negative count removes all from the start index on.</summary>
    public static Transform RemoveChildren(this Transform self, int startIndex = 0, int count = -1)
    {
        for (var removed = 0; removed != count && startIndex < self.ChildCount; removed++)
            self.Child(startIndex).DestroyNow();
        return self;
    }

    public static Transform RemoveChildrenBut(this Transform self, int except) =>
        self.RemoveChildren(0, except).RemoveChildren(1);

    /// <summary>Unlike the other removals, this leaves the children in place until the end of the frame.</summary>
    public static Transform RemoveChildrenBut(this Transform self, Transform? except1, Transform? except2)
    {
        foreach (var child in self.Children)
        {
            if (child != except1 && child != except2)
                child.SceneObject.Destroy();
        }
        return self;
    }

    /// <summary>Looks among the children first and then below each in turn. The name may be a path.</summary>
    public static Transform? FindRecursive(this Transform self, string childName, bool justActivates = false)
    {
        if (self.Find(childName) is { } own && (!justActivates || own.SceneObject.IsActive))
            return own;
        foreach (var child in self.Children)
        {
            if (child.FindRecursive(childName, justActivates) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A component of the child at an index, or of one of that child's active descendants.</summary>
    public static T? GetChild<T>(this Transform self, int index) where T : class => self.Child(index).GetInChildren<T>();

    public static T? GetComponentInParent<T>(this Transform self, bool inactives) where T : class =>
        self.GetInParents<T>(inactives);
}
