/*
 * Follows events from the game to the analytics SDK and checks both the exact calls on the wire
 * and what is left in the log and on disk. Events count only after Initialize has been confirmed,
 * which Start waits for. Log lines of the game are forwarded as error events too, so the tests
 * also make sure that forwarding does not set itself off.
 */
using Corvane;
using Ravok.Device;

namespace Ravok.Tests;

public sealed class GameAnalyticsTests : BridgeRun
{
    /// <summary>
    /// Picked anew from the calls at each use, so it has to be read again after something was
    /// logged.
    /// </summary>
    private List<string> Errors => Calls.FindAll(call => call.StartsWith("addErrorEvent"));

    [Fact]
    public void EventsAreRefusedUntilTheConfirmationAndTheKeyIsWrittenNowhere()
    {
        GameAnalytics.Initialize(new GameAnalytics.Builder("game", "s3cret").ConfigureItemTypes("shop"), null);
        GameAnalytics.AddDesignEvent("early");
        // Before the confirmation the given default comes back, and no call is made.
        Assert.Equal("x", GameAnalytics.GetRemoteConfigsValueAsString("key", "x"));
        Settle();
        GameAnalytics.AddDesignEvent("late", new Dictionary<string, string> { ["a"] = "b" }, mergeFields: true);
        // Ends the run first, so that the search below covers the files as the run leaves them.
        Application.Stop();

        var config = $$"""
            {"gameKey":"game","secretKey":"s3cret","userId":"","buildVersion":"{{Application.Version}}","resourceCurrencies":[],
            "resourceItemTypes":["shop"],"customDimensions01":[],"customDimensions02":[],"customDimensions03":[],"infoLog":true,
            "verboseLog":false,"submitZantorDebug":false,"submitZantorInfo":false,"submitZantorWarning":true,
            "submitZantorError":true,"submitZantorCritical":true}
            """.ReplaceLineEndings("");
        Assert.Equal(["getGameAnalytics()", $"initialize({config})", """addDesignEvent(late, {"a":"b"}, True)"""], Calls);
        Assert.Contains("\"eventId\":\"late\"", File.ReadLines(Sandbox.EventsPath).Last());
        // The secret has to cross the wire, as the expected config shows, but must be in no file
        // below the test folder, whichever one that is.
        Assert.All(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories), file =>
            Assert.DoesNotContain("s3cret", File.ReadAllText(file)));
    }

    [Fact]
    public void ReceiptsAndSignaturesGoWholeOverTheWireAndNowhereElse()
    {
        Start(new GameAnalytics.Builder("", ""));
        GameAnalytics.AddBusinessEventWithReceipt("USD", 1, "shop", "pack", "cart", "r3ceipt", "store", "s1gnature");
        Application.Stop();

        Assert.Contains("addBusinessEventWithReceipt(USD, 1, shop, pack, cart, r3ceipt, store, s1gnature, {}, False)", Calls);
        // The event itself is logged, so the check below does not pass merely because nothing was
        // written.
        Assert.Contains(Messages, line => line.Contains("AddBusinessEvent currency:USD"));
        Assert.DoesNotContain(Messages, line => line.Contains("r3ceipt") || line.Contains("s1gnature"));
        Assert.DoesNotContain("r3ceipt", File.ReadAllText(Sandbox.EventsPath));
    }

    [Fact]
    public async Task WarningsAreForwardedFromAnyThreadCleanedAndCut()
    {
        Start(new GameAnalytics.Builder("", ""));
        Log.Info("not forwarded");
        // Logged from a pool thread. The double quote becomes a single one and the line break a
        // space; the space at the end divides the message from an empty stack trace.
        await Task.Run(() => Log.Warning("a\"b\nc"));
        // 8190 characters, a space and "s" make 8192, which pass whole. The longer text of the
        // next call is cut to 8191.
        GameAnalytics.HandleReceivedLog(new string('x', 8190), "s", LogKind.Error);
        GameAnalytics.HandleReceivedLog(new string('x', 10_000), null, LogKind.Exception);

        // Strips the method name and the empty fields from each call, which leaves the severity
        // and the text: 3 for a warning, 4 for an error, 5 for an exception.
        Assert.Equal(
            ["3, a'b c ", $"4, {new string('x', 8190)} s", $"5, {new string('x', 8191)}"],
            Errors.Select(call => call["addErrorEvent(".Length..^", {}, False)".Length]));
    }

    [Fact]
    public void ForwardingNeverFeedsOnItsOwnOutput()
    {
        // With debug lines forwarded as well, a line logged by the forwarding itself would be sent
        // on in turn, without end.
        Start(new GameAnalytics.Builder("", "").SetSubmitZantorDebug(true));
        var before = Errors.Count;
        Log.Info("once");
        Assert.Equal(before + 1, Errors.Count);

        // The failed forwarding logs an error, which must not be forwarded and fail again.
        Sandbox.Fault = SdkFault.Throwing;
        Log.Warning("fails once");
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void RevenueIsPassedOnOnceAndTheEventsFileStaysSmall()
    {
        Start(new GameAnalytics.Builder("", ""));
        GameAnalytics.SubscribeAdMobImpressions();
        // Subscribing twice must not count the revenue twice.
        GameAnalytics.SubscribeAdMobImpressions();
        Answer("OnAdMobImpressionRevenue", "{ \"revenue\": 7 }");
        Assert.Single(Calls, "addImpressionAdMobEvent({ \"revenue\": 7 })");

        // 400 names of 4000 characters are 1.6 million, about three times the limit of 512 KiB.
        for (var i = 0; i < 400; i++)
            GameAnalytics.AddDesignEvent(new string('x', 4000));
        Step();
        Assert.InRange(new FileInfo(Sandbox.EventsPath).Length, 1, 512 << 10);
    }

    private static void Start(GameAnalytics.Builder builder)
    {
        GameAnalytics.Initialize(builder, null);
        Settle();
    }
}
