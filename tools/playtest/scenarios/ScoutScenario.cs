using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>
/// For level designers: looks round from every stop of every level without playing it, and checks rail and doors.
/// </summary>
public sealed class ScoutScenario : Scenario
{
    private static readonly Vector3 Eye = Vector3.Up * PlayerRig.EyeHeight;

    public override string Name => "scout";

    public override void Run(Host host)
    {
        var faults = new List<string>();
        foreach (var (index, level) in Campaign.Levels.Index().Where(entry => host.Options.Includes(entry.Item.GetType().Name)))
        {
            host.Launch(scene: null);
            var controller = Scene.Enter(Campaign.Build()).Require<LevelManager>().Levels[index];
            controller.SceneObject.SetActive(true);
            controller.SetupRespawnObjects();
            host.RunFor(0.5f);

            var rail = controller.GetAllInChildren<MovementPoint>();
            faults.AddRange(BlockedLegs(rail).Concat(DeadEnds(controller, rail)).Select(fault => $"{controller.Name}: {fault}"));
            LookRound(host, controller.Name, rail);
            controller.SceneObject.SetActive(false);
            if (level.Intro is { } intro)
                Watch(host, controller.Name, intro);
        }
        host.Check(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> BlockedLegs(List<MovementPoint> rail) =>
        from leg in rail.Zip(rail.Skip(1), (a, b) => (From: a.Transform.Position, To: b.Transform.Position))
        where Physics.CastSphere(leg.From + Vector3.Up * 0.9f, 0.45f, leg.To - leg.From, out _,
            Vector3.Distance(leg.From, leg.To))
        select $"the rail from {leg.From} to {leg.To} is blocked";

    private static IEnumerable<string> DeadEnds(LevelController level, List<MovementPoint> rail) =>
        from door in level.GetAllInChildren<SpawnPoint>().Select(point => point.Transform.Position).Distinct()
        let nearest = rail.Select(point => point.Transform.Position).MinBy(stop => Vector3.Distance(stop, door))
        where Navigation.NearestPoint(door, 0.5f) == null || !Navigation.FindPath(door, nearest, [])
        select $"no way leads from the door at {door} to the rail";

    private static void LookRound(Host host, string name, List<MovementPoint> rail)
    {
        var lens = new SceneObject("Scout");
        lens.Add<Camera>(camera => (camera.FieldOfView, camera.Layers) = (58, GameLayers.World));
        PostEffects.Add(lens);
        foreach (var (stop, point) in rail.Skip(1).Where(point => !point.autoMoveToNextOnReach).Index())
        {
            var ahead = Quaternion.Look((point.movementLookAtPoint!.Position - point.Transform.Position).Flat);
            foreach (var (side, yaw) in new[] { ("ahead", 0), ("right", 90), ("behind", 180), ("left", -90) })
            {
                lens.Transform.SetPose(point.Transform.Position + Eye, Quaternion.FromEuler(0, yaw, 0) * ahead);
                host.Screenshot($"{name}-{stop}-{side}");
                if (yaw == 0 && host.Window?.Renderer.Counts is { } counts)
                    Console.WriteLine($"{name} stop {stop}: {counts.Triangles} triangles in {counts.DrawCalls} draw calls");
            }
        }
        lens.DestroyNow();
    }

    private static void Watch(Host host, string name, VideoClip intro)
    {
        var screen = new RenderTarget(1280, 720);
        Scene.Enter(Ui.Canvas("Cinema")).View(screen).Stretch();
        new SceneObject("Projector").Add<VideoPlayer>(player => (player.clip, player.target) = (intro, screen)).Play();
        for (var still = 0; still < 4; still++)
        {
            host.RunFor(intro.Length / (still == 0 ? 8 : 4));
            host.Screenshot($"{name}-intro-{still}");
        }
    }
}
