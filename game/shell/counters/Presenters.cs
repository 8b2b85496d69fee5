/*
 * Supplies the coin, gem, key and score counters, which differ only in the figures they pass to
 * BySource. Each closes the generic base over itself, so the sound counter and the text conversion
 * are separate for each kind, and each needs its own start-up method to reset them. BySource
 * receives its figures already read, so profile and stats must both be available whichever source
 * is chosen.
 */
using Qelvarn.Mono;
using static Qel.GameInfo;

public sealed class UiCoinsPresenter : UiResourcePresenter<UiCoinsPresenter>
{
    public override int Value => BySource(Profile.Coins, stats.TotalCoins, stats.grabbedCoins, stats.availableCoins);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => ResetKind();
}

public sealed class UiGemsPresenter : UiResourcePresenter<UiGemsPresenter>
{
    public override int Value => BySource(Profile.Gems, stats.TotalGems, stats.grabbedGems, stats.availableGems);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => ResetKind();
}

public sealed class UiKeysPresenter : UiResourcePresenter<UiKeysPresenter>
{
    public override int Value => BySource(Profile.Keys, stats.TotalKeys, stats.grabbedKeys, stats.availableKeys);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => ResetKind();
}

public sealed class UiScoresPresenter : UiResourcePresenter<UiScoresPresenter>
{
    public override int Value => BySource(Profile.Score, stats.TotalScore, stats.grabbedScore, stats.availableScore);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => ResetKind();
}
