/*
 * Asks for a rewarded ad on a click and pays in the callback, so a click alone earns nothing.
 */
using Qelvarn;

namespace Ravok;

/// <summary>Pays coins for a watched ad.</summary>
public sealed class UiCoinWithAdButton : UiAdButtonBase
{
    public int rewardCoins = 5;

    protected override void OnClick() => AdLogic.ShowRewarded_FreeCoin(earned =>
    {
        if (!earned)
            return;
        Profile.EarnCoins(rewardCoins, "FreeCoin", "ad_button");
        UiCoinsPresenter.Add(button!.Transform, rewardCoins);
    });
}
