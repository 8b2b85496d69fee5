namespace Platform;

/// <summary>A shape in the world's x-y plane, for sprites that are touched and dragged.</summary>
public abstract class FlatCollider : Component
{
    /// <summary>Overlap tests need some depth, though every shape lies at z = 0.</summary>
    private const float HalfDepth = 1;

    private protected FlatCollider() { }

    [field: Copied] public Vector2 Offset { get; set; }
    [field: Copied] public bool IsTrigger { get; set; }

    public FlatBody? Body => GetInParents<FlatBody>();

    internal SceneObject Owner => Body?.SceneObject ?? SceneObject;

    internal RoundedBox Solid
    {
        get
        {
            var (extents, radius) = Measure(Vector2.Abs(Transform.WorldScale.XY));
            var center = Transform.ToWorldPoint(Offset.WithZ()).XY.WithZ();
            return new RoundedBox(center, Quaternion.FromEuler(0, 0, Transform.Euler.Z), extents.WithZ(HalfDepth), radius);
        }
    }

    public bool Overlaps(Vector2 center, float radius = 0) => Probe.Resting(center.WithZ(), radius).Hits(Solid, null!, out _);

    protected override void OnEnable() => FlatPhysics.Colliders.Add(this);
    protected override void OnDisable() => FlatPhysics.Colliders.Remove(this);

    private protected abstract (Vector2 Extents, float Radius) Measure(Vector2 scale);
}
