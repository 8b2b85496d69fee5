namespace Mervix.Services;

/// <summary>An ad service. It calls back on the main thread.</summary>
public interface IAd
{
    bool IsRewardedLoaded { get; }

    void Initialize(Action? callback);
    void SetBanner(bool banner);

    /// <summary>The callback learns whether the reward is earned.</summary>
    void ShowRewarded(string place, Action<bool>? callback);

    void ShowInterstitial(string place, Action? callback);
}
