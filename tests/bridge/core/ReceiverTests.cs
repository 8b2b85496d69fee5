/*
 * Exercises the way from an SDK answer, sent by method name, to the callback slot that a feature
 * has filled. Answers go out from other threads and wait until a step of the scene hands them
 * over, so each test sends first, steps and only then looks at what was heard. The slots are
 * static fields of CorvaneMono: some are emptied by the answer, others stay filled. The backdrop,
 * the masking of secrets in the log and the JSON builder for outgoing parameters are checked as
 * well.
 */
using Corvane.Proxy;
using static Corvane.Utils;

namespace Ravok.Tests;

public sealed class ReceiverTests : BridgeRun
{
    /// <summary>
    /// Upper case on purpose: text slots must get it unchanged, while the two bool slots must read
    /// it as true whatever its case, which gives "True".
    /// </summary>
    private const string Sent = "TRUE";

    /// <summary>
    /// What the SDK may call by name, the slot or event that it fills, what that slot then gets from <see cref="Sent"/>,
    /// and whether the slot stays filled for the next answer.
    /// </summary>
    private static readonly (string Method, Action<Action<string>> Install, string Gets, bool Stays)[] Wire =
    [
        ("OnAdInitialized", hear => CorvaneMono.onAdInitialized = () => hear(""), "", false),
        ("OnAdClosed", hear => CorvaneMono.onAdClosed = hear, Sent, false),
        ("OnRemoteConfigFetched", hear => CorvaneMono.onRemoteConfigFetched = hear, Sent, false),
        ("OnRemoteConfigFetchFailed", hear => CorvaneMono.onRemoteConfigFailed = () => hear(""), "", false),
        ("OnSignInResult", hear => CorvaneMono.onPlayServiceSignInResult = hear, Sent, false),
        ("OnSignOutResult", hear => CorvaneMono.onPlayServiceSignOutResult = hear, Sent, false),
        ("OnSaveResult", hear => CorvaneMono.onPlayServiceSaveResult = saved => hear($"{saved}"), "True", false),
        ("OnLoadResult", hear => CorvaneMono.onPlayServiceLoadData = hear, Sent, false),
        ("OnRateAppResult", hear => CorvaneMono.onRateAppResult = rated => hear($"{rated}"), "True", false),
        ("OnPurchaseResult", hear => CorvaneMono.onPurchaseResult = hear, Sent, false),
        ("OnSkuDetailsResult", hear => CorvaneMono.onSkuDetailsResult = hear, Sent, false),
        ("OnPurchasesResult", hear => CorvaneMono.onPurchaseHistoryResult = hear, Sent, false),
        ("OnGameAnalyticsInitialized", hear => CorvaneMono.onGameAnalyticsInitialized = () => hear(""), "", false),
        ("OnBillingInitializationResult", hear => CorvaneMono.onBillingInitializationResult = hear, Sent, false),
        ("OnConsumeOrAcknowledgeResult", hear => CorvaneMono.onConsumeOrAcknowledgeResult = hear, Sent, false),
        ("OnRequestConsentInfoUpdateResult", hear => CorvaneMono.onRequestConsentInfoUpdateResult = hear, Sent, false),
        ("OnConsentFormDismissed", hear => CorvaneMono.onConsentFormDismissed = hear, Sent, false),
        ("OnRestorePurchasesSuccess", hear => CorvaneMono.onRestorePurchasesSuccess = hear, Sent, true),
        ("OnFcmTokenReceived", hear => CorvaneMono.onFcmTokenReceived = hear, Sent, true),
        ("OnFcmMessageReceived", hear => CorvaneMono.onFcmMessageReceived = hear, Sent, true),
        ("OnATTAuthorizationResult", hear => CorvaneMono.onATTAuthorizationResult = hear, Sent, true),
        ("OnAdMobImpressionRevenue", hear => CorvaneMono.OnAdMobImpressionRevenueEvent += hear, Sent, true),
        ("OnAppLovinMaxImpressionRevenue", hear => CorvaneMono.OnAppLovinMaxImpressionRevenueEvent += hear, Sent, true),
        ("OnLevelPlayImpressionRevenue", hear => CorvaneMono.OnLevelPlayImpressionRevenueEvent += hear, Sent, true),
    ];

    /// <summary>
    /// Written by the callbacks during a step. xUnit makes a new instance for each test, so it
    /// starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void EveryAnswerOfTheWireReachesItsSlotByName()
    {
        // All slots are filled before the first answer goes out, so an answer that reached the
        // wrong slot would show up under another method's name.
        foreach (var (method, install, _, _) in Wire)
            install(text => heard.Add($"{method} {text}"));
        // Each answer is sent twice to tell slots that stay from those that empty. OnLogReceived
        // has no slot; it must still find a receiver, yet leave no line in the log.
        foreach (var method in Wire.Select(answer => answer.Method).Append("OnLogReceived"))
            Answer(method, Sent, Sent);

        // A one-shot slot hears the first of its two answers, a lasting one both, in the order of
        // the table.
        var expected = Wire.SelectMany(answer => Enumerable.Repeat($"{answer.Method} {answer.Gets}", answer.Stays ? 2 : 1));
        Assert.Equal(expected, heard);
        // An answer is logged even when its slot is already empty: 24 methods sent twice give 48
        // lines.
        Assert.Equal(2 * Wire.Length, Messages.Count(line => line.StartsWith("[Corvane] [Callback] On")));
        Assert.DoesNotContain(Messages, line => line.Contains("OnLogReceived") || line.Contains("found no receiver"));
    }

