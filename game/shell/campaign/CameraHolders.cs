using Qel;

namespace Ravok;

/// <summary>Holds one of the two cameras that screens switch between.</summary>
public abstract class CameraHolder : Behaviour
{
    public Camera cameraRef = null!;

    public Camera CameraRef => cameraRef;

    public static void ShowMenu() => Switch(toMenu: true);
    public static void ShowLevel() => Switch(toMenu: false);

    protected override void OnReset() => cameraRef = Get<Camera>()!;

    private static void Switch(bool toMenu)
    {
        GameInfo.menuCamera.SceneObject.SetActive(toMenu);
        GameInfo.mainCamera.SceneObject.SetActive(!toMenu);
    }
}

/// <summary>The camera of the levels, which waits switched off until one starts.</summary>
public sealed class MainCamera : CameraHolder
{
    protected override void OnCreate()
    {
        GameInfo.mainCamera = this;
        SceneObject.SetActive(false);
    }
}

/// <summary>The camera behind the menus.</summary>
public sealed class MenuCamera : CameraHolder
{
    protected override void OnCreate() => GameInfo.menuCamera = this;
}
