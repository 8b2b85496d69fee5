using Qel;
using Qelvarn;

namespace Ravok;

public sealed class State_Win : ResultScreen
{
    public Text levelLabel = null!;

    protected override string Outcome => "win";
    protected override float ShowDelay => Mission.WinStateShowDelay;

    public State_Win Setup(Action? onClose)
    {
        Setup(Mission.MissionRewardCoins, Mission.TotalCoinReward, onClose);
        levelLabel.Value = $"LEVEL {GameInfo.level.number}\nCOMPLETED";
        return this;
    }

    protected override void ShowRewarded(Action<bool> callback) => AdLogic.ShowRewarded_WinState(callback);
    protected override void ShowInterstitial() => AdLogic.ShowInterstitial_EndLevel_Win();
}
