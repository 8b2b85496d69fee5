namespace Ravok.Device;

/// <summary>Writes the events that are meant for other providers to the events file.</summary>
internal sealed class AnalyticsFeature : SdkFeature
{
    public void SetUserProperty(string providers, string key, string value) => Record(new { providers, key, value });
    public void LogEvent(string providers, string eventName, string parameters) =>
        Record(new { providers, eventName, parameters });

    public void TrackRevenue(string providers, string eventName, double amount, string currency) =>
        Record(new { providers, eventName, amount, currency });

    public string GetAppsFlyerUID() => "sandbox";
}
