using Qel;

namespace Ravok;

/// <summary>Slows the whole game for some real seconds. It stands still while a menu or an ad holds the time.</summary>
public sealed class AdrenalineController : Behaviour
{
    public float duration = 5;
    public float timeScale = 0.5f;
    public float fadeInDuration = 0.2f;
    public float fadeOutDuration = 0.2f;

    /// <summary>
    /// The end event fires in the fade-out's first frame if that takes fewer real seconds than this, and else after its last.
    /// </summary>
    public float onEndEventValue = 0.1f;

    private int activeRuns;
    private int endsOwed;
    private SceneEvent? onEnd;

    // The pause popup and ads stop the clock. The revive offer only slows it, but it is open exactly while the player is dead.
    private bool IsTimeHeld => (Clock.TimeScale == 0 && timeScale > 0) || Current.Player is { healthController.IsDead: true };

    protected override void OnFirstFrame() => StartSlowMotion();

    protected override void OnDestroy()
    {
        if (activeRuns > 0)
            Clock.TimeScale = 1;
        while (endsOwed > 0)
            AnnounceEnd();
    }

    public void StartSlowMotion() => StartRoutine(Run());
    public void SetDuration(float value) => duration = value;
    public void SetTimeScale(float value) => timeScale = value;
    public void SetFadeDurations(float fadeIn, float fadeOut) => (fadeInDuration, fadeOutDuration) = (fadeIn, fadeOut);

    private IEnumerator<Wait> Run()
    {
        while (IsTimeHeld)
            yield return Wait.Frame;
        activeRuns++;
        endsOwed++;
        // The hub's record is replaced at the next level start, which may come before this object is gone.
        onEnd = GameInfo.player.onAdrenalineEnd;
        GameInfo.player.onAdrenalineStart.Invoke();

        var slow = timeScale;
        yield return Wait.For(StartRoutine(Ramp(Clock.TimeScale, slow, fadeInDuration)));
        yield return Wait.For(StartRoutine(Ramp(slow, slow, duration)));

        var announcesEarly = Clock.UnscaledDelta < onEndEventValue;
        if (announcesEarly)
            AnnounceEnd();
        yield return Wait.For(StartRoutine(Ramp(slow, 1, fadeOutDuration)));
        activeRuns--;
        if (!announcesEarly)
            AnnounceEnd();
    }

    // Writes in every frame, because the popups put the scale back to 1 when they close.
    private IEnumerator<Wait> Ramp(float from, float to, float seconds)
    {
        for (var elapsed = 0f; ; elapsed += Clock.UnscaledDelta)
        {
            while (IsTimeHeld)
                yield return Wait.Frame;
            Clock.TimeScale = elapsed < seconds ? Maths.Blend(from, to, elapsed / seconds) : to;
            if (elapsed >= seconds)
                yield break;
            yield return Wait.Frame;
        }
    }

    private void AnnounceEnd()
    {
        endsOwed--;
        onEnd?.Invoke();
    }
}
