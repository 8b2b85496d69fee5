namespace Platform;

/// <summary>
/// The walkable ground of a level: one storey, with ramps if need be. Solid colliders under its object that stand in a
/// walker's way are obstacles. It is baked on first use, so that the scenery may be built after it.
/// </summary>
public sealed class NavigationSurface : Component
{
    /// <summary>Anything lower than this is stepped over, and anything that starts above the head room is walked under.</summary>
    private const float StepHeight = 0.3f;

    private const float HeadRoom = 1.8f;

    [Copied] private List<Vector3[]> grounds = [];
    [Copied] private List<RoundedBox> obstacles = [];

    private NavigationMesh? mesh;

    /// <summary>How far the middle of a walker stays from obstacles and from the edge of the ground.</summary>
    [field: Copied] public float Clearance { get; set; } = 0.4f;

    internal NavigationMesh Mesh => mesh ??= Bake();

    /// <summary>Adds a flat or evenly sloping polygon, in local space. Polygons may touch and overlap.</summary>
    public void AddGround(params Vector3[] outline)
    {
        grounds.Add(outline);
        mesh = null;
    }

    public void AddGround(Vector3 center, Vector2 size)
    {
        var (across, along) = (Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2);
        AddGround(center - across - along, center + across - along, center + across + along, center - across + along);
    }

    /// <summary>Blocks a rectangle, in local space, that has no collider to stand for it.</summary>
    public void AddObstacle(Vector3 center, Vector2 size, float yaw = 0)
    {
        obstacles.Add(new RoundedBox(center, Quaternion.FromEuler(0, yaw, 0), new Vector3(size.X, 0, size.Y) / 2, 0));
        mesh = null;
    }

    /// <summary>Bakes now, from the scenery as it stands, and not in the middle of a fight.</summary>
    public void BakeNow() => mesh = Bake();

    protected override void OnEnable() => Navigation.Surfaces.Add(this);
    protected override void OnDisable() => Navigation.Surfaces.Remove(this);

    private NavigationMesh Bake()
    {
        var ground = new Ground([.. grounds.Select(outline => Array.ConvertAll(outline, Transform.ToWorldPoint))]);
        var drawn = obstacles.Select(box => new RoundedBox(
            Transform.ToWorldPoint(box.Center), Transform.Rotation * box.Rotation, box.Extents * Transform.WorldScale, 0));
        var standing = GetAllInChildren<Collider>().Where(collider => Blocks(collider, ground))
            .Select(collider => collider.Solid);
        return new NavigationMesh(NavigationBaker.Triangulate(ground.Outlines, [.. drawn, .. standing], Clearance), ground);
    }

    private static bool Blocks(Collider collider, Ground ground)
    {
        if (collider is MeshCollider or { Enabled: false } or { IsTrigger: true } or { Body: not null }
            || collider.SceneObject.Layer != Layers.Default)
        {
            return false;
        }
        var floor = ground.HeightAt(collider.Bounds.Center.XZ);
        var solid = collider.Solid;
        var top = solid.NearestOnCore(solid.Center + Vector3.Up * collider.Bounds.Size.Y);
        var isRamp = solid.Radius == 0 && top.Y - ground.HeightAt(top.XZ) <= StepHeight && ground.Holds(top.XZ);
        return !isRamp && collider.Bounds.Max.Y > floor + StepHeight && collider.Bounds.Min.Y < floor + HeadRoom;
    }
}
