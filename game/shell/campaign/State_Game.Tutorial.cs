/*
 * Runs the hints as a chain: BeginTutorial hides them, then looking leads to shooting and shooting
 * to reloading, each step waiting through AtFirst for the player's deed. The aim hint stands
 * outside the chain and comes when GameInfo.onShowAimTutorial is raised. The deeds are events on
 * GameInfo, so AtFirst notes each listener and EndTutorial takes them off when the screen is
 * destroyed.
 */
using Qel;

namespace Ravok;

// The hints of a new player's first level, and the aim hint that any level may call for. All waits are in game time.
public sealed partial class State_Game
{
    private const float LookingTime = 3;
    private const float HintLinger = 1;
    private const float HintPatience = 5;
    private const float KillWatchInterval = 0.1f;
    private const int KillsBeforeReloadHint = 2;

    public SceneObject dragTutorial = null!;
    public SceneObject shootTutorial = null!;
    public SceneObject aimTutorial = null!;
    public SceneObject reloadTutorial = null!;
    public float dragStartDelay = 2;

    private readonly List<(SceneEvent Event, Action Listener)> tutorialListeners = [];

    public void showAimTutorial()
    {
        reloadTutorial.SetActive(false);
        aimTutorial.SetActive(true);
        GameInfo.onPlayerAim.RemoveAllListeners();
        // Raises the aim event itself after five seconds, so that the hint goes away even if the
        // player never aims.
        DelayCall(HintPatience, GameInfo.onPlayerAim.Invoke);
        AtFirst(GameInfo.onPlayerAim, () => aimTutorial.SetActive(false));
    }

    private void BeginTutorial()
    {
        foreach (var hint in new[] { dragTutorial, shootTutorial, aimTutorial, reloadTutorial })
            hint.SetActive(false);
        DelayCall(dragStartDelay, TeachLooking);
    }

    private void TeachLooking()
    {
        // Read after the delay, and only here: the later hints are reached through this one, so
        // other levels get none of the chain.
        if (Profile.Level == 0)
            Teach(dragTutorial, GameInfo.onPlayerDrag, LookingTime, TeachShooting);
    }

    private void TeachShooting() =>
        Teach(shootTutorial, GameInfo.onPlayerShoot, HintLinger, () => StartRoutine(TeachReloading()));

    private IEnumerator<Wait> TeachReloading()
    {
        do
            yield return Wait.Seconds(KillWatchInterval);
        while (GameInfo.stats.killCount != KillsBeforeReloadHint);
        DelayCall(HintPatience, GameInfo.onPlayerReload.Invoke);
        Teach(reloadTutorial, GameInfo.onPlayerReload, HintLinger);
    }

    private void Teach(SceneObject hint, SceneEvent deed, float linger, Action? next = null)
    {
        hint.SetActive(true);
        // The linger counts from the deed, not from the showing: the drag hint stays until the
        // first drag, then three seconds more, and only then does the shooting hint appear.
        AtFirst(deed, () => DelayCall(linger, () =>
        {
            hint.SetActive(false);
            next?.Invoke();
        }));
    }

    private void AtFirst(SceneEvent deed, Action action)
    {
        var listener = () =>
        {
            // Clearing the event before acting makes the action run once, however often the deed
            // is repeated. It also drops the event's other listeners.
            deed.RemoveAllListeners();
            action();
        };
        deed.AddListener(listener);
        // Keeps the very delegate that was added, since EndTutorial can remove it only by that.
        tutorialListeners.Add((deed, listener));
    }

    private void EndTutorial()
    {
        GameInfo.onShowAimTutorial.RemoveListener(showAimTutorial);
        foreach (var (deed, listener) in tutorialListeners)
            deed.RemoveListener(listener);
    }
}
