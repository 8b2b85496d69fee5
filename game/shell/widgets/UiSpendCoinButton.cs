/*
 * Charges the player first and raises the bound event only if the payment went through; otherwise
 * a toast shows and nothing is sold.
 */
using Qel;

namespace Ravok;

/// <summary>Sells whatever a designer binds to <see cref="onSpend"/>.</summary>
public sealed class UiSpendCoinButton : UiButtonWidget
{
    private const int Chapter = 1;

    public int coinCost = 10;
    public string gameAnalyticPlace = "skip";
    public SceneEvent onSpend = new();
    public string notEnoughCoinsMessage = "You have not enough coins!";

    protected override void OnClick()
    {
        // The call both tests and takes the payment. On level 7 its last argument is
        // "chapter_1_level_7".
        if (!Profile.SpendCoins(coinCost, gameAnalyticPlace, $"chapter_{Chapter}_level_{GameInfo.level.number}"))
        {
            UiToastMessage.Show(UiToastMessage.ToastPlace.Center, notEnoughCoinsMessage);
            return;
        }
        UiCoinsPresenter.RefreshPresenter();
        onSpend.Invoke();
    }
}
