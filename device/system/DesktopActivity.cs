/*
 * Lets code written for Android's activity and intents run on a desktop. At start-up, Install
 * hands an instance to JavaBridge and defines the Java class names with their desktop
 * counterparts. An Intent filled in over the bridge then reaches StartActivity, which turns it
 * into a clipboard write or an opened link.
 */
namespace Ravok.Device;

/// <summary>
/// What a desktop makes of the phone's services: no vibrator, the clipboard for sharing, the browser for viewing.
/// </summary>
public sealed class DesktopActivity
{
    private const int ReportedSdkLevel = 34;

    public object? GetSystemService(string name) => name == "vibrator" ? new AbsentVibrator() : null;

    public void StartActivity(Intent intent)
    {
        // A send without a string under ExtraText fails this test and ends in the warning, as does
        // a view without Data.
        if (intent.Action == Intent.Constants.ActionSend
            && intent.Extras.GetValueOrDefault(Intent.Constants.ExtraText) is string text)
            HostServices.SetClipboard(text);
        else if (intent.Action == Intent.Constants.ActionView && intent.Data != null)
            HostServices.OpenLink(intent.Data.Text);
        else
            Log.Warning($"Nothing on a desktop answers {intent.Action}.");
    }

    [StartUp(StartUpPhase.Register)]
    private static void Install()
    {
        JavaBridge.SetActivity(new DesktopActivity());
        JavaBridge.Define("android.os.Build$VERSION", statics: new { SdkInt = ReportedSdkLevel });
        JavaBridge.Define("android.content.Intent", _ => new Intent(), Intent.Constants);
        JavaBridge.Define("android.net.Uri", statics: new UriParser());
    }

    private sealed class AbsentVibrator
    {
        public bool HasVibrator() => false;
    }

    private sealed class UriParser
    {
        public Intent.Address Parse(string text) => new(text);
    }
}
