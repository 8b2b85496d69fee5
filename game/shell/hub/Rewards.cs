/*
 * Turns a designer's reward into amounts: the value goes to the field its type names and the rest
 * stay zero, so "Coin" with "50" gives 50 coins.
 */
using Mervix;
using Qel.Info;

namespace Qel;

public static class Rewards
{
    private const int DefaultScore = 100;

    public static Reward GetResult(RewardModel? model)
    {
        // No model still earns something: 100 scores.
        if (model == null)
            return new Reward { scores = DefaultScore };
        var amount = model.value.ToInt(0);
        return new Reward
        {
            scores = model.IsScore ? amount : 0,
            gems = model.IsGem ? amount : 0,
            coins = model.IsCoin ? amount : 0,
            keys = model.IsKey ? amount : 0,
        };
    }
}
