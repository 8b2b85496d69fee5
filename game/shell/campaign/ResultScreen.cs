using Mervix;
using Qel;

namespace Ravok;

/// <summary>Ends a level: shows what it earned, pays it, and pays it once more for a watched ad.</summary>
public abstract class ResultScreen : GameState
{
    public UiJuicyButton adButton = null!;
    public Button noButton = null!;
    public Button nextButton = null!;

    // Each label's own text is the format of its line.
    public Text missionCoinReward = null!;
    public Text headshotsCoinReward = null!;
    public Text killsCoinReward = null!;
    public Text totalCoinReward = null!;

    public RectTransform totalCoinSpawnPoint = null!;

    /// <summary>Scaled seconds from the panels' showing to the payment, before which the screen cannot be left.</summary>
    public float getRewardDelay = 3;

    private bool canBack;
    private bool missionRewardsCollected;
    private bool adRewardsCollected;
    private Action? onClose;
    private Action? onKeep;

    /// <summary>
    /// Taken when the level ends: a late kill behind the screen must not make the payment differ from the lines.
    /// </summary>
    private int total;

    protected static LevelStatsController Mission => GameInfo.level.controller.StatsController;

    /// <summary>The item under which analytics hears of the payment.</summary>
    protected abstract string Outcome { get; }

    protected abstract float ShowDelay { get; }

    private static string Place => GameInfo.level.mode.ToString();

    protected override void OnFirstFrame() => StartRoutine(Present());

    // Closing the game is a way out too. What the level earned is paid, even before its time, and kept as leaving would
    // keep it; the coins fly nowhere.
    protected override void OnQuit()
    {
        if (onClose == null)
            return;
        if (!missionRewardsCollected)
        {
            missionRewardsCollected = true;
            Pay(Place, Outcome, total);
        }
        onKeep?.Invoke();
    }

    public void CollectMissionCoinRewards(string place, string item, int count, Transform presenterPoint)
    {
        if (missionRewardsCollected)
            return;
        missionRewardsCollected = true;
        CollectCoinRewards(place, item, count, presenterPoint);
    }

    public void CollectAdCoinRewards(string place, string item, int count, Transform presenterPoint)
    {
        if (adRewardsCollected)
            return;
        adRewardsCollected = true;
        CollectCoinRewards(place, item, count, presenterPoint);
    }

    public void ReceiveAdClaim()
    {
        adButton.SetActive(false);
        noButton.SetShown(false);
        nextButton.SetShown(true);
        UiShowHide.ShowAll(nextButton.Transform, 0);
        CollectAdCoinRewards(Place, $"{Outcome}_ad_claim", total, adButton.Transform);
    }

    public override void Back()
    {
        if (!canBack || onClose is not { } close)
            return;
        onClose = null;
        adButton.SetInteractable(false);
        noButton.SetInteractable(false);
        nextButton.SetInteractable(false);
        ShowInterstitial();
        close();
    }

    protected abstract void ShowRewarded(Action<bool> callback);
    protected abstract void ShowInterstitial();

    /// <param name="keep">What leaving keeps of the level, for a quit that comes before the player leaves.</param>
    protected void Setup(int missionCoins, int totalCoins, Action? close, Action? keep = null)
    {
        (total, onClose, onKeep) = (totalCoins, close, keep);
        Fill(missionCoinReward, missionCoins);
        Fill(headshotsCoinReward, GameInfo.stats.headShotCount * Mission.HeadShotRewardCoins);
        Fill(killsCoinReward, GameInfo.stats.killCount * Mission.KillRewardCoins);
        Fill(totalCoinReward, total);
        GameInfo.gameplayInteractAllowed = false;
        GameInfo.level.controller.DisableAllInputs();

        // A slow motion that outlived the fight would be noted by the closing ad, and put back after it for good.
        Scene.FindAll<AdrenalineController>().ForEach(adrenaline => adrenaline.SceneObject.Destroy());

        adButton.OnClick += RequestAd;
        adButton.SetActive(true);
        noButton.onClick.AddListener(Back);
        noButton.SetShown(true);
        nextButton.onClick.AddListener(Back);
        nextButton.SetShown(false);
    }

    private static void Fill(Text line, int coins) => line.Value = string.Format(line.Value, coins);

    private static void CollectCoinRewards(string place, string item, int count, Transform presenterPoint)
    {
        Pay(place, item, count);
        UiCoinsPresenter.Add(presenterPoint, count);
    }

    private static void Pay(string place, string item, int count)
    {
        Profile.EarnCoins(count, place, item);
        Profile.Save();
    }

    private IEnumerator<Wait> Present()
    {
        yield return Wait.Seconds(ShowDelay);
        Snapshots.MoveTo(Snapshots.Win);
        UiShowHide.ShowAll(Transform, 0);
        yield return Wait.Seconds(getRewardDelay);
        CollectMissionCoinRewards(Place, Outcome, total, totalCoinSpawnPoint);
        canBack = true;
    }

    private void RequestAd()
    {
        adButton.SetInteractable(false);
        ShowRewarded(earned =>
        {
            if (earned)
                ReceiveAdClaim();
            else
                adButton.SetInteractable(true);
        });
    }
}
