/*
 * Carries analytics and remote-config calls over to two Android objects. The constructor fetches
 * both through GetAndroidObject, and either may come back null: that is logged as a warning, and
 * the instance stays usable because its methods call through ?. and then do nothing or return
 * null. GeneralAnalytics creates the instance and passes its event, property and revenue calls to
 * it.
 */
namespace Corvane.Proxy;

public sealed class ProxyAnalytics : Proxy
{
    private const string logName = "[Corvane] [Analytics]";

    private readonly JavaObject? objectAnalytics;
    private readonly JavaObject? objectRemoteConfig;

    public ProxyAnalytics()
    {
        Log.Info($"{logName} Getting android objects...");
        objectAnalytics = GetAndroidObject("getAnalytics");
        objectRemoteConfig = GetAndroidObject("getRemoteConfig");
        if (objectAnalytics == null)
            Log.Warning($"{logName} objectAnalytics is null!");
        if (objectRemoteConfig == null)
            Log.Warning($"{logName} objectRemoteConfig is null!");
        Log.Info($"{logName} Collected android objects objectAnalytics:{objectAnalytics} "
            + $"objectRemoteConfig:{objectRemoteConfig}");
    }

    public void SetUserProperty(string providers, string key, string value) =>
        objectAnalytics?.Call("setUserProperty", providers, key, value);

    /// <summary>
    /// The provider list arrives as the comma-joined names from CollectProviders: Firebase | Tenjin
    /// is 18 and becomes "firebase,tenjin". The parameters are already JSON text.
    /// </summary>
    public void LogEvent(string providers, string eventName, string jsonParams) =>
        objectAnalytics?.Call("logEvent", providers, eventName, jsonParams);

    public void TrackRevenue(string providers, string eventName, double amount, string currency) =>
        objectAnalytics?.Call("trackRevenue", providers, eventName, amount, currency);

    /// <summary>
    /// Null also when there is no analytics object, so callers have to handle it.
    /// </summary>
    public string? GetAppsFlyerUserId() => objectAnalytics?.Call<string>("getAppsFlyerUID");

    public void SetRemoteConfigMinimumFetchInterval(long interval) =>
        objectRemoteConfig?.Call("setRemoteConfigMinimumFetchInterval", interval);

    public void FetchRemoteConfig() => objectRemoteConfig?.Call("fetchRemoteConfig");

    public string? GetRemoteConfigValue(string key, string? defaultValue) =>
        objectRemoteConfig?.Call<string>("getRemoteConfigValue", key, defaultValue);
}
