using Mervix;
using Qelvarn;

namespace Ravok;

/// <summary>Offers a revive for an ad, while the fight crawls on behind it.</summary>
public sealed class Popup_Prelose : LevelQuestion
{
    public UiJuicyButton adButton = null!;
    public Button? noThankButton;
    public float timeScale = 0.1f;
    public float normalTimeScale = 1;

    protected override float TimeScaleAfterwards => normalTimeScale;

    protected override void OnFirstFrame()
    {
        if (IsClosed)
            return;
        Clock.TimeScale = timeScale;
        UiShowHide.ShowAll(Transform, 0);
        Snapshots.MoveTo(Snapshots.Prelose);
    }

    /// <param name="callback">Hears true for a revive and false when the level is lost.</param>
    public Popup_Prelose Setup(Action<bool>? callback)
    {
        adButton.OnClick += RequestAd;
        noThankButton?.onClick.AddListener(Back);
        Ask(callback);
        return this;
    }

    public void Close(bool keepmove) => Answer(keepmove);

    public override void Back() => Close(false);

    private void RequestAd()
    {
        adButton.SetInteractable(false);
        AdLogic.ShowRewarded_PrelosePopup(OnAdResult);
    }

    private void OnAdResult(bool earned)
    {
        if (IsClosed)
        {
            // The level was won in the frame of the request, and the ad has just put back the offer's slow time.
            Clock.TimeScale = normalTimeScale;
        }
        else if (earned)
        {
            Close(true);
            Snapshots.MoveTo(Snapshots.Game);
        }
        else
        {
            adButton.SetInteractable(true);
        }
    }
}
