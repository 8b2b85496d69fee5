using Mervix;
using Mervix.DiffieHellman;
using Mervix.Services;
using Ravok.Device;

namespace Ravok.Tests;

public sealed class DeviceServiceTests() : TestRun("Device", "Framework"), IHostServices
{
    private readonly List<string> done = [];

    void IHostServices.SetClipboard(string text) => done.Add("copy " + text);
    void IHostServices.OpenLink(Uri link) => done.Add("open " + link.AbsoluteUri);

    protected override void Register() => HostServices.Host = this;

    [Fact]
    public void RemindersAreScheduledOnceForEachAbsenceAndCancelledOnReturn()
    {
        // The text is split at the bars into title and body, and a third part is dropped. Of these
        // three reminders just the first may be recorded: a delay of 9 is refused where 10 passes,
        // and so is an empty title.
        MobileNotification.OnScheduleNotification += () =>
        {
            MobileNotification.SendNotification(10, "Come back|They are waiting|ignored", "icon");
            MobileNotification.SendNotification(9, "Too|soon", "icon");
            MobileNotification.SendNotification(60, "|No title", "icon");
        };
        Step();
        Application.SetPaused(true);
        Application.SetPaused(false);
        Assert.False(File.Exists(NotificationRecord.FilePath));

        // The second absence raises the event again, and stopping while paused must not raise it
        // once more; either slip would put a second reminder in the record and fail Assert.Single.
        Application.SetPaused(true);
        // Read before anything moves the clock, because the fire time is compared for exact
        // equality with pause time plus 10 seconds.
        var due = Clock.UtcNow.AddSeconds(10);
        Application.Stop();
        var record = Json.Read<NotificationRecord>(File.ReadAllText(NotificationRecord.FilePath));
        var reminder = Assert.Single(record.scheduled);
        Assert.Equal("""{"delayTime":10,"title":"Come back","body":"They are waiting"}""", reminder.payload);
        Assert.Equal((due, Assert.Single(record.channels).id), (reminder.fireTime.ToUniversalTime(), reminder.channelId));

        // The first step of a new run counts as a return, so it has to remove the file left by the
        // run that stopped while paused.
        Restart();
        Step();
        Assert.False(File.Exists(NotificationRecord.FilePath));
    }

    [Fact]
    public void SharedTextGoesToTheClipboardAndOnlyWebAndMailLinksOpen()
    {
        SocialAndSharing.ShareTextAndImageFile("Look!", "Title", "/tmp/a.png");
        // The question mark and equals sign in the recipient come out as %3f and %3d, so an
        // address can't smuggle in a bcc field; the ampersand in the body becomes %26 for the same
        // reason.
        SocialAndSharing.SendEmail("a?bcc=x@b.c", "Hi there", "1&2");
        // Nothing opens when subject and body are both empty. RateUs and the two local paths below
        // leave no entry either.
        SocialAndSharing.SendEmail("a@b", "", "");
        SocialAndSharing.OpenTelegram("ravok/../x");
        SocialAndSharing.RateUs();
        HostServices.OpenLink("file:///bin/sh");
        HostServices.OpenLink("/bin/sh");
        Assert.Equal(["copy Look!", "open mailto:a%3fbcc%3dx@b.c?subject=Hi%20there&body=1%262",
            "open https://t.me/ravok%2f..%2fx"], done);
    }

    [Fact]
    public void ADesktopHasNoVibrator()
    {
        // No activity has been set, so this call must simply return; an exception here would fail
        // the test before the assertion.
        Vibration.Vibrate(100, 300, cancel: true);
        Assert.False(Vibration.HasVibrator);
    }

    [Theory]
    [InlineData(26, "cancel,50 at 255,20")]
    [InlineData(25, "cancel,50,20")]
    public void APhoneVibratesWithTheAmplitudeItSupportsUntilSwitchedOff(int sdkLevel, string expected)
    {
        // The same object serves as activity, vibrator and static side of VibrationEffect. SdkInt
        // alone picks the route: 26 goes through CreateOneShot with 300 clamped to 255, while 25
        // passes the bare duration. Once Enabled is false, neither Vibrate nor Cancel may reach
        // the phone, hence the single "cancel".
        var phone = new Phone(done);
        JavaBridge.SetActivity(phone);
        JavaBridge.Define("android.os.Build$VERSION", statics: new { SdkInt = sdkLevel });
        JavaBridge.Define("android.os.VibrationEffect", statics: phone);

        Vibration.Vibrate(50, 300, cancel: true);
        Vibration.Vibrate(20);
        Vibration.Enabled = false;
        Vibration.Vibrate(30);
        Vibration.Cancel();
        Assert.Equal(expected, string.Join(',', done));
    }

