/*
 * Covers the services that answer through a callback: billing, sign-in and cloud saves, consent,
 * remote config, analytics events and push messages. A request is made, the frames run by Settle
 * bring its answer, and the callbacks note it in one list whose order is then compared. Answers
 * sent just before a request wait in the queue and so arrive ahead of the sandbox's own. Restart
 * begins a new run in the middle of a test to show what outlives the old one.
 */
using Corvane;
using Ravok.Device;
using static Corvane.GeneralAnalytics;

namespace Ravok.Tests;

public sealed class ServiceTests : BridgeRun
{
    /// <summary>
    /// Holds results of different types side by side, so that one comparison covers their values
    /// and their order.
    /// </summary>
    private readonly List<object?> heard = [];

    [Fact]
    public void APurchaseOutlivesTheRunUntilItIsConsumed()
    {
        StartBilling();
        var token = "";
        Billing.StartPurchase("test_coins", (_, bought) => token = bought);
        Choose(true);
        // Not consumable, so the purchase is only acknowledged and remains owned.
        Billing.FinishPurchase(token, (success, _) => heard.Add(success), isAndroidConsumable: false);
        Settle();

        Restart();
        StartBilling();
        Billing.GetPurchases((_, history) =>
            heard.AddRange(history.Select(entry => $"{entry.sku} {entry.status} {entry.token == token}")));
        // Fails although the choice is accepted, because the item is still owned from the run
        // before.
        Billing.StartPurchase("test_coins", (status, _) => heard.Add(status));
        Choose(true);
        // The first consume succeeds, the second finds the purchase gone, and an empty token is
        // refused without a call, which is why only two consumes are expected.
        foreach (var finished in new[] { token, token, "" })
        {
            Billing.FinishPurchase(finished, (success, _) => heard.Add(success), isAndroidConsumable: true);
            Settle();
        }
        Assert.Equal([true, "test_coins Acked True", Billing.PurchaseStatus.Failed, true, false, false], heard);
        Assert.Equal([$"acknowledgePurchase({token})", $"consume({token})", $"consume({token})"],
            Calls.FindAll(call => call.StartsWith("acknowledge") || call.StartsWith("consume")));
        Assert.DoesNotContain(Messages, line => line.Contains(token));
    }

    [Fact]
    public void RequestsThatFailOrGetNonsenseAreAnsweredAsFailed()
    {
        StartBilling();
        Billing.StartPurchase("test_gems", (status, _) => heard.Add(status));
        // JSON that breaks off must still end the request, as a failure.
        Answer("OnPurchaseResult", "{\"status\":");
        // Sent before the request, so it is the first answer to reach the slot. Its entry is
        // dropped because success is false.
        JavaBridge.Send("Corvane", "OnPurchasesResult", """{"success":"false","result":[{"sku":"a"}]}""");
        Billing.GetPurchases((success, history) => heard.Add((success, history.Count)));
        // The null entry has to be skipped, or reading its sku in the callback would throw.
        JavaBridge.Send("Corvane", "OnSkuDetailsResult", """{"success":"TRUE","result":[null,{"sku":"a"}]}""");
        Billing.GetSkuDetails((success, details) => heard.Add((success, details.Count(detail => detail.sku == "a"))), "a");
        Settle();

        // Asks for the consent object while the SDK still works, so that only the later request
        // meets the fault.
        GoogleUmp.CanRequestAds();
        Sandbox.Fault = SdkFault.Throwing;
        Billing.GetSkuDetails((success, details) => heard.Add((success, details.Count)), "a");
        // No frames run after this: when the call throws, the callback is answered at once.
        GoogleUmp.ShowPrivacyOptionsForm(result => heard.Add(!result.success && result.error_message.Contains("told to fail")));

        Assert.Equal([Billing.PurchaseStatus.Failed, (false, 0), (true, 1), (false, 0), true], heard);
        // One for the broken JSON and one for each of the two calls that threw.
        Assert.Equal(3, TakeErrors().Count);
    }

    /// <summary>
    /// Only the last case signs out. A refusal or an unreadable answer leaves the state as it was,
    /// signed in or not.
    /// </summary>
    [Theory]
    [InlineData(false, """{"success":false}""", false)]
    [InlineData(true, """{"success":false}""", true)]
    [InlineData(true, "nonsense", true)]
    [InlineData(true, """{"success":true}""", false)]
    public void OnlyASuccessfulSignOutChangesTheState(bool before, string answer, bool after)
    {
        GameServices.IsSignedIn = before;
        JavaBridge.Send("Corvane", "OnSignOutResult", answer);
        GameServices.SignOut(success => heard.Add(success));
        Settle();
        TakeErrors();

        Assert.Equal(after, GameServices.IsSignedIn);
        // Success is reported exactly when the state changed.
        Assert.Equal([before != after], heard);
        Assert.Equal(["getPlayServices()", "signOut()"], Calls);
    }

