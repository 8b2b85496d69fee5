/*
 * Holds one level's settings, edited as fields and read through properties, and works out what a
 * play has earned. The coin totals are computed on each read from the shared counts in
 * GameInfo.stats, so they grow during a play and follow whatever play those counts belong to.
 */
using Qel;

namespace Ravok;

/// <summary>A level's mission texts, rewards and power-up allowances.</summary>
public sealed class LevelStatsController : Behaviour
{
    public int missionRecommendedPower = 100;
    public string missionTitle = "Last Stand";
    public string missionDescription =
        "The infection has spread too far. There’s no turning back now. Eliminate every last zombie and reclaim the zone.";
    public int missionRewardCoins = 100;
    public int headShotRewardCoins = 5;
    public int killRewardCoins = 5;
    public float winStateShowDelay = 2;
    public bool showGrenade;
    public int grenadeCount;
    public bool showAdrenaline;
    public int adrenalineCount;
    public bool showTurret;
    public int turretCount;
    /// <summary>
    /// Set by the level's own Setup, which points it back at its owner.
    /// </summary>
    [NotCopied] public LevelController? controller;

    public int MissionRecommendedPower => missionRecommendedPower;
    public string MissionTitle => missionTitle;
    public string MissionDescription => missionDescription;
    public int MissionRewardCoins => missionRewardCoins;
    public int HeadShotRewardCoins => headShotRewardCoins;
    public int KillRewardCoins => killRewardCoins;
    public float WinStateShowDelay => winStateShowDelay;
    public bool ShowGrenade => showGrenade;
    public int GrenadeCount => grenadeCount;
    public bool ShowAdrenaline => showAdrenaline;
    public int AdrenalineCount => adrenalineCount;
    public bool ShowTurret => showTurret;
    public int TurretCount => turretCount;

    /// <summary>
    /// With the default rewards, 3 head shots and 10 kills give 5 * 3 + 5 * 10 = 65, and 100 for
    /// the mission makes 165.
    /// </summary>
    public int TotalCoinReward => missionRewardCoins + TotalCoinRewardWithoutMission;

    public int TotalCoinRewardWithoutMission =>
        headShotRewardCoins * GameInfo.stats.headShotCount + killRewardCoins * GameInfo.stats.killCount;

    public void Setup(LevelController controller) => this.controller = controller;
}
