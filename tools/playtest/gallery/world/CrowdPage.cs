/*
 * Sends a block of agents across a walled floor to one goal and photographs them on the way. The
 * surface and the obstacles are laid before the agents are added, and each agent gets its
 * destination as it is created.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A hundred agents round obstacles, squeeze through a doorway and gather at a mark.</summary>
public sealed class CrowdPage : GalleryPage
{
    public override string Name => "crowd";

    public override void Show(Host host)
    {
        AddCamera(new Vector3(0, 27, -22), new Vector3(0, 0, -1.5f));
        var stage = PhysicsStage.Make(40);
        stage.Add<NavigationSurface>().AddGround(default, new Vector2(40, 22));
        // The walls cover z -11 to -1 and 1 to 11. They reach the edges of the 22-deep surface, so
        // the gap of 2 between them is the only way through.
        for (var side = -1; side <= 1; side += 2)
            PhysicsStage.AddBlock(stage, new Vector3(6, 1, side * 6), new Vector3(0.6f, 2, 10));
        for (var i = 0; i < 6; i++)
            PhysicsStage.AddBlock(
                stage, new Vector3(i % 2 * 5 - 7, 0.7f, i * 3 - 7.5f), new Vector3(1.8f, 1.4f, 3.6f), new Vector3(0, i * 50, 0));

        var goal = new Vector3(14, 0, 4);
        var figure = MeshBuilder.Make(mesh =>
        {
            mesh.Cone(default, new Vector3(0, 1.3f, 0), 0.34f, 0.24f, 0x7ca05a);
            mesh.Ball(new Vector3(0, 1.5f, 0.08f), new Vector3(0.22f), 0xd8e0b0);
        });
        // Twenty rows of five: x runs from -18 to -14 and z from -9.5 to 9.5.
        var agents = Enumerable.Range(0, 100).Select(i => AddAgent(stage, figure, new Vector3(i % 5 - 18, 0, i / 5 - 9.5f), goal))
            .ToList();

        // The waits add up, so the pictures are taken after 4, 11 and 46 seconds.
        foreach (var (name, seconds) in new[] { ("rounding", 4f), ("doorway", 7f), ("gathered", 35f) })
        {
            host.RunFor(seconds);
            Navigation.DrawEdges(Color.Cyan);
            host.Screenshot($"crowd-{name}");
        }
        // The wall stands at x 6, so x above 7 means through the doorway. The distance allows for
        // the room a hundred agents take up around one mark.
        host.Check(agents.TrueForAll(agent => agent.Transform.Position.X > 7 && agent.RemainingDistance < 9));
    }

    private static NavigationAgent AddAgent(SceneObject stage, Mesh figure, Vector3 position, Vector3 goal)
    {
        var holder = stage.AddChild("Agent", position);
        holder.AddMesh(figure);
        return holder.Add<NavigationAgent>(agent =>
            (agent.Speed, agent.TurnSpeed, agent.Destination) = (Chance.Range(2.5f, 3.5f), 360, goal));
    }
}
