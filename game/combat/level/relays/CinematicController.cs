using Mervix;
using Qel;

namespace Ravok;

/// <summary>Trades the HUD and the look camera for the cinematic panels below it, and back.</summary>
public sealed class CinematicController : Behaviour
{
    protected override void OnCreate() => GameInfo.cinematicController = this;

    public void ToCinematicMode()
    {
        UiShowHide.ShowAll(Transform, 0);
        Current.Player?.cameraLook.Enabled = false;
        Current.GameScreen?.HidePlayerHud();
    }

    public void ToGamePlayMode()
    {
        EndCinematic();
        Current.GameScreen?.ShowPlayerHud();
    }

    public void ToGamePlayMode_WithoutPauseButton()
    {
        EndCinematic();
        Current.GameScreen?.ShowPlayerHud_WithoutPauseButton();
    }

    private void EndCinematic()
    {
        UiShowHide.HideAll(Transform, 0);
        Current.Player?.cameraLook.Enabled = true;
    }
}
