/*
 * Succeeds on a collider click while CanInteract holds; with disableOnTap set, later clicks do
 * nothing until SetEnable(true) is called.
 */
using Mervix.Audio;

namespace Ravok;

public class Input_Tap2D : InputBase2D
{
    public bool disableOnTap = true;
    public bool showSpriteEffectOnTap = true;
    public SceneEvent onTap = new();
    public AudioPlayerProfile? tapAudio;

    public SceneEvent OnTap => onTap;
    public override bool CanShowSpriteEffect => showSpriteEffectOnTap;

    protected override void OnColliderClicked()
    {
        if (CanInteract)
            Succeed(tapAudio, disableOnTap, onTap);
    }
}
