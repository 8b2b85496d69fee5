/*
 * Holds, for score, gems, coins and keys, what the level started with, what was grabbed and what
 * was available; each total is worked out on reading as start plus grabbed, so 10 and 5 give 15.
 */
namespace Qel.Info;

/// <summary>The counts of one level.</summary>
public sealed class Stats
{
    public int startScore, grabbedScore, availableScore;
    public int startGems, grabbedGems, availableGems;
    public int startCoins, grabbedCoins, availableCoins;
    public int startKeys, grabbedKeys, availableKeys;
    public int headShotCount;
    public int killCount;

    public int TotalScore => startScore + grabbedScore;
    public int TotalGems => startGems + grabbedGems;
    public int TotalCoins => startCoins + grabbedCoins;
    public int TotalKeys => startKeys + grabbedKeys;
}
