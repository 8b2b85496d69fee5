using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>The track gang's motor trolley. The player stands at its origin, just behind the front rail.</summary>
internal sealed class WorkWagon
{
    private readonly LevelPlan plan;
    private readonly SceneObject body;

    public WorkWagon(LevelPlan plan, Vector3 position, float yaw)
    {
        this.plan = plan;
        body = plan.Root.AddChild("Work wagon", position, Vector3.Up * yaw);
        body.AddMesh(MeshBuilder.Make(Model), Materials.Patterned);
        body.AddChild("Headlight", new Vector3(0, 2.2f, 2)).AddLight(Color.Hex(0xffe2b0), 2.4f, 15);
    }

    /// <summary>A ride with the wagon under the player's feet and its engine running.</summary>
    public void Drive(Vector3 to, Vector3 lookAt, float speed, Vector3[]? via = null)
    {
        var departure = plan.Now;
        var arrival = plan.Ride(to, lookAt, via, speed, onFoot: false);

        // The timeline outlasts any ride; the arrival stops it.
        var script = plan.Script(departure).Tween(body.Transform, 0, 120, static (wagon, _) => Follow(wagon));
        arrival.Bind(body.Transform, static wagon => Follow(wagon));
        arrival.Bind(script, static timeline => timeline.Stop());

        var engine = plan.Appearing(departure, default).Under(body);
        engine.AddLoop(Sounds.World.Train, range: 30);
        arrival.Bind(engine, static sound => sound.SetActive(false));
        plan.Shake(departure, strength: 0.8f);
        plan.Shake(arrival, strength: 1.2f);
    }

    private static void Follow(Transform wagon)
    {
        if (Current.Player.OrNull() is not { } rider)
            return;
        var step = (rider.Transform.Position - wagon.Position).Flat;
        wagon.Position += step;
        if (step != default)
            wagon.Rotation = Quaternion.Slerp(wagon.Rotation, Quaternion.Look(step), Maths.Clamp01(step.Length() * 0.6f));
    }

    private static void Model(MeshBuilder mesh)
    {
        var paint = Yellow with { Glow = 0.12f };
        mesh.Box(new Vector3(0, 0.38f, -0.5f), new Vector3(1.9f, 0.16f, 3.3f), Paint.Of(0x5c5046, Pattern.Ribs), 0.03f);
        mesh.Block(new Vector3(0, 0.45f, -1.6f), new Vector3(1.3f, 0.65f, 0.9f), paint, 0.08f);
        mesh.Cylinder(new(0.45f, 1, -1.8f), new(0.45f, 1.6f, -1.8f), 0.05f, Iron, sides: 6);
        for (var band = 0; band < 11; band++)
            mesh.Box(new Vector3(band * 0.14f - 0.7f, 1.06f, 1.12f), new Vector3(0.14f, 0.08f, 0.06f),
                band % 2 == 0 ? paint : Iron);
        Vehicles.Wheels(mesh, 0.75f, 0.26f, -1.5f, 0.6f);
        mesh.BothSides(() =>
        {
            mesh.Tube([new(0.7f, 1.08f, 1.12f), new(0.78f, 1.08f, 1.12f), new(0.9f, 1.08f, 1)], 0.025f, paint, sides: 6);
            mesh.Tube([new(0.9f, 1.08f, 1), new(0.9f, 1.08f, -1.9f), new(0.9f, 0.45f, -2.05f)], 0.025f, paint, sides: 6);
            mesh.Cylinder(new(0.78f, 0.45f, 1.12f), new(0.78f, 1.14f, 1.12f), 0.025f, paint, sides: 6);
            mesh.Cylinder(new(0.78f, 1.12f, 1.12f), new(0.78f, 1.17f, 1.12f), 0.06f, Iron);
            mesh.Lathe(new(0.78f, 1.17f, 1.12f), Vector3.Up, [(0, 0.05f), (0.08f, 0.045f), (0.11f, 0.02f)],
                Paint.Glowing(0xf07810, 1.5f));
        });
    }
}
