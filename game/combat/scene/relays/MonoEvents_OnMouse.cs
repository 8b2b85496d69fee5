/*
 * Passes each pointer callback of the object to its own event by way of Relay, which reads
 * GameInfo.gameplayInteractAllowed at that moment. State_Game.Setup turns that flag on and
 * ResultScreen.Setup turns it off.
 */
using Qel;

namespace Ravok;

/// <summary>
/// Offers what the pointer does on the object's collider to designers' bindings, while a level is being played.
/// </summary>
public sealed class MonoEvents_OnMouse : Behaviour
{
    public SceneEvent onMouseUp = new();
    public SceneEvent onMouseUpAsButton = new();
    public SceneEvent onMouseDown = new();
    public SceneEvent onMouseDrag = new();
    public SceneEvent onMouseEnter = new();
    public SceneEvent onMouseExit = new();
    public SceneEvent onMouseOver = new();

    protected override void OnHoverStarted() => Relay(onMouseEnter);
    protected override void OnHover() => Relay(onMouseOver);
    protected override void OnColliderPressed() => Relay(onMouseDown);
    protected override void OnColliderDragged() => Relay(onMouseDrag);
    protected override void OnColliderClicked() => Relay(onMouseUpAsButton);
    protected override void OnColliderReleased() => Relay(onMouseUp);
    protected override void OnHoverEnded() => Relay(onMouseExit);

    private static void Relay(SceneEvent sceneEvent)
    {
        // A callback that comes while the flag is false is dropped, not kept for later, so a press
        // just before the result screen may have no release.
        if (GameInfo.gameplayInteractAllowed)
            sceneEvent.Invoke();
    }
}
