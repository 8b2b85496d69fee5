/*
 * Adds up scaled time while the pointer is held on the collider, and succeeds when the sum reaches
 * holdDuration. Press and release go through ChangeHold, which also plays their sound and event.
 * SetHeld keeps the state, and OnFrame does the counting.
 */
using Mervix.Audio;

namespace Ravok;

/// <summary>Fires once in a press, when the pointer has been held on the collider long enough.</summary>
public sealed class Input_Hold2D : InputBase2D
{
    public float holdDuration = 2;

    /// <summary>Otherwise the time adds up over several presses.</summary>
    public bool resetHoldenTimeOnRelease = true;

    public bool disableOnDone = true;
    public bool showSpriteEffectOnDone;
    public SceneEvent onDone = new();
    public SceneEvent onHoldStart = new();
    public SceneEvent onHoldEnd = new();
    public AudioPlayerProfile? doneAudio;
    public AudioPlayerProfile? holdStartAudio;
    public AudioPlayerProfile? holdEndAudio;

    private bool isPointerOver;
    private float holdenTime;
    private bool hasFired;

    public float HoldDuration => holdDuration;
    public float HoldenTime => holdenTime;
    public SceneEvent OnDone => onDone;
    public SceneEvent OnHoldStart => onHoldStart;
    public SceneEvent OnHoldEnd => onHoldEnd;
    public override bool CanShowSpriteEffect => showSpriteEffectOnDone;

    public void HandleResetHoldenTime()
    {
        if (resetHoldenTimeOnRelease)
            holdenTime = 0;
    }

    protected override void OnColliderPressed() => ChangeHold(held: true, holdStartAudio, onHoldStart);

    protected override void OnFrame()
    {
        if (!CanInteract || !isPointerOver)
            return;
        holdenTime += Clock.Delta;
        if (holdenTime < holdDuration || hasFired)
            return;
        // Set before Succeed, so a hold that stays enabled doesn't fire again on the next frame of
        // the same press.
        hasFired = true;
        Succeed(doneAudio, disableOnDone, onDone);
    }

    protected override void OnColliderReleased() => ChangeHold(held: false, holdEndAudio, onHoldEnd);
    /// <summary>
    /// Skips the CanInteract test, so leaving the collider ends the hold even while input is
    /// blocked, without the end sound or event.
    /// </summary>
    protected override void OnHoverEnded() => SetHeld(false);

    private void ChangeHold(bool held, AudioPlayerProfile? sound, SceneEvent onChange)
    {
        if (!CanInteract)
            return;
        SetHeld(held);
        AudioPlayer.Play(sound);
        onChange.Invoke();
    }

    private void SetHeld(bool held)
    {
        // Runs at both press and release. With the reset off and a duration of 2, presses of 0.8
        // and 1.3 seconds fire during the second.
        HandleResetHoldenTime();
        (isPointerOver, hasFired) = (held, false);
    }
}
