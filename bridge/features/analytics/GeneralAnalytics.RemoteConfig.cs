/*
 * Fetches the remote configuration through the analytics proxy and reads its values as text, int
 * or float. Fetch is answered later, through two CorvaneMono slots on the main thread, while Get
 * returns at once. Without a started proxy, a fetch fails immediately and Get returns its default.
 */
using System.Globalization;
using Corvane.Proxy;

namespace Corvane;

public static partial class GeneralAnalytics
{
    public static class RemoteConfig
    {
        /// <param name="interval">Seconds.</param>
        public static void SetMinimumFetchInterval(long interval)
        {
            if (Started is not { } proxy)
                return;
            Log.Info($"{logName} SetMinimumFetchInterval RemoteConfig to {interval} seconds.");
            proxy.SetRemoteConfigMinimumFetchInterval(interval);
        }

        /// <param name="onSucceed">Gets the fetched keys.</param>
        public static void Fetch(Action<string>? onSucceed, Action? onFailed)
        {
            if (Started is not { } proxy)
            {
                onFailed?.Invoke();
                return;
            }
            // Both slots are filled before the request goes out, as the answer may come on another
            // thread. They hold one pair of callbacks, so a new fetch replaces those of one still
            // unanswered.
            CorvaneMono.onRemoteConfigFetched = keys =>
            {
                Log.Info($"{logName} Remote config fetched. Keys:[{keys}]");
                onSucceed?.Invoke(keys);
            };
            CorvaneMono.onRemoteConfigFailed = () =>
            {
                Log.Info($"{logName} Failed to fetch remote config!");
                onFailed?.Invoke();
            };
            Log.Info($"{logName} Fetching RemoteConfig...");
            proxy.FetchRemoteConfig();
        }

        public static string? Get(string key, string? defaultValue)
        {
            if (Started is not { } proxy)
                return defaultValue;
            Log.Info($"{logName} GetRemoteConfigValue for key:<{key}> with defaultValue:<{defaultValue}>");
            // A call that throws is logged and yields the default.
            return Wire.Try(() => proxy.GetRemoteConfigValue(key, defaultValue), defaultValue);
        }

        public static int Get(string key, int defaultValue) => GetNumber(key, defaultValue, NumberStyles.Integer);
        public static float Get(string key, float defaultValue) => GetNumber(key, defaultValue, NumberStyles.Float);

        // One configuration serves every language: read by a device's own conventions, "1.5" would be 15 in half the world.
        private static T GetNumber<T>(string key, T defaultValue, NumberStyles style) where T : INumber<T>
        {
            // The default travels as text, 0.5 as "0.5", and is parsed back below if it is what
            // comes back.
            var text = Get(key, defaultValue.ToString(null, CultureInfo.InvariantCulture));
            // Text that does not fit the type gives the default: "1.5" or the overflowing
            // "3000000000" read as an int, or "1,5" read as a float, whose style allows no group
            // separators.
            return T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
        }
    }
}
