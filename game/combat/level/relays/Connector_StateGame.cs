namespace Ravok;

/// <summary>Relays a level's bindings to the game screen.</summary>
public sealed class Connector_StateGame : Behaviour
{
    public void ShowHud() => Current.GameScreen?.ShowPlayerHud();
    public void ShowHud_WithoutPauseButton() => Current.GameScreen?.ShowPlayerHud_WithoutPauseButton();
    public void HideHud() => Current.GameScreen?.HidePlayerHud();
}