    /// <summary>
    /// Names that climb out of the folder, or that no file system accepts, must work like any
    /// other.
    /// </summary>
    [Theory]
    [InlineData("slot")]
    [InlineData("../../../escaped")]
    [InlineData("..")]
    [InlineData("/tmp/escaped\0")]
    public void ACloudSaveStaysInItsFolderWhateverItIsCalled(string name)
    {
        GameServices.SignIn(null);
        Settle();
        GameServices.Save(name, "progress", null, success => heard.Add(success));
        // Throws on real data, as a game does when a save cannot be parsed. The callback is then
        // called a second time with null, hence the last two entries.
        GameServices.Load(name, data =>
        {
            heard.Add(data);
            if (data != null)
                throw new FormatException();
        });
        Settle();

        Assert.Equal([true, "progress", null], heard);
        Assert.Single(TakeErrors());
        // Exactly one file lies in the saves folder, so the name led nowhere else. The text is the
        // description used when null is given.
        Assert.Contains(
            "Automated saved data", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(Sandbox.Folder, "saves")))));
    }

    [Fact]
    public void ConsentIsAskedOnceAndRemembered()
    {
        GoogleUmp.RequestConsentInfoUpdate(null, GoogleUmp.DebugGeography.Eea);
        GoogleUmp.LoadAndShowConsentFormIfRequired(null);
        // Still false, because the form is open and no choice has been made.
        Assert.False(GoogleUmp.CanRequestAds());
        Choose(true);

        Restart();
        // Answered without a choice: the consent given before the restart still holds.
        GoogleUmp.LoadAndShowConsentFormIfRequired(result => heard.Add(result.success));
        Settle();
        Assert.Equal([true], heard);
        Assert.Contains("requestConsentInfoUpdate(eea, , False)", Calls);
    }

    [Fact]
    public void RemoteValuesComeFromTheFileAndReadTheSameInAnyLanguage()
    {
        // This fetch comes before Initialize and is answered as failed.
        Fetch("{}");
        Initialize();
        Fetch("""{"count": 12, "share": 1.5, "word": "abc"}""");
        Fetch("{ broken");
        Assert.Equal(["failed", "count,share,word", "failed"], heard);

        var culture = Thread.CurrentThread.CurrentCulture;
        Thread.CurrentThread.CurrentCulture = new("de-DE");
        // The broken file has not wiped the values of the last good fetch. "word" is no number and
        // "no" is missing, so both give the default.
        var values = (RemoteConfig.Get("count", 5), RemoteConfig.Get("word", 5), RemoteConfig.Get("share", 0f),
            RemoteConfig.Get("no", 0.25f));
        Thread.CurrentThread.CurrentCulture = culture;
        Assert.Equal((12, 5, 1.5f, 0.25f), values);

        void Fetch(string file)
        {
            Directory.CreateDirectory(Sandbox.Folder);
            // The file has to be in place before the fetch, which reads its values from there.
            File.WriteAllText(Sandbox.RemoteConfigPath, file);
            RemoteConfig.Fetch(heard.Add, () => heard.Add("failed"));
            Settle();
        }
    }

    [Fact]
    public void AnEventWithParametersThatCannotBeReadIsLoggedAndLeavesTheNextEventClean()
    {
        Initialize();
        // 7 stands where a key must be, so the whole event is dropped, including the valid pair
        // before it. The last event shows that "level" did not linger from this one.
        LogEvent(Provider.Default, "bad_key", "level", 3, 7, "easy");
        LogEvent(Provider.Default, "no_map", (IReadOnlyDictionary<string, string>)null!);
        LogEvent(Provider.Yandex, "good", "level", 3);

        Assert.Equal(2, TakeErrors().Count);
        Assert.Equal(["logEvent(yandex, good, {\"level\":3})"], Calls.FindAll(call => call.StartsWith("logEvent")));
    }

    [Fact]
    public void PushCallbacksHearEveryReadableAnswer()
    {
        // Stays in place after the first token, so a token renewed later is heard as well.
        PushNotification.GetToken(heard.Add);
        PushNotification.SetMessageReceivedCallback(message => heard.Add(message.ToString()));
        Settle();
        Answer("OnFcmTokenReceived", """{"token":"renewed"}""");
        // The unreadable message is logged as an error and skipped; in the next one the missing
        // body reads as empty.
        Answer("OnFcmMessageReceived", "nonsense", """{"title":"Hi"}""");

        Assert.Equal(["sandbox-push-token", "renewed", "title:Hi body:"], heard);
        Assert.DoesNotContain(Messages, line => line.Contains("sandbox-push-token") || line.Contains("renewed"));
        Assert.Single(TakeErrors());
    }

    private static void StartBilling()
    {
        Billing.Initialize(null);
        Settle();
    }
}
