/*
 * Checks that ads and analytics calls made by the game arrive at the recorded SDK calls with the
 * right arguments. Sandbox sets the fault to play out, Settle lets pending work finish, and Sent
 * picks the recorded calls by the beginning of their names.
 */
using Mervix.Services;
using Ravok.Device;

namespace Ravok.Tests;

public sealed class AdapterTests : BridgeRun
{
    public AdapterTests() : base("Game") => Settle();

    /// <summary>
    /// Closing after 5.1 seconds earns the reward, closing after 4 does not, and with no ad to show
    /// the answer is false without any watching.
    /// </summary>
    [Theory]
    [InlineData(SdkFault.None, 5.1f, true, "1 2 4")]
    [InlineData(SdkFault.None, 4f, false, "1 2")]
    [InlineData(SdkFault.NoAd, 0f, false, "1 3")]
    public void ARewardedAdIsReportedAndAnsweredOnce(SdkFault fault, float watched, bool earned, string actions)
    {
        var answers = new List<bool>();
        Sandbox.Fault = fault;
        Ad.ShowRewarded("place", answers.Add);
        RunFor(watched);
        Scene.FindAll<AdCard>().ForEach(card => card.Close());
        Settle();

        Assert.Equal([earned], answers);
        Assert.Equal(actions.Split(' ')
            .Select(action => $"addAdEvent({action}, 2, admob, place, {{}}, False)"), Sent("addAdEvent"));
    }

    [Fact]
    public void TheGamesEventsReachTheWire()
    {
        Analytics.Event();
        Analytics.Event("opened", "name", "shop");
        Analytics.LevelStart("level", "3", "campaign");
        Analytics.LevelEnd(false, "level", "3");
        Analytics.Spent("coins", 50, "shop", "rifle");
        Assert.Throws<NotImplementedException>(() => Analytics.LevelStart("a", "b", "c", "d"));

        // Two parts leave the third field empty. The call with four parts throws and sends
        // nothing, so the last four entries are those of the valid calls.
        Assert.Equal(
            [
                "addDesignEvent(opened, {}, False)",
                "addProgressionEvent(1, level, 3, campaign, {}, False)",
                "addProgressionEvent(3, level, 3, , {}, False)",
                "addResourceEvent(2, coins, 50, shop, rifle, {}, False)",
            ],
            Sent("add").TakeLast(4));
        Assert.Equal(("A", "x"), (Analytics.GetAbTestVariantId("A"), Analytics.GetRemoteConfig("key", "x")));
    }

    /// <summary>
    /// A short prefix such as "add" gathers design, progression and resource events together, in
    /// the order sent.
    /// </summary>
    private List<string> Sent(string method) => Calls.FindAll(call => call.StartsWith(method));
}
