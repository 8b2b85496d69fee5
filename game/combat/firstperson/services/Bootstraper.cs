/*
 * Fills a new ServiceLocator before the first scene with the game mode service and a sound
 * service, whose host object outlives scene changes.
 */
namespace Brannock.Kestavo;

public static class Bootstraper
{
    [StartUp(StartUpPhase.BeforeFirstScene)]
    public static void Initialize()
    {
        // Goes first, because it replaces Current and would drop anything registered earlier.
        ServiceLocator.Initialize();
        ServiceLocator.Current.Register<IGameModeService>(new GameModeService());

        var host = new SceneObject("Sound Manager");
        host.KeepAcrossLoads();
        ServiceLocator.Current.Register<IAudioManagerService>(host.Add<AudioManagerService>());
    }
}
