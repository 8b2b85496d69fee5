using Qelvarn;

namespace Ravok;

/// <summary>A button that asks for a rewarded ad.</summary>
public abstract class UiAdButtonBase : UiButtonWidget
{
    public string adPlacement = AdLogic.FreeCoinAdPlace;
    public string adNotAvailableText = "Ad not available!, try later.";
    public string adNotCompletedText = "Ad not completed!.";
}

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
