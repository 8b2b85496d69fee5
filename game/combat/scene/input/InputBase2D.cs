/*
 * Gives sprite gestures a common on/off switch, a test for whether input counts, and a shared
 * ending. Tap, hold and swipe classes recognise their gesture in the collider callbacks, check
 * CanInteract and finish through Succeed. Draggables have an ending of their own and take just the
 * switch and the sprite effect from here.
 */
using Mervix.Audio;
using Qel;

namespace Ravok;

/// <summary>A touch interaction on a sprite with a flat collider.</summary>
public abstract class InputBase2D : Behaviour
{
    public bool isEnableOnStart = true;

    private bool isEnable = true;

    /// <summary>The widget's own switch.</summary>
    public bool IsEnable => isEnable;

    public bool CanInteract => isEnable && GameInfo.gameplayInteractAllowed;
    public virtual bool CanShowSpriteEffect => true;

    public virtual void SetEnable(bool value) => isEnable = value;

    public virtual void HandleSpriteEffect()
    {
        if (CanShowSpriteEffect)
            GetAllInChildren<CollectEffect>().ForEach(effect => effect.Show());
    }

    protected override void OnReset()
    {
        SceneObject.GetOrAdd<FlatBody>().IsKinematic = true;
        if (GetInChildren<FlatCircle>() == null)
            SceneObject.AddChild("Collider").Add<FlatCircle>();
    }

    protected override void OnFirstFrame() => SetEnable(isEnableOnStart);

    /// <summary>What every gesture does when it has been made.</summary>
    protected void Succeed(AudioPlayerProfile? sound, bool disable, SceneEvent onSuccess)
    {
        // Switched off before the event, so a listener that calls SetEnable(true) has the last
        // word.
        if (disable)
            isEnable = false;
        AudioPlayer.Play(sound);
        HandleSpriteEffect();
        onSuccess.Invoke();
    }
}
