/*
 * Passes each ad call to the service last given to InjectService, so that must come before
 * Initialize. With no service Initialize does nothing, and IsInitialized stays false until a
 * service calls back.
 */
namespace Mervix.Services;

/// <summary>The installed ad service. Without one a rewarded ad fails and an interstitial is over at once.</summary>
public static class Ad
{
    private static IAd? advertise;

    public static bool IsInitialized { get; private set; }
    public static bool IsRewardedLoaded => advertise?.IsRewardedLoaded ?? false;

    public static void InjectService(IAd? instance) => advertise = instance;
    public static void Initialize() => advertise?.Initialize(static () => IsInitialized = true);
    public static void SetBanner(bool banner) => advertise?.SetBanner(banner);

    public static void ShowRewarded(string place, Action<bool>? callback)
    {
        if (advertise != null)
            advertise.ShowRewarded(place, callback);
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// With no service the callback runs before this method returns, so a caller must be ready to
    /// go on from inside its own call.
    /// </summary>
    public static void ShowInterstitial(string place, Action? callback)
    {
        if (advertise != null)
            advertise.ShowInterstitial(place, callback);
        else
            callback?.Invoke();
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (advertise, IsInitialized) = (null, false);
}
