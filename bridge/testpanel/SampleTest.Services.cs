/*
 * Draws the sections for game services, consent, tracking, utilities and push messaging. Each
 * button calls one facade operation, and results are logged through Say, either at once or from a
 * callback. The methods are static and hold no state; what they show is read from the facades.
 */
namespace Corvane;

public sealed partial class SampleTest
{
    private const string SaveName = "test_filename";

    private static void GameServicesTest()
    {
        // Read again on each draw, so the label changes once a sign-in result has arrived.
        Gui.Label($"Game Services\nIsSignedIn:{GameServices.IsSignedIn}");
        Button("Signin", () => GameServices.SignIn(result => Say($"[GameService] signin result... success:{result.success}")));
        // Save and Load use the same name, so loading after a successful save should log
        // {"test_data":123456}. While signed out, Save logs False and Load logs an empty text.
        Button("Save", () => GameServices.Save(
            SaveName, """{"test_data":123456}""", "test_description", success => Say($"[GameService] save result:{success}")));
        Button("Load", () => GameServices.Load(SaveName, data => Say($"[GameService] load result:{data}")));
    }

    private static void GoogleUmpTest()
    {
        Gui.Label("Google Ump");
        Button("Can Request Ads", () => Say($"[GoogleUmp] CanRequestAds:{GoogleUmp.CanRequestAds()}"));
        Button("Is Privacy Options\nRequired", () =>
            Say($"[GoogleUmp] IsPrivacyOptionsRequired:{GoogleUmp.IsPrivacyOptionsRequired()}"));
        Button("Request Consent\nInfo Update", () => GoogleUmp.RequestConsentInfoUpdate(SayConsent("RequestConsentInfoUpdate")));
        Button("Load And Show\nConsent Form\nIf Required", () =>
            GoogleUmp.LoadAndShowConsentFormIfRequired(SayConsent("LoadAndShowConsentFormIfRequired")));
        Button("Show Privacy\nOptions Form", () => GoogleUmp.ShowPrivacyOptionsForm(SayConsent("ShowPrivacyOptionsForm")));
        Button("Reset Consent\nInformation", GoogleUmp.ResetConsentInformation);

        // Makes one callback for the four consent operations that report a result, with the
        // operation's name captured for the log. Reset Consent Information takes no callback.
        static Action<GoogleUmp.ConsentResults> SayConsent(string operation) => result =>
            Say($"[GoogleUmp] {operation} result:{result}");
    }

    /// <summary>
    /// With the proxy's fixed answer both buttons log Authorized; they differ in the route, a
    /// direct return against JSON through a callback.
    /// </summary>
    private static void AppTT()
    {
        Gui.Label("App Tracking Transparency");
        Button("Get Tracking\nAuthorization Status", () =>
            Say("[AppTrackingTransparency] GetTrackingAuthorizationStatus:"
                + AppTrackingTransparency.GetTrackingAuthorizationStatus()));
        Button("Request Tracking\nAuthorization", () => AppTrackingTransparency.RequestTrackingAuthorization(status =>
            Say($"[AppTrackingTransparency] RequestTrackingAuthorization result:{status}")));
    }

    private static void UtilsTest()
    {
        Gui.Label("Utils");
        Button("Show RateUs", () => Utils.ShowRateUs(result => Say($"[Utils] ShowRateUs result:{result}")));
        Button("Share Text", () => Utils.ShareText("This is a simple text to share!"));
    }

    private static void PushNotification()
    {
        Gui.Label("Push Notification");
        // The namespace is written out because this method is itself called PushNotification and
        // would hide the class. The token is masked before it is logged.
        Button("Get Token", () =>
            Corvane.PushNotification.GetToken(token => Say($"[PushNotification] GetToken result:{Secrets.Mask(token)}")));
    }
}
