/*
 * Builds a rail wagon and makes it travel with the player. The wagon has no path of its own: Drive
 * orders a ride for the player, and until arrival Follow pulls the wagon under the player again
 * and again. Sound, shaking and the following are tied to the ride's departure and arrival events.
 * The mesh is modelled round the origin, which is where the player stands.
 */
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
        // Read before the ride is added, because adding it moves plan.Now on.
        var departure = plan.Now;
        var arrival = plan.Ride(to, lookAt, via, speed, onFoot: false);

        // The timeline outlasts any ride; the arrival stops it.
        var script = plan.Script(departure).Tween(body.Transform, 0, 120, static (wagon, _) => Follow(wagon));
        // One more step on arrival puts the wagon exactly under the player's final position, even
        // if its last update came before the player's last move.
        arrival.Bind(body.Transform, static wagon => Follow(wagon));
        arrival.Bind(script, static timeline => timeline.Stop());

        // A fresh engine object for each drive, placed at the wagon's origin and moving with it.
        // Arrival silences it.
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
        // Flat leaves height out, so the wagon keeps its own level.
        var step = (rider.Transform.Position - wagon.Position).Flat;
        wagon.Position += step;
        // A zero step has no direction to look in, so the heading stays as it was. Otherwise the
        // turn grows with distance covered: a step of 0.04 turns the wagon 2.4% of the way, and
        // one of 1.67 or more turns it fully.
        if (step != default)
            wagon.Rotation = Quaternion.Slerp(wagon.Rotation, Quaternion.Look(step), Maths.Clamp01(step.Length() * 0.6f));
    }

    // Zombies walk up to arm's length of the player whatever is in the way, so all of it lies closer than that.
    private static void Model(MeshBuilder mesh)
    {
        const float front = 0.66f, side = 0.56f, back = -0.9f, deck = 0.46f, rail = 1.27f;
        var paint = Yellow with { Glow = 0.12f };
        mesh.Box(new Vector3(0, deck - 0.08f, -0.12f), new Vector3(1.3f, 0.16f, 1.66f), Paint.Of(0x5c5046, Pattern.Ribs), 0.03f);
        mesh.Block(new Vector3(0, deck, -0.68f), new Vector3(0.9f, 0.6f, 0.45f), paint, 0.06f);
        mesh.Cylinder(new(0.3f, 1, -0.75f), new(0.3f, 1.4f, -0.75f), 0.035f, Iron, sides: 6);
        // Eleven bands of 0.085 reach 0.4675 to each side, just up to the posts at 0.48. Odd
        // bands, negative ones included, take the paint, so both ends match.
        for (var band = -5; band <= 5; band++)
            mesh.Box(new Vector3(band * 0.085f, rail, front), new Vector3(0.085f, 0.045f, 0.035f), band % 2 == 0 ? Iron : paint);
        Vehicles.Wheels(mesh, 0.75f, 0.26f, -0.6f, 0.35f);
        mesh.BothSides(() =>
        {
            // Given for one side; BothSides supplies the other. The rail, the upright, the collar
            // and the lamp are all placed from this point.
            var post = new Vector3(0.48f, rail, front);
            mesh.Tube([post, new(side, rail, front - 0.1f), new(side, rail, back + 0.1f), new(side, deck, back)], 0.016f, paint,
                sides: 6);
            mesh.Cylinder(post with { Y = deck }, post, 0.016f, paint, sides: 6);
            mesh.Cylinder(post + Vector3.Down * 0.025f, post + Vector3.Up * 0.04f, 0.036f, Iron);
            mesh.Lathe(post + Vector3.Up * 0.04f, Vector3.Up, [(0, 0.03f), (0.05f, 0.027f), (0.068f, 0.008f)],
                Paint.Glowing(0xf07810, 1.5f));
        });
    }
}
