/*
 * Carries the amounts of one reward, each zero until set.
 */
namespace Qel.Info;

public sealed class Reward
{
    public int scores;
    public int gems;
    public int coins;
    public int keys;
}
