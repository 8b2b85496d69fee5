namespace Ravok;

/// <summary>Relays a level's bindings to the scene's cinematic controller.</summary>
public sealed class Connector_Cinematic : Behaviour
{
    public void ToCinematicMode() => Current.Cinematic?.ToCinematicMode();
    public void ToGamePlayMode() => Current.Cinematic?.ToGamePlayMode();
    public void ToGamePlayMode_WithoutPauseButton() => Current.Cinematic?.ToGamePlayMode_WithoutPauseButton();
}
