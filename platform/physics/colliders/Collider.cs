using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform;

/// <summary>A shape that follows its transform. It needs no body to be moved, and is absent while scaled to nothing.</summary>
public abstract class Collider : SpaceOccupant
{
    private ColliderGroup? group;
    private List<Collider>? ignored;
    private RoundedBox solid;
    private Bounds bounds;
    private int? poseVersion;

    private protected Collider() { }

    /// <summary>A trigger stops nothing; it reports the bodies and character movers that enter it.</summary>
    [field: Copied]
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            if (!IsInPlay)
                return;
            Triggers.Watch(this, value);
            Body?.Rebuild();
        }
    }

    [field: Copied] public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The body on this object or the nearest above it.</summary>
    public RigidBody? Body => GetInParents<RigidBody>();

    public override Bounds Bounds
    {
        get
        {
            Follow();
            return bounds;
        }
    }

    /// <summary>The object that contacts name and are sent to.</summary>
    internal SceneObject Owner => Body?.SceneObject ?? SceneObject;

    /// <summary>The shape in world space.</summary>
    internal ref readonly RoundedBox Solid
    {
        get
        {
            Follow();
            return ref solid;
        }
    }

    protected override void OnEnable()
    {
        var body = Body;
        body?.Rebuild();
        if (body is { IsProjectile: true })
            return;
        group = GetInParents<ColliderGroup>();
        if (group != null)
            group.Members.Add(this);
        else
            EnterIndex();
        if (IsTrigger)
            Triggers.Watch(this, true);
    }

    protected override void OnDisable()
    {
        group?.Members.Remove(this);
        LeaveIndex();
        if (IsTrigger)
            Triggers.Watch(this, false);
        Body?.Rebuild();
    }

    internal static float Largest(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    internal bool Matches(LayerMask mask, TriggerQuery triggers) =>
        mask.Contains(SceneObject.Layer) && (!IsTrigger || triggers == TriggerQuery.Include) && !Solid.IsEmpty;

    internal sealed override void Collect(in Probe probe, LayerMask mask, TriggerQuery triggers, List<Collider> found)
    {
        if (Matches(mask, triggers))
            found.Add(this);
    }

    internal virtual bool IsHitBy(in Probe probe, out CastHit hit) => probe.Hits(Solid, this, out hit);

    internal bool Overlaps(Collider other) =>
        NarrowPhase.Overlap(Solid, other.Solid, JQuaternion.Identity, JVector.Zero);

    /// <summary>Whether the layer matrix and the ignored pairs let the two touch.</summary>
    internal bool MayTouch(Collider other) =>
        other != this && Physics.LayersTouching(SceneObject.Layer).Contains(other.SceneObject.Layer)
        && ignored?.Contains(other) != true && other.ignored?.Contains(this) != true;

    internal void Ignore(Collider other)
    {
        ignored ??= [];
        ignored.RemoveAll(static collider => collider.IsDestroyed);
        if (!ignored.Contains(other))
            ignored.Add(other);
    }

    /// <summary>Half the size of the core, and the thickness of the skin, at a scale without negative parts.</summary>
    private protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        poseVersion = null;
        if (!IsInPlay)
            return;
        MarkMoved();
        Body?.Rebuild();
    }

    private void Follow()
    {
        var version = Transform.Version;
        if (version == poseVersion)
            return;
        poseVersion = version;
        var (extents, radius) = Measure(Vector3.Abs(Transform.WorldScale));
        var center = Transform.ToWorldPoint(Center);
        solid = (center + extents * radius).Finite
            ? new RoundedBox(center, Transform.Rotation, Vector3.Abs(extents), MathF.Abs(radius))
            : new RoundedBox(default, Quaternion.Identity, default, 0);
        bounds = solid.Bounds;
    }
}
