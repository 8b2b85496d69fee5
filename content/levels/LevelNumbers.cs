/*
 * Holds a level's figures as read from the table until Campaign.Build has them copied to the
 * level's components.
 */
namespace Ravok.Content;

/// <summary>A row of <c>levels.json</c>.</summary>
internal sealed class LevelNumbers
{
    public string title = "";
    public string text = "";
    public int power = 0;
    public int reward = 0;
    public int killReward = 0;
    public int headShotReward = 0;
    public EnemyStatFactors enemies = new();

    // A power-up without a count has no button.
    public int? grenades = null;
    public int? adrenaline = null;
    public int? turrets = null;

    /// <summary>
    /// A count of null hides the button, while 0 shows it with nothing left. The enemy factors are
    /// not copied here, since Campaign hands them to LevelContents.
    /// </summary>
    public void CopyTo(LevelStatsController stats)
    {
        (stats.missionTitle, stats.missionDescription, stats.missionRecommendedPower) = (title, text, power);
        (stats.missionRewardCoins, stats.killRewardCoins, stats.headShotRewardCoins) = (reward, killReward, headShotReward);
        (stats.showGrenade, stats.grenadeCount) = (grenades != null, grenades ?? 0);
        (stats.showAdrenaline, stats.adrenalineCount) = (adrenaline != null, adrenaline ?? 0);
        (stats.showTurret, stats.turretCount) = (turrets != null, turrets ?? 0);
        // The same for all levels, so it has no field in the row.
        stats.winStateShowDelay = 0.6f;
    }
}
