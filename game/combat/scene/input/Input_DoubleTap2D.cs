/*
 * Succeeds when two clicks on the collider come close enough together in scaled time.
 */
using Mervix.Audio;

namespace Ravok;

public sealed class Input_DoubleTap2D : InputBase2D
{
    /// <summary>The most scaled seconds between the two taps.</summary>
    public float doubleTapThreshold = 0.3f;

    public bool disableOnDoubleTap = true;
    public bool showSpriteEffectOnDoubleTap;
    public SceneEvent onDoubleTap = new();
    public AudioPlayerProfile? doubleTapAudio;

    /// <summary>
    /// Makes the gap before the first tap infinite, so that tap can't pass for a second one.
    /// </summary>
    private float lastClickTime = float.NegativeInfinity;

    public SceneEvent OnDoubleTap => onDoubleTap;
    public override bool CanShowSpriteEffect => showSpriteEffectOnDoubleTap;

    protected override void OnColliderClicked()
    {
        if (!CanInteract)
            return;
        // With 0.3, taps at 1.0 and 1.2 succeed; after 1.0 and 1.5 the later tap starts a new
        // pair.
        if (Clock.Time - lastClickTime <= doubleTapThreshold)
            Succeed(doubleTapAudio, disableOnDoubleTap, onDoubleTap);
        lastClickTime = Clock.Time;
    }
}
