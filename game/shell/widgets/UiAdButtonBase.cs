using Qelvarn;

namespace Ravok;

/// <summary>A button that asks for a rewarded ad.</summary>
public abstract class UiAdButtonBase : UiButtonWidget
{
    public string adPlacement = AdLogic.FreeCoinAdPlace;
    public string adNotAvailableText = "Ad not available!, try later.";
    public string adNotCompletedText = "Ad not completed!.";
}
