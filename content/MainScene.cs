using Mervix;

namespace Ravok.Content;

/// <summary>The one scene of the game, which holds every level.</summary>
public static class MainScene
{
    [StartUp(StartUpPhase.Register)]
    private static void Register() => Scene.Register(Modules.FirstScene, () =>
        [Host(), Interface(), Letterbox(), LevelCamera(), MenuBackdrop.Build(), Bullets.Pool(), Hud.Indicators(),
            Campaign.Build()]);

    private static SceneObject Host()
    {
        var host = Template.Create("App");
        host.Add<App>();
        host.Add<EventSystem>();
        return host;
    }

    private static SceneObject Interface()
    {
        var canvas = Ui.Canvas("Canvas");
        canvas.Add<GameCanvas>();
        StartScreens.AddSplash(canvas);
        return canvas;
    }

    /// <summary>Below the radio's canvas, so that what is said during a cutscene can be read.</summary>
    private static SceneObject Letterbox()
    {
        var canvas = Ui.Canvas("Cinematic", sortingOrder: -2);
        Hud.Letterbox(canvas);
        return canvas;
    }

    private static SceneObject LevelCamera()
    {
        var holder = Template.Create("Main camera");
        holder.Tag = Camera.MainTag;
        holder.Add<Camera>(camera => (camera.FollowsVirtualCamera, camera.Layers) = (true, GameLayers.World));
        holder.Add<MainCamera>();
        return holder;
    }
}
