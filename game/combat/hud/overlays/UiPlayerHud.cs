using Mervix;

namespace Ravok;

/// <summary>Hides the HUD when the player dies. Showing it again is the game screen's business.</summary>
public sealed class UiPlayerHud : Behaviour
{
    protected override void OnFirstFrame() => Current.Player?.healthController.onNormalDie.AddListener(HandlePlayerDie);

    public void HandlePlayerDie() => UiShowHide.HideAll(Transform, 0);
}
