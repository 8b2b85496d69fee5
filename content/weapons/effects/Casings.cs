using Brannock.Kestavo.Legacy;

namespace Ravok.Content;

/// <summary>
/// Spent cartridges. They fall in the world, but the weapon's camera draws them, so they leave its port exactly.
/// </summary>
internal static class Casings
{
    public const string Pistol = "Casings/Pistol";
    public const string Rifle = "Casings/Rifle";
    public const string Shell = "Casings/Shell";

    /// <summary>The force that gives a body of one kilogram a speed of one metre a second in its single step.</summary>
    private const float UnitSpeed = 1 / Clock.PhysicsDelta;

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        Resources.Register(Pistol, () => Build(m => m.Rod((-1, 1), 0, 0.5f, Finish.Brass), Sounds.Guns.Casings));
        Resources.Register(Rifle, () => Build(Bottlenecked, Sounds.Guns.Casings));
        Resources.Register(Shell, () => Build(Shotgun.Shell, Sounds.Guns.Shells));
    }

    private static void Bottlenecked(MeshBuilder m) =>
        m.Turned(0, Finish.Brass, [(-2, 0.5f), (1, 0.47f), (1.5f, 0.3f), (2.2f, 0.3f)], sides: 8);

    private static SceneObject Build(Action<MeshBuilder> model, IEnumerable<SoundClip> sounds)
    {
        var casing = Template.Create("Casing");
        casing.Layer = GameLayers.ViewModel;
        casing.AddViewMesh(ViewModels.Make(model));
        casing.Add<RigidBody>(body => body.Mass = 1);
        var tinkle = casing.Add<RandomAudioPlayer>(player =>
            (player.playAtStart, player.clips, player.minVolume, player.maxVolume) = (false, [.. sounds], 0.25f, 0.5f));
        casing.Add<CasingScript>(script =>
        {
            (script.minimumXForce, script.maximumXForce) = (1.1f * UnitSpeed, 1.7f * UnitSpeed);
            (script.minimumYForce, script.maximumYForce) = (0.8f * UnitSpeed, 1.4f * UnitSpeed);
            (script.minimumZForce, script.maximumZForce) = (0.1f * UnitSpeed, 0.6f * UnitSpeed);
            (script.despawnTime, script.speed, script.audioPlayer) = (0.9f, 800, tinkle);
        });
        return casing;
    }
}
