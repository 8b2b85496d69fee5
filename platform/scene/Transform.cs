using System.Runtime.InteropServices;

namespace Platform;

/// <summary>An object's place in the hierarchy and in space. Non-finite values are ignored, rotations normalised.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];

    [Copied] private Vector3 localPosition;
    [Copied] private Quaternion localRotation = Quaternion.Identity;
    [Copied] private Vector3 localScale = Vector3.One;

    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;
    private int version;

    internal Transform() { }

    /// <summary>The world pose changed for the first time since it was last read. Listeners must not read it.</summary>
    internal event Action? Moved;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view of the live list: take <c>ToArray()</c> before re-parenting while walking it.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>Changes whenever the world pose may have changed.</summary>
    public int Version
    {
        get
        {
            Resolve();
            return version;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (Place(value))
                OnPlaced();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var lengthSquared = value.LengthSquared();
            if (value == localRotation || !float.IsFinite(lengthSquared) || lengthSquared < 1e-12f)
                return;
            localRotation = value * (1 / MathF.Sqrt(lengthSquared));
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !value.Finite)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 LocalEuler { get => localRotation.Euler; set => LocalRotation = Quaternion.FromEuler(value); }
    public Vector3 Euler { get => Rotation.Euler; set => Rotation = Quaternion.FromEuler(value); }

    /// <summary>The product of the scales up to the root; exact while nothing is sheared.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Resolve();
            return ref localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    private List<Transform> Siblings => Parent?.children ?? Scene.RootList;

    public Transform Child(int index) => children[index];

    /// <summary>The descendant at a path of names such as "Arm/Hand", or null.</summary>
    public Transform? Find(string path) =>
        path.Split('/').Aggregate((Transform?)this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>The first descendant of that name at any depth, or null.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Re-parents. A template tree that is put under an object of the scene enters the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null
            && (parent.IsDestroyed || parent.IsUnder(this) || (SceneObject.IsInScene && !parent.SceneObject.IsInScene)))
            throw new InvalidOperationException($"{SceneObject} cannot go under {parent.SceneObject}.");

        Link(parent, keepWorldPose);
        if (parent is { SceneObject.IsInScene: true } && !SceneObject.IsInScene)
            SceneObject.MarkInScene();
        SceneObject.RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point)
    {
        if ((point - Position).LengthSquared() > 1e-10f)
            Rotation = Quaternion.Look(point - Position);
    }

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Quaternion.FromEuler(euler);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;
    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>The local position was set from outside.</summary>
    private protected virtual void OnPlaced() { }

    private protected virtual void OnParentChanged() { }

    private protected bool Place(Vector3 position)
    {
        if (position == localPosition || !position.Finite)
            return false;
        localPosition = position;
        Invalidate();
        return true;
    }

    /// <summary>Moves in the hierarchy without running any callback.</summary>
    internal void Link(Transform? parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        if (parent != null || SceneObject.IsInScene)
            Siblings.Add(this);
        Invalidate();
        OnParentChanged();
        if (!keepWorldPose)
            return;
        SetPose(position, rotation);
        LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
    }

    internal void Detach()
    {
        if (Parent != null || SceneObject.IsInScene)
            Siblings.Remove(this);
        Parent = null;
    }

    // A stale transform has only stale descendants, so the walk can stop at the first one.
    private void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.Invalidate();
    }

    private void Resolve()
    {
        if (!isStale)
            return;
        localToWorld = Matrix4x4.FromPose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is { } parent)
        {
            localToWorld *= parent.LocalToWorld;
            worldRotation = parent.worldRotation * localRotation;
        }
        isStale = false;
        version++;
    }
}
