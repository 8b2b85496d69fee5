/*
 * Runs the rating popup on the stored RateUs.CurrentRate, which the stars mirror. Opening clears
 * the rate and hides the send button until SetRate gets a choice. Sending closes the popup and
 * asks for the store's review only from MinAcceptValue up.
 */
using Mervix;
using Ravok;

/// <summary>Asks for stars, and sends the top rating on to the store's review.</summary>
public sealed class Popup_RateUs : GameState
{
    public SceneObject[] stars = [];
    public Button closeButton = null!;
    public Button sendButton = null!;

    protected override void OnFirstFrame()
    {
        RateUs.CurrentRate = 0;
        UpdateVisual();
        SetupCloseButton();
        SetupSendButton();
    }

    public void SetRate(int value)
    {
        RateUs.CurrentRate = value;
        sendButton.SetShown(true);
        closeButton.SetText("LATER");
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        foreach (var (index, star) in stars.Index())
            star.SetActive(index < RateUs.CurrentRate);
    }

    public void SetupCloseButton() => closeButton.Rebind(() =>
    {
        Back();
        // Forgets the unsent stars; a kept 3 or more would stop UiRateUsChecker from asking again.
        RateUs.CurrentRate = 0;
    });

    public void SetupSendButton()
    {
        sendButton.SetShown(false);
        sendButton.Rebind(() =>
        {
            Back();
            if (RateUs.CurrentRate >= RateUs.MinAcceptValue)
                Corvane.Utils.ShowRateUs(succeeded => Log.Info($"Show RateUs : {succeeded}"));
        });
    }
}
