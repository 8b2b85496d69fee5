using Corvane.Proxy;
using static Corvane.Utils;

namespace Ravok.Tests;

public sealed class ReceiverTests : BridgeRun
{
    private readonly List<string> heard = [];

    [Fact]
    public void AOneShotSlotIsAnsweredOnceUnlessItsCallbackAsksAgain()
    {
        CorvaneMono.onPlayServiceLoadData = Hear;
        Answer("OnLoadResult", "again", "last", "unrequested");
        Assert.Equal(["again", "last"], heard);

        void Hear(string data)
        {
            heard.Add(data);
            if (data == "again")
                CorvaneMono.onPlayServiceLoadData = Hear;
        }
    }

    [Fact]
    public void AFailingCallbackKeepsItsSlotAndStopsNothing()
    {
        CorvaneMono.onRateAppResult = rated =>
        {
            heard.Add($"{rated}");
            CorvaneMono.CallInZantorThread(() => heard.Add($"queued in frame {Clock.FrameCount}"));
            throw new InvalidOperationException();
        };
        Answer("OnRateAppResult", "TRUE", "yes", null);
        Assert.Equal(["True", "False", "False", .. Enumerable.Repeat("queued in frame 2", 3)], heard);
    }

    [Theory]
    [InlineData("OnPurchaseResult", """{"status":"purchased", "token" : "s3\"cret"}""")]
    [InlineData("OnPurchasesResult", """{"result":[{"token":"a"},{"purchaseToken":"s3cret","signature":"s3cret"}]}""")]
    [InlineData("OnConsumeOrAcknowledgeResult", """{"token":"s3cret""")]
    [InlineData("OnFcmTokenReceived", "s3cret")]
    [InlineData("OnSignInResult", """{"success":true,"serverAuthCode":"s3cret"}""")]
    public void SecretsInAnswersStayOutOfTheLog(string method, string answer)
    {
        Answer(method, answer);
        Assert.Contains(Messages, line => line.StartsWith("[Corvane] [Callback] On"));
        Assert.DoesNotContain(Messages, line => line.Contains("cret"));
    }

    [Fact]
    public void TheBuilderWritesValidJsonInAnyLanguageAndStartsEachBuildEmpty()
    {
        var culture = Thread.CurrentThread.CurrentCulture;
        Thread.CurrentThread.CurrentCulture = new("de-DE");
        Jsoner.AddParams(
            "q\"", "a\\\n", "n", 1.5f, "big", -3L, "b", true, "list", "[]", "none", null, "kind", Key.Q, "nan", double.NaN);
        Jsoner.AddParams("odd");
        Assert.Throws<InvalidCastException>(() => Jsoner.AddParams("half", 1, 2, 3));
        var json = Jsoner.GetJsonAndClear();
        Thread.CurrentThread.CurrentCulture = culture;

        Assert.Equal("""{"q\"":"a\\\n","n":1.5,"big":-3,"b":true,"list":[],"nan":null}""", json);
        Assert.Equal(["Params must contain pair of Key-Value!"], TakeErrors());
        Assert.Equal("{}", Jsoner.GetJsonAndClear());
    }
}
