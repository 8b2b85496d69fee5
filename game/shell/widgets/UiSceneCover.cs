using Qel;

namespace Ravok;

/// <summary>Goes on what hides the whole screen, and spares the drawing of the menu's scene behind it.</summary>
public sealed class UiSceneCover : Behaviour
{
    /// <summary>For the picture that the game starts with, which no screen manager takes away.</summary>
    public bool endsAtFirstScreen;

    protected override void OnFrame()
    {
        if (endsAtFirstScreen && Mervix.GameManager.CurrentState != null)
            SceneObject.Destroy();
    }

    protected override void OnLateFrame() => DrawScene(false);

    protected override void OnDisable() => DrawScene(true);

    private static void DrawScene(bool draws) => GameInfo.menuCamera.OrNull()?.cameraRef.Enabled = draws;
}
