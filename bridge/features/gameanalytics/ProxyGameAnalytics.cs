/*
 * Forwards game analytics calls to the Java object that StartFeature returns for the configuration
 * JSON. That object may be null: events are then dropped, the readiness question answers false and
 * the string questions answer null. Whether the SDK has confirmed its start is not checked here,
 * as GameAnalytics does that before it calls.
 */
namespace Corvane.Proxy;

public sealed class ProxyGameAnalytics : Proxy
{
    private const string logName = "[Corvane] [GameAnalaytics]";

    private readonly JavaObject? objectGameAnalytics;

    public ProxyGameAnalytics(string json)
    {
        // The JSON is masked for the log line alone; StartFeature below gets the full text.
        Log.Info($"{logName} Initializing json:{Secrets.MaskJson(json)}");
        objectGameAnalytics = StartFeature("getGameAnalytics", json, logName, "objectAnalytics");
    }

    /// <summary>Sends an event or a setting, none of which has an answer.</summary>
    public void Send(string method, params object?[] arguments) => objectGameAnalytics?.Call(method, arguments);

    public void AddImpressionAdMobEvent(string json) =>
        AddImpression(nameof(AddImpressionAdMobEvent), "addImpressionAdMobEvent", json);
    public void AddImpressionMaxEvent(string json) => AddImpression(nameof(AddImpressionMaxEvent), "addImpressionMaxEvent", json);

    public void AddImpressionIronSourceEvent(string json) =>
        AddImpression(nameof(AddImpressionIronSourceEvent), "addImpressionIronSourceEvent", json);

    public bool IsRemoteConfigsReady() => objectGameAnalytics?.Call<bool>("isRemoteConfigsReady") ?? false;

    public string? GetRemoteConfigsValueAsString(string key, string? defaultValue) =>
        objectGameAnalytics?.Call<string>("getRemoteConfigsValueAsString", key, defaultValue);

    public string? GetABTestingId() => objectGameAnalytics?.Call<string>("getABTestingId");
    public string? GetABTestingVariantId() => objectGameAnalytics?.Call<string>("getABTestingVariantId");

    /// <summary>
    /// Takes two names for one operation: the C# one goes to the log, the Java one to Send.
    /// </summary>
    private void AddImpression(string operation, string method, string json)
    {
        Log.Info($"{logName} {operation}: {json}");
        Send(method, json);
    }
}
