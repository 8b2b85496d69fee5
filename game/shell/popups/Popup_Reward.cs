/*
 * Shows a reward popup for lucky, daily and campaign rewards. The Set methods reveal the popup
 * through Present; the campaign one also stores a callback and shows the controls it needs. The
 * loseIt button and the back action both lead to Back, which runs that callback, if there is one,
 * before the popup closes.
 */
using Mervix;

namespace Ravok;

/// <summary>Presents a reward. What its controls grant is wired in its template.</summary>
public sealed class Popup_Reward : GameState
{
    public Button adButton = null!;
    public Button? claimButton;
    public Button? useButton;
    public Button buyButton = null!;
    public Button loseIt = null!;
    public Text? buyCostLabel;
    public Text? gemValueLabel;
    public SceneObject? gem;
    public SceneObject? gemIndicator;
    public SceneObject? chest;
    public Animator? chestAnimator;
    public Animator? itemAnimator;

    private Action? callBack;

    protected override void OnFirstFrame() => loseIt.onClick.AddListener(Back);

    public Popup_Reward Setup(RewardModel model) => this;

    public Popup_Reward SetLuckyReward(RewardModel model, Action? showAdButton) => Present();

    public Popup_Reward SetDailyReward() => Present();

    public Popup_Reward SetCampaignReward(Action? callback)
    {
        callBack = callback;
        // Shows the parent and not just the button, so whatever shares that parent appears with
        // it.
        adButton.Transform.Parent?.SetShown(true);
        buyButton.Transform.Parent?.SetShown(true);
        loseIt.SetShown(true);
        return Present();
    }

    public override void Back()
    {
        // Runs while the popup is still open, unlike the callback of Popup_Confirm, which runs
        // after the closing call.
        callBack?.Invoke();
        base.Back();
    }

    private Popup_Reward Present()
    {
        UiShowHide.ShowAll(Transform, 0);
        return this;
    }
}
