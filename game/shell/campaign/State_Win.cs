using Qel;
using Qelvarn;

namespace Ravok;

public sealed class State_Win : ResultScreen
{
    public Text levelLabel = null!;

    protected override string Outcome => "win";
    protected override float ShowDelay => Mission.WinStateShowDelay;

    /// <param name="onKeep">Keeps the win, when the game is closed before the player leaves the screen.</param>
    public State_Win Setup(Action? onClose, Action? onKeep = null)
    {
        Setup(Mission.MissionRewardCoins, Mission.TotalCoinReward, onClose, onKeep);
        levelLabel.Value = $"LEVEL {GameInfo.level.number}\nCOMPLETED";
        return this;
    }

    protected override void ShowRewarded(Action<bool> callback) => AdLogic.ShowRewarded_WinState(callback);
    protected override void ShowInterstitial() => AdLogic.ShowInterstitial_EndLevel_Win();
}
