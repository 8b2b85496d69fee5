namespace Mervix;

/// <summary>Vibrates the device, if it has a vibrator and the player has not switched vibration off.</summary>
public static class Vibration
{
    private const string EnabledKey = "Vibration.Enabled";
    private const int FirstSdkWithEffects = 26;
    private const int StrongestAmplitude = 255;

    private static bool initialized;
    private static JavaObject? vibrator;
    private static JavaObject? effector;

    public static bool Enabled
    {
        get => Preferences.GetInt(EnabledKey, 1) > 0;
        set => Preferences.SetInt(EnabledKey, value ? 1 : 0);
    }

    public static bool HasVibrator
    {
        get
        {
            if (!initialized)
                Initialize();
            return vibrator != null;
        }
    }

    /// <summary>Whether the strength of a vibration can be chosen.</summary>
    public static bool HasAmplfire => HasVibrator && effector != null;

    /// <summary>An amplitude of 0 or less is the device's own strength.</summary>
    public static void Vibrate(long milliseconds, int amplitude = 0, bool cancel = false)
    {
        if (!HasVibrator || !Enabled)
            return;
        if (cancel)
            Cancel();
        if (amplitude > 0 && effector != null)
            vibrator!.Call(
                "vibrate", effector.Call<JavaObject>("createOneShot", milliseconds, Math.Min(amplitude, StrongestAmplitude)));
        else
            vibrator!.Call("vibrate", milliseconds);
    }

    public static void Cancel()
    {
        if (HasVibrator && Enabled)
            vibrator!.Call("cancel");
    }

    private static void Initialize()
    {
        initialized = true;
        if (JavaBridge.Activity?.Call<JavaObject>("getSystemService", "vibrator") is not { } service
            || !service.Call<bool>("hasVibrator"))
            return;
        vibrator = service;
        var sdkLevel = JavaObject.Class("android.os.Build$VERSION").Field<int>("SDK_INT");
        if (sdkLevel >= FirstSdkWithEffects && service.Call<bool>("hasAmplitudeControl"))
            effector = JavaObject.Class("android.os.VibrationEffect");
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (initialized, vibrator, effector) = (false, null, null);
}
