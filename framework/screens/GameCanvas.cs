namespace Mervix;

/// <summary>Makes its object's canvas the one that screens and popups are put on.</summary>
public sealed class GameCanvas : Behaviour
{
    protected override void OnCreate() => GameManager.Canvas = Get<Canvas>() ?? GameManager.Canvas;
}
