using Corvane.Proxy;

namespace Corvane;

/// <summary>Named events and user properties for any of the SDK's analytics providers.</summary>
public static partial class GeneralAnalytics
{
    private const string logName = "[GeneralAnalytics]";

    private static readonly (Provider Bits, string Name)[] ProviderNames =
    [
        (Provider.Default | Provider.Firebase, "firebase"),
        (Provider.Yandex, "yandex"),
        (Provider.Appsflyer, "appsflyer"),
        (Provider.Tenjin, "tenjin"),
    ];

    private static ProxyAnalytics? proxyAnalytics;

    [Flags]
    public enum Provider { Default = 1, Firebase = 2, Yandex = 4, Appsflyer = 8, Tenjin = 16 }

    /// <summary>The proxy; before <see cref="Initialize"/> there is none, and the log says so.</summary>
    private static ProxyAnalytics? Started => Wire.Refuses(proxyAnalytics != null, logName) ? null : proxyAnalytics;

    public static void Initialize()
    {
        if (proxyAnalytics != null)
            Wire.LogAlreadyInitialized(logName);
        else
            proxyAnalytics = Wire.Try<ProxyAnalytics?>(() => new ProxyAnalytics(), null);
    }

    public static void SetUserProperty(Provider providers, string key, string value)
    {
        if (Started is not { } proxy)
            return;
        Log.Info($"{logName} SetUserProperty {key} : {value}");
        Wire.Try(() => proxy.SetUserProperty(CollectProviders(providers), key, value));
    }

    public static void TrackRevenue(Provider providers, string eventName, double amount, string currency)
    {
        if (Started is not { } proxy)
            return;
        var names = CollectProviders(providers);
        Log.Info($"{logName} TrackRevenue {names} {eventName} {amount} {currency}");
        Wire.Try(() => proxy.TrackRevenue(names, eventName, amount, currency));
    }

    /// <param name="args">Keys and values that alternate.</param>
    public static void LogEvent(Provider providers, string eventName, params object?[]? args) =>
        SendEvent(providers, eventName, () => Utils.Jsoner.AddParams(args));

    public static void LogEvent(Provider providers, string eventName, IReadOnlyDictionary<string, string> args) =>
        SendEvent(providers, eventName, () => Utils.Jsoner.Add(args));

    public static string CollectProviders(Provider providers) =>
        string.Join(',', ProviderNames.Where(provider => (providers & provider.Bits) != 0).Select(provider => provider.Name));

    private static void SendEvent(Provider providers, string eventName, Action addParameters)
    {
        if (Started is not { } proxy)
            return;
        // A key that is no text, or a missing map, fails here: logged like the call's own failures, and with nothing
        // left in the builder for the next event.
        if (!Wire.Try(addParameters))
        {
            Utils.Jsoner.GetJsonAndClear();
            return;
        }
        var (json, names) = (Utils.Jsoner.GetJsonAndClear(), CollectProviders(providers));
        Log.Info($"{logName} LogEvent {names} {eventName} {json}");
        Wire.Try(() => proxy.LogEvent(names, eventName, json));
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => proxyAnalytics = null;
}
