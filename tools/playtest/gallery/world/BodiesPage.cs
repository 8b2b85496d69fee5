/*
 * Runs a rigid-body scene through three stages: tumbling, resting and blown apart. A neat stack of
 * boxes stands beyond a ramp, and mixed bodies with random offsets and rotations fall onto the
 * ramp above it. The checks use loose limits on height and speed, because the random start makes
 * exact positions differ.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>Crates, balls and logs tumble down a ramp into a stack, come to rest, and are blown apart.</summary>
public sealed class BodiesPage : GalleryPage
{
    public override string Name => "bodies";

    public override void Show(Host host)
    {
        AddCamera(new Vector3(1, 5, -12), new Vector3(0, 1.4f, 0));
        var stage = PhysicsStage.Make(30);
        PhysicsStage.AddBlock(stage, new Vector3(-4, 1.4f, 0), new Vector3(7, 0.2f, 4), new Vector3(0, 0, -24));
        var bodies = new List<RigidBody>();
        // Two columns of five boxes. The integer division i / 2 picks the layer: i = 7 gives layer
        // 3 at height 0.3 + 1.8 = 2.1, in the column at z 0.65.
        for (var i = 0; i < 10; i++)
            bodies.Add(AddBody(stage, 0, new Vector3(3, 0.3f + i / 2 * 0.6f, i % 2 * 0.65f), default));
        // Eight layers of three, one body of each kind per layer. They start at heights from 4 to
        // 4 + 7 * 0.9 = 10.3, so they arrive one after another.
        for (var i = 0; i < 24; i++)
            bodies.Add(AddBody(
                stage, i % 3, new Vector3(-6 + i % 3, 4 + i / 3 * 0.9f, Chance.Range(-1.2f, 1.2f)), Chance.Rotation.Euler));

        host.RunFor(1.7f);
        host.Screenshot("bodies-tumbling");
        host.RunFor(8);
        // The thinnest body, a log, has radius 0.2, so a centre below 0.15 would mean that it had
        // sunk into the floor.
        host.Check(bodies.TrueForAll(body => body.Transform.Position.Y > 0.15f && body.Velocity.Length() < 1));
        host.Screenshot("bodies-resting");
        bodies.ForEach(body => body.PushFromBlast(9, new Vector3(2, 0, 0), 8, upwards: 3, PushMode.Impulse));
        host.RunFor(0.45f);
        host.Check(bodies.Count(body => body.Transform.Position.Y > 1) > 10);
        host.Screenshot("bodies-blast");
    }

    /// <summary>
    /// Gives each kind a collider of the same size as its mesh: 0 is a box, 1 a ball, and any other
    /// number a log.
    /// </summary>
    private static RigidBody AddBody(SceneObject stage, int kind, Vector3 position, Vector3 euler)
    {
        var holder = stage.AddChild("Body", position, euler);
        switch (kind)
        {
            case 0:
                holder.AddMesh(MeshBuilder.Make(mesh => mesh.Box(default, new Vector3(0.6f), 0xb98a4e, chamfer: 0.04f)));
                holder.Add<BoxCollider>().Size = new Vector3(0.6f);
                break;
            case 1:
                holder.AddMesh(MeshBuilder.Make(mesh => mesh.Ball(default, new Vector3(0.3f), 0xc0563c)));
                holder.Add<SphereCollider>().Radius = 0.3f;
                break;
            // The profile pairs a position along the axis with a radius. It runs from -0.5 to 0.5
            // and is 0.2 at its widest, which matches the capsule's height of 1 and radius of 0.2.
            default:
                (float, float)[] profile = [(-0.5f, 0), (-0.44f, 0.14f), (-0.3f, 0.2f), (0.3f, 0.2f), (0.44f, 0.14f), (0.5f, 0)];
                holder.AddMesh(MeshBuilder.Make(mesh => mesh.Lathe(default, Vector3.Up, profile, 0x5a7cb0)));
                holder.Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height) = (0.2f, 1));
                break;
        }
        return holder.Add<RigidBody>(body => (body.Bounciness, body.SpinDrag) = (0.2f, 2));
    }
}
