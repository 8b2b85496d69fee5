using Mervix;

namespace Ravok;

/// <summary>Opens the rating prompt when it is due, once a level, until the player has given a good rating.</summary>
public sealed class UiRateUsChecker : Behaviour
{
    private const int BestRatingToAskAgain = 2;

    public bool checkAtStart = true;
    public float checkDelay = 1;

    protected override void OnFirstFrame() => CallLater(CheckUnlessBusy, checkDelay);

    public void CheckRateUs()
    {
        if (Profile.Level < RateUs.NextLevel || RateUs.CurrentRate > BestRatingToAskAgain)
            return;
        RateUs.CurrentRate = 0;
        RateUs.NextLevel++;
        GameManager.OpenPopup<Popup_RateUs>();
    }

    // A quick player has moved on by now, and must not find the prompt over a fight or another popup.
    private void CheckUnlessBusy()
    {
        if (checkAtStart && (GetInParents<GameState>() is not { } screen || UiFrontGate.IsFront(screen)))
            CheckRateUs();
    }
}
