/*
 * Turns a click into the use of a power-up followed by a cooldown, or into an ad when none is
 * left. Subclasses supply the stock check, the use, the ad and the grant, and pass OnAdClosed to
 * the ad as its callback.
 */
using Brannock.Kestavo;
using Mervix;

namespace Ravok;

/// <summary>Uses a power-up and then cools down in real time. With none left it offers one for an ad.</summary>
public abstract class UiPowerUpButtonBase : Behaviour
{
    public Button button = null!;
    public Image? cooldownImage;
    public float cooldownDuration = 2;
    public Transform adPanel = null!;

    private bool isCoolingDown;

    public abstract bool HavePowerUp { get; }

    protected static Character? Character => Current.Player?.character;

    protected override void OnReset() => button = Get<Button>()!;

    protected override void OnFirstFrame()
    {
        // Without a button no listener is added and the ad panel is left as it is.
        if (button.OrOwnOf(this) is not { } own)
            return;
        button = own;
        button.onClick.AddListener(OnClick);
        cooldownImage?.FillAmount = 1;
        HandleEmptyState();
    }

    protected virtual void HandleEmptyState() => adPanel.SceneObject.SetActive(!HavePowerUp);

    protected virtual void OnClick()
    {
        if (isCoolingDown)
            return;
        if (!HavePowerUp)
        {
            ShowAd();
            return;
        }
        // Must precede the routine, because the subclasses set cooldownDuration in it.
        DoAction();
        StartRoutine(CooldownRoutine());
    }

    protected abstract void DoAction();
    protected abstract void ShowAd();
    protected abstract void Grant();

    /// <summary>The power-up that an ad earns is used at once, and starts no cooldown.</summary>
    protected void OnAdClosed(bool rewarded)
    {
        // The ad may close after this button is gone.
        if (!rewarded || IsDestroyed)
            return;
        Grant();
        DoAction();
    }

    protected virtual IEnumerator<Wait> CooldownRoutine()
    {
        isCoolingDown = true;
        button.Interactable = false;
        // With a duration of 2, half a second fills a quarter of the image. A duration of zero or
        // -1 skips the loop, so the button is free again at once.
        for (var timer = 0f; timer < cooldownDuration;)
        {
            timer += Clock.UnscaledDelta;
            cooldownImage?.FillAmount = timer / cooldownDuration;
            yield return Wait.Frame;
        }
        cooldownImage?.FillAmount = 1;
        button.Interactable = true;
        isCoolingDown = false;
        HandleEmptyState();
    }
}