    [Fact]
    public void AnswersFromManyThreadsAtOnceAreAllHandedOver()
    {
        var receiver = Scene.Find("Corvane")!.Get<CorvaneMono>()!;
        CorvaneMono.onFcmMessageReceived = heard.Add;
        var senders = Enumerable.Range(0, 8).Select(sender => new Thread(() =>
        {
            // Calls the receiver directly, so that eight threads add to its queue at the same
            // moment.
            for (var i = 0; i < 250; i++)
                receiver.OnFcmMessageReceived($"{sender}");
        })).ToList();
        senders.ForEach(sender => sender.Start());
        // Stepping while the threads still send makes taking from the queue overlap with adding to
        // it, which is where an answer could get lost.
        while (senders.Exists(sender => sender.IsAlive))
            Step();
        // Picks up what was sent after the last step of the loop.
        Step();

        Assert.Equal(2000, heard.Count);
        // The total alone would miss one answer lost and another doubled, so each sender is
        // counted too.
        Assert.All(Enumerable.Range(0, 8), sender => Assert.Equal(250, heard.Count(text => text == $"{sender}")));
    }

    /// <summary>
    /// The strips fit 7.5 % of the height, rounded to the nearest pixel with halves going to the
    /// even number: 1.5 gives 2, 4.5 gives 4 and 175.5 gives 176.
    /// </summary>
    [Theory]
    [InlineData(1080, 81)]
    [InlineData(20, 2)]
    [InlineData(60, 4)]
    [InlineData(2340, 176)]
    public void TheBannerBackdropIsAStripAlongTheBottomAndTheAdOneFillsTheScreen(int height, int strip)
    {
        Screen.Resize(720, height);
        (CorvaneMono.fullscreenBox, CorvaneMono.bannerBox) = (true, CorvaneMono.BottomBanner);
        Step();
        // The order counts: the full-screen backdrop comes first, then the strip, whose top edge
        // lies at the height less the strip, such as 999 for 1080.
        Assert.Equal([(0f, 0f, 720f, (float)height), (0f, height - strip, 720f, strip)], Backdrops());

        CorvaneMono.fullscreenBox = false;
        Step();
        Assert.Equal([(0f, height - strip, 720f, strip)], Backdrops());
        // A banner at the top gets no strip at all.
        CorvaneMono.bannerBox = CorvaneMono.TopBanner;
        Step();
        Assert.Empty(Backdrops());
    }

    /// <summary>The drawn rectangles, in pixels from the top left.</summary>
    private static List<(float X, float Y, float Width, float Height)> Backdrops() =>
        Scene.FindAll<RawImage>().ConvertAll(image =>
        {
            // Y grows upwards in the anchored position, so it is negated to count pixels down from
            // the top.
            var (at, size) = (image.RectTransform.AnchoredPosition, image.RectTransform.SizeDelta);
            return (at.X, -at.Y, size.X, size.Y);
        });

    [Fact]
    public void AOneShotSlotIsAnsweredOnceUnlessItsCallbackAsksAgain()
    {
        CorvaneMono.onPlayServiceLoadData = Hear;
        // "again" fills the slot anew from inside the callback, and that must survive the emptying
        // that follows an answer. "last" then uses it up, and "unrequested" finds nothing to call.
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
        // Throws on every answer, so three calls prove that the slot was kept each time and that
        // the answers behind a failure still arrive.
        CorvaneMono.onRateAppResult = rated =>
        {
            heard.Add($"{rated}");
            CorvaneMono.CallInZantorThread(() => heard.Add($"queued in frame {Clock.FrameCount}"));
            throw new InvalidOperationException();
        };
        Answer("OnRateAppResult", "TRUE", "yes", null);
        // "yes" and null both read as false. The queued actions run after the last answer, not in
        // between.
        Assert.Equal(["True", "False", "False", .. Enumerable.Repeat("queued in frame 2", 3)], heard);
    }

    /// <summary>
    /// The cases cover an escaped quote within the secret, nested entries, JSON that breaks off
    /// inside the secret, an answer that is nothing but the token, and a differently named key.
    /// </summary>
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
        // Looks for the tail only, because the first case has an escaped quote in the middle and
        // "s3cret" would not match what leaked of it.
        Assert.DoesNotContain(Messages, line => line.Contains("cret"));
    }

    [Fact]
    public void TheBuilderWritesValidJsonInAnyLanguageAndStartsEachBuildEmpty()
    {
        var culture = Thread.CurrentThread.CurrentCulture;
        // German writes 1.5 with a comma, which would break the JSON if numbers followed the
        // culture.
        Thread.CurrentThread.CurrentCulture = new("de-DE");
        // A null and an enum value are left out with their keys, NaN becomes null, and the text
        // "[]" goes in as an array without quotes.
        Jsoner.AddParams(
            "q\"", "a\\\n", "n", 1.5f, "big", -3L, "b", true, "list", "[]", "none", null, "kind", Key.Q, "nan", double.NaN);
        Jsoner.AddParams("odd");
        // The third argument stands where a key must be and is no string. The valid pair before it
        // must not remain in the builder either.
        Assert.Throws<InvalidCastException>(() => Jsoner.AddParams("half", 1, 2, 3));
        var json = Jsoner.GetJsonAndClear();
        // Put back before the checks, so that a failing one does not leave the thread in German.
        Thread.CurrentThread.CurrentCulture = culture;

        Assert.Equal("""{"q\"":"a\\\n","n":1.5,"big":-3,"b":true,"list":[],"nan":null}""", json);
        Assert.Equal(["Params must contain pair of Key-Value!"], TakeErrors());
        Assert.Equal("{}", Jsoner.GetJsonAndClear());
    }
}
