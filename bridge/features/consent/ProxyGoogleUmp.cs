/*
 * Passes consent calls to the Android consent manager that the constructor fetches. The form,
 * reset and query methods go through Announced, which logs the operation and returns the object.
 * If that object is null, requests do nothing and queries answer false.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Proxy;

public sealed class ProxyGoogleUmp : Proxy
{
    private const string logName = "[Corvane] [GoogleUmp]";

    private readonly JavaObject? objectConsent;

    public ProxyGoogleUmp()
    {
        Log.Info($"{logName} getting android objects...");
        objectConsent = GetAndroidObject("getConsentManager");
        Log.Info($"{logName} Collected android objects consent:{objectConsent}");
    }

    public void RequestConsentInfoUpdate(string debugGeography, string testDeviceHashedId, bool tagForUnderAgeOfConsent)
    {
        Log.Info($"{logName} calling RequestConsentInfoUpdate debugGeography:{debugGeography} "
            + $"testDeviceHashedId:{testDeviceHashedId} tagForUnderAgeOfConsent:{tagForUnderAgeOfConsent}");
        objectConsent?.Call("requestConsentInfoUpdate", debugGeography, testDeviceHashedId, tagForUnderAgeOfConsent);
    }

    public void LoadAndShowConsentFormIfRequired() => Announced()?.Call("loadAndShowConsentFormIfRequired");
    public void ShowPrivacyOptionsForm() => Announced()?.Call("showPrivacyOptionsForm");
    public void ResetConsentInformation() => Announced()?.Call("resetConsentInformation");
    /// <summary>
    /// With no object the call yields a null bool, which ?? turns into false.
    /// </summary>
    public bool CanRequestAds() => Announced()?.Call<bool>("canRequestAds") ?? false;
    public bool IsPrivacyOptionsRequired() => Announced()?.Call<bool>("isPrivacyOptionsRequired") ?? false;

    /// <summary>
    /// The compiler fills in the caller's name, so CanRequestAds logs "calling CanRequestAds". Call
    /// it without an argument and directly from the public method, or the log will name something
    /// else.
    /// </summary>
    private JavaObject? Announced([CallerMemberName] string operation = "")
    {
        Log.Info($"{logName} calling {operation}");
        return objectConsent;
    }
}
