/*
 * Serves configuration values from memory and refills them from a file on request. The fetch runs
 * on the SDK's thread and answers with the known keys, joined by commas, or with a failure.
 */
using System.Text.Json;

namespace Ravok.Device;

/// <summary>"Fetches" from a JSON object in the sandbox's folder. Without that file the configuration is empty.</summary>
internal sealed class RemoteConfigFeature : SdkFeature
{
    private Dictionary<string, string> values = [];
    private long minimumInterval;
    private float? fetchedAt;

    public void SetRemoteConfigMinimumFetchInterval(long seconds) => minimumInterval = seconds;
    public string? GetRemoteConfigValue(string key, string? defaultValue) => values.GetValueOrDefault(key) ?? defaultValue;

    public void FetchRemoteConfig()
    {
        var now = Clock.RealTime;
        Link.Run(() =>
        {
            // Before the first fetch the comparison with null is false, so the file is read. With
            // an interval of 60 and a fetch at 100, a call at 130 reuses the values and one at 160
            // reads again.
            if (now - fetchedAt < minimumInterval || Fetch(now))
                Link.Answer("OnRemoteConfigFetched", string.Join(',', values.Keys));
            else
                Link.Answer("OnRemoteConfigFetchFailed");
        });
    }

    /// <summary>Null when the file is there but cannot be read.</summary>
    internal static Dictionary<string, string>? ReadValues() => !File.Exists(Sandbox.RemoteConfigPath)
        ? []
        : ReadFile<Dictionary<string, JsonElement>>(Sandbox.RemoteConfigPath)
            ?.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

    private bool Fetch(float now)
    {
        // A failed read keeps the earlier values and their time.
        if (ReadValues() is not { } fetched)
            return false;
        (values, fetchedAt) = (fetched, now);
        return true;
    }
}
