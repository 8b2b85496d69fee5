using Qelvarn;

namespace Ravok;

/// <summary>Pays for the kills, but not for the mission.</summary>
public sealed class State_Lose : ResultScreen
{
    private const long VibrationMilliseconds = 150;

    protected override string Outcome => "lose";
    protected override float ShowDelay => 0.5f;

    /// <param name="onClose">Hears whether the player skipped the level, which this screen does not offer.</param>
    public State_Lose Setup(Action<bool>? onClose)
    {
        Setup(0, Mission.TotalCoinRewardWithoutMission, () => onClose?.Invoke(false));
        Mervix.Vibration.Vibrate(VibrationMilliseconds);
        return this;
    }

    protected override void ShowRewarded(Action<bool> callback) => AdLogic.ShowRewarded_LoseState(callback);
    protected override void ShowInterstitial() => AdLogic.ShowInterstitial_EndLevel_Lose();
}
