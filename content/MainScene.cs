using Mervix;

namespace Ravok.Content;

/// <summary>The one scene of the game, which holds every level.</summary>
public static class MainScene
{
    [StartUp(StartUpPhase.Register)]
    private static void Register() => Scene.Register(Modules.FirstScene, () =>
        [Host(), Interface(), LevelCamera(), MenuBackdrop.Build(), Bullets.Pool(), Hud.Indicators(), Campaign.Build()]);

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
        Hud.Letterbox(canvas);
        StartScreens.AddSplash(canvas);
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
