using Mervix;
using Qelvarn;

namespace Ravok;

/// <summary>
/// Lets a screen or popup take clicks and keys, and decide about the mouse, only while it is the front one. A covered or
/// closing screen is shut at once, so that the second click of a double click never repeats what the first one did.
/// </summary>
public sealed class UiFrontGate : Behaviour
{
    public CanvasGroup group = null!;

    private GameState screen = null!;
    private Component? mouseClaim;

    public static bool IsFront(GameState screen) => (GameManager.CurrentPopup ?? GameManager.CurrentState) == screen;

    protected override void OnReset() => group = SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnCreate()
    {
        screen = Require<GameState>();
        mouseClaim = (Component?)Get<PointerCapture>() ?? Get<PointerRelease>();
    }

    protected override void OnEnable()
    {
        GameManager.OnOpenState += Refresh;
        GameManager.OnBackButton += Refresh;
        AdLogic.OnRewardedRequested += Refresh;
    }

    // Closing a popup without going back raises no event.
    protected override void OnLateFrame() => Refresh();

    protected override void OnDisable()
    {
        GameManager.OnOpenState -= Refresh;
        GameManager.OnBackButton -= Refresh;
        AdLogic.OnRewardedRequested -= Refresh;
    }

    private void Refresh(GameState? _) => Refresh();

    private void Refresh()
    {
        // An ad gives back the time scale that it found, so nothing may pause or resume underneath it.
        group.BlocksRaycasts = IsFront(screen) && !AdLogic.IsAdShowing;
        mouseClaim?.Enabled = IsFront(screen);
    }
}
