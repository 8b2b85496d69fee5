namespace Ravok.Content;

/// <summary>
/// Collects a set: one mesh that is lit and cut into chunks at the end, solids, lamps, and the few things that move.
/// The ground is at y = 0. Kits are extension methods that build a prop about the origin, facing z, inside <see cref="At"/>.
/// </summary>
public sealed class SetBuilder
{
    private const float ShadowHeight = 22;
    private const float GroundReach = 60;

    private readonly SceneObject root = Template.Create("Set");
    private readonly LightBaker baker = new();

    private SetBuilder(int seed) => Random = new Random(seed);

    public MeshBuilder Mesh { get; } = new() { CellSize = 3 };

    /// <summary>
    /// Translucent faces in their vertex colours, unlit and added to what lies behind: shafts and pools of light.
    /// </summary>
    public MeshBuilder Beams { get; } = new();

    public Random Random { get; }

    public static SceneObject Make(SetPlan plan)
    {
        var set = new SetBuilder(plan.Seed);
        var (min, max) = (new Vector3(plan.Area.XMin, 0, plan.Area.YMin), new Vector3(plan.Area.XMax, 0, plan.Area.YMax));
        set.AddCollider((min + max) / 2 + Vector3.Down * 0.52f, max - min + new Vector3(GroundReach, 1, GroundReach),
            Surface.Concrete);
        set.root.Add<NavigationSurface>();
        plan.Build(set);

        set.baker.IsIndoors = plan.IsIndoors;
        var whole = set.Mesh.Build();
        set.baker.Bake(whole.Vertices);
        if (plan.WaterLevel is { } level)
            whole = Reflections.Add(set.root, whole, level);
        foreach (var chunk in Chunks.Cut(whole))
            set.root.AddChild("Chunk")
                .Add<SceneryRenderer>(renderer => (renderer.Mesh, renderer.Material) = (chunk, Materials.Patterned));
        foreach (var chunk in Chunks.Cut(set.Beams.Build()))
            set.root.AddChild("Beams").AddMesh(chunk, Materials.Shaft);

        set.root.Require<NavigationSurface>().AddGround((min + max) / 2, plan.Area.Size);
        set.root.Add<AtmosphereZone>(zone =>
        {
            zone.Atmosphere = plan.Air();
            zone.ShadowBounds = plan.IsIndoors ? null : new Bounds(min, max + Vector3.Up * ShadowHeight);
        });
        return Template.Validate(set.root);
    }

    /// <summary>Moves and turns all that is built until the scope ends. A prop's solids do not darken the prop itself.</summary>
    public Scope At(Vector3 position, float yaw = 0)
    {
        var euler = new Vector3(0, yaw, 0);
        return new Scope(this, Mesh.At(position, euler), Beams.At(position, euler), Mesh.Vertices.Length, baker.OccluderCount);
    }

    /// <summary>Like <see cref="At"/>, with the origin at one point and z running towards another.</summary>
    public Scope Along(Vector3 from, Vector3 to) => At(from, (to - from).Bearing);

    /// <summary>
    /// A box that stops bullets, turns walkers aside, darkens its surroundings and blocks lamps. It is not drawn.
    /// </summary>
    public void Solid(Vector3 foot, Vector3 size, Surface surface = Surface.Concrete)
    {
        AddCollider(foot + Vector3.Up * size.Y / 2, size, surface);
        Occluder(foot, size);
    }

    /// <summary>Keeps walkers off an area of the world that has nothing solid on it, such as a drop.</summary>
    public void NoWalking(Rect area) =>
        root.Require<NavigationSurface>().AddObstacle(new Vector3(area.Center.X, 0, area.Center.Y), area.Size);

    /// <summary>A box that only darkens.</summary>
    public void Occluder(Vector3 foot, Vector3 size) =>
        baker.AddOccluder(Matrix4x4.CreateTranslation(foot + Vector3.Up * size.Y / 2) * Mesh.Frame, size / 2);

    /// <summary>A drawn and solid box.</summary>
    public void Wall(Vector3 foot, Vector3 size, Paint paint, Surface surface = Surface.Concrete, float chamfer = 0)
    {
        using (At(foot))
        {
            Mesh.Block(default, size, paint, chamfer);
            Solid(default, size, surface);
        }
    }

    /// <summary>Level ground, cut finely enough for pools of light and the shade at the foot of things.</summary>
    public void Ground(Rect area, Paint paint, float height = 0, float cell = 1.5f)
    {
        var first = Mesh.Vertices.Length;
        using (Mesh.CutInto(cell))
            Mesh.Floor(new Vector3(area.Center.X, height, area.Center.Y), area.Width, area.Height, paint);
        Mesh.Recolor((point, color) => color.Shade(0.8f + 0.4f * Noise.Fractal(point.X * 0.17f, point.Z * 0.11f, 2)), first);
    }

    /// <summary>
    /// A light that is baked into the scenery and costs nothing. It does not reach enemies; <see cref="LiveLamp"/> does.
    /// </summary>
    public void Lamp(Vector3 position, Color color, float intensity, float range) =>
        baker.AddLamp(Mesh.ToMesh(position), color.Linear * intensity, range);

    /// <summary>A light on all things. A view shows only the nearest few, so keep them for where the fights are.</summary>
    public void LiveLamp(Vector3 position, Color color, float intensity, float range, float flicker = 0) =>
        Place("Light", position).AddLight(color, intensity, range, flicker);

    /// <summary>A new object at a point of the current frame, for particles, sounds and whatever else lives.</summary>
    public SceneObject Place(string name, Vector3 position, Vector3 euler = default)
    {
        var placed = root.AddChild(name, Mesh.ToMesh(position));
        placed.Transform.LocalRotation = Quaternion.Look(Mesh.Frame.Z.AsVector3(), Mesh.Frame.Y.AsVector3())
            * Quaternion.FromEuler(euler);
        return placed;
    }

    /// <summary>What is heard everywhere in the set.</summary>
    public void Ambience(SoundClip clip) => Place("Ambience", default).AddLoop(clip, range: 0);

    /// <summary>The set's one component of a kind, for what many props add to.</summary>
    public T Common<T>() where T : Component, new() => root.GetOrAdd<T>();

    /// <summary>A point on the ground within a radius of another.</summary>
    public Vector3 Near(Vector3 point, float radius)
    {
        var offset = Random.InsideUnitCircle();
        return point + new Vector3(offset.X, 0, offset.Y) * radius;
    }

    /// <summary>A point on the ground within an area.</summary>
    public Vector3 Within(Rect area) => new(Random.Between(area.XMin, area.XMax), 0, Random.Between(area.YMin, area.YMax));

    private void AddCollider(Vector3 center, Vector3 size, Surface surface)
    {
        var solid = Place("Solid", center);
        solid.Tag = surface.ToString();
        solid.Add<BoxCollider>(box => box.Size = size);
    }

    public readonly struct Scope(SetBuilder set, MeshBuilder.FrameScope mesh, MeshBuilder.FrameScope beams, int firstVertex,
        int firstOccluder)
        : IDisposable
    {
        public void Dispose()
        {
            set.baker.Exempt(firstOccluder, firstVertex..set.Mesh.Vertices.Length);
            mesh.Dispose();
            beams.Dispose();
        }
    }
}
