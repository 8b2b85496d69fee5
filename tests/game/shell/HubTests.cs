/*
 * Checks two pieces of framework logic without any screen: which parts of the GameInfo hub a reset
 * clears, and how a reward model turns into amounts.
 */
using Qel;

namespace Ravok.Tests;

public sealed class HubTests() : TestRun("Framework")
{
    [Fact]
    public void ALevelStartForgetsTheLastLevelButKeepsWhatOutlastsIt()
    {
        var heard = new List<string>();
        GameInfo.onPlayerAim.AddListener(() => heard.Add("aim"));
        GameInfo.onZombieDie.AddListener(() => heard.Add("zombie"));
        GameInfo.player.onAdrenalineStart.AddListener(() => heard.Add("adrenaline"));
        var manager = new SceneObject("Levels").Add<LevelManager>();
        (GameInfo.levelManager, GameInfo.stats.killCount, GameInfo.onWin) = (manager, 4, _ => { });

        // Only the aim listener survives. The zombie and adrenaline listeners, the kill count and
        // the win callback are dropped, while the level manager stays the same object.
        GameInfo.Reset();
        GameInfo.onPlayerAim.Invoke();
        GameInfo.onZombieDie.Invoke();
        GameInfo.player.onAdrenalineStart.Invoke();
        Assert.Equal(["aim"], heard);
        Assert.True(GameInfo.stats.killCount == 0 && GameInfo.onWin == null && GameInfo.enemies.Count == 0);
        Assert.Same(manager, GameInfo.levelManager);
    }

    [Theory]
    [InlineData(null, null, 100, 0)]
    [InlineData("Coin", "25", 0, 25)]
    [InlineData("coin", "25", 0, 0)]
    [InlineData("Coin", "many", 0, 0)]
    [InlineData("Score", "7", 7, 0)]
    public void ARewardIsReadFromItsTypeAndValue(string? type, string? value, int scores, int coins)
    {
        // No model gives 100 scores. The type is case-sensitive, so "coin" pays nothing, and
        // neither does a value that is not a number, such as "many".
        var model = type == null ? null : new RewardModel { type = type, value = value! };
        var reward = Rewards.GetResult(model);
        Assert.Equal((scores, coins, 0, 0), (reward.scores, reward.coins, reward.gems, reward.keys));
    }
}