    [Fact]
    public void FacadesAnswerSafelyWithoutAService()
    {
        // Ads still call back without a service, so a caller waiting for the end of an ad isn't
        // left hanging. A purchase doesn't: its callback stays silent.
        Ad.ShowRewarded("place", earned => done.Add($"reward {earned}"));
        Ad.ShowInterstitial("place", () => done.Add("over"));
        Billing.StartPurchase("sku", "", (_, _) => done.Add("purchase"));
        Assert.Equal(["reward False", "over"], done);
        Assert.Equal("fallback", Analytics.GetRemoteConfig("key", "fallback"));
    }

    [Fact]
    public void AFailedPurchaseCarriesNoTokenAndReachesEveryListener()
    {
        // The throwing listener comes first on purpose: the second must still be called, and the
        // exception must end up as one logged error.
        Action<bool, string> listeners = (_, _) => throw new InvalidOperationException();
        listeners += (success, token) => done.Add($"{success} [{token}]");
        Billing.InjectService(new RefusingStore());
        Billing.StartPurchase("sku", "", listeners);
        Assert.Equal(["False []"], done);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void BothSidesOfAKeyExchangeArriveAtOneKey()
    {
        // Long keys make it practically impossible to miss a letter by chance, so the distinct
        // letters must be exactly A to Y.
        var (mine, theirs) = (Service.SecretKey(600), Service.SecretKey(600));
        Assert.Equal("ABCDEFGHIJKLMNOPQRSTUVWXY", string.Concat((mine.FromBytes() + theirs.FromBytes()).Distinct().Order()));

        // Both sides need the same 250 and 181: the keys agree because raising to one secret and
        // then the other gives the same remainder in either order.
        var key = Service.FinalKey(mine, Service.PublicKey(theirs, 250, 181), 181);
        Assert.Equal(key, Service.FinalKey(theirs, Service.PublicKey(mine, 250, 181), 181));
        Assert.Equal("text", Service.Decrypt(Service.Encrypt("text".GetBytes(), key), key).FromBytes());
        // 255^24 takes 192 bits, and the modulus lies above int.MaxValue but within uint. 255^255
        // would need 2039 bits and must throw instead of wrapping.
        Assert.Equal((uint)BigInteger.ModPow(255, 24, 4000000007), new Bigint().Power(255, 24).Mode(4000000007));
        Assert.Throws<OverflowException>(() => new Bigint().Power(255, 255));
    }

    [Fact]
    public void ASecretKeyIsNotDrawnAgainWhenTheSameRunIsReplayed()
    {
        // A replay has the same seed and the same clock, so a key from either could be guessed by anyone.
        var first = Service.SecretKey(32);
        Restart();
        Assert.NotEqual(first, Service.SecretKey(32));
    }

    private sealed class RefusingStore : IBilling
    {
        public bool IsSupported => true;

        public void Initialize(string rsaKey, Action? callback) => callback?.Invoke();
        /// <summary>
        /// Answers before returning, so the test can assert at once. It pairs failure with a token
        /// so that there is something for Billing to blank out.
        /// </summary>
        public void StartPurchase(string sku, string payload, Action<bool, string> callback) => callback(false, "stale token");
        public void FinishPurchase(string sku, string token, Action<bool> callback) => callback(false);
        public void GetSkuDetails(string[] skus, Action<List<SkuDetails>> callback) => callback([]);
        public void GetPurchases(Action<bool, List<PurchaseData>> callback) => callback(false, []);
    }

    private sealed record Effect(string Description);

    private sealed class Phone(List<string> done)
    {
        public Phone GetSystemService(string name) => this;
        public bool HasVibrator() => true;
        public bool HasAmplitudeControl() => true;
        public Effect CreateOneShot(long milliseconds, int amplitude) => new($"{milliseconds} at {amplitude}");
        /// <summary>
        /// The two overloads leave different texts, "50" and "50 at 255", which is how the test
        /// tells the routes apart.
        /// </summary>
        public void Vibrate(long milliseconds) => done.Add($"{milliseconds}");
        public void Vibrate(Effect effect) => done.Add(effect.Description);
        public void Cancel() => done.Add("cancel");
    }
}
