/*
 * Spawns a barrel, a gas tank and a target in a yard, sets off the barrel and the target, and
 * photographs what follows.
 */
using Brannock.Kestavo.Legacy;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>The props, and the chain that one barrel sets off, frame by frame.</summary>
public sealed class PropsPage : GalleryPage
{
    public override string Name => "props";

    public override void Show(Host host)
    {
        AddCamera(new Vector3(0, 1.7f, -8), Vector3.Up * 1.4f, fieldOfView: 62);
        var yard = Template.Create("Yard");
        yard.AddMesh(MeshBuilder.Make(mesh =>
        {
            mesh.CellSize = 2;
            mesh.Floor(default, 60, 60, 0x3A3C42);
        }));
        Props.Barrel(yard, default);
        Props.GasTank(yard, new Vector3(3, 0, -1));
        Props.Target(yard, new Vector3(-2.5f, 0, -3), yaw: 180);
        // The props come from spawn places, so the searches below find them only after this call.
        Scene.Enter(yard).GetAllInChildren<LevelDynamicObjectReSpawn>().ForEach(place => place.Spawn());
        host.Step();
        host.Screenshot(Name);

        var target = Scene.Find<TargetScript>()!;
        // Sets both flags directly, with no shot fired.
        Scene.Find<ExplosiveBarrelScript>()!.explode = target.isHit = true;
        // The pictures fall at 0.2, 0.32, 0.52, 1.02 and 5.02 seconds; the long last wait lets the
        // target stand up again before the checks.
        foreach (var (index, seconds) in new[] { 0.2f, 0.12f, 0.2f, 0.5f, 4 }.Index())
        {
            host.RunFor(seconds);
            host.Screenshot($"{Name}-{index + 1}");
        }
        host.Check(Scene.Find<VolatileProp>() == null, "the barrel sets off the gas tank");
        host.Check(!target.isHit, "the target stands up again");
    }
}
