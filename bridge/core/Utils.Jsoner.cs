using System.Globalization;

namespace Corvane;

public static partial class Utils
{
    /// <summary>Builds one flat JSON object at a time, on the main thread, and reads the SDK's answers.</summary>
    public static class Jsoner
    {
        private const string EmptyArray = "[]";

        private static readonly List<string> builder = new(64);

        public static void Add(string key, string? value) => AddJson(key, value == EmptyArray ? value : Json.Write(value ?? ""));
        public static void Add(string key, float value) => AddNumber(key, value);
        public static void Add(string key, double value) => AddNumber(key, value);
        public static void Add(string key, int value) => AddNumber(key, value);
        public static void Add(string key, long value) => AddNumber(key, value);
        public static void Add(string key, bool value) => AddJson(key, value ? "true" : "false");
        public static void AddJson(string key, string json) => builder.Add($"{Json.Write(key)}:{json}");

        public static void Add(IReadOnlyDictionary<string, string> map)
        {
            foreach (var (key, value) in map)
                Add(key, value);
        }

        /// <summary>Adds keys and values that alternate. A value that is missing, or of no JSON type, is left out.</summary>
        public static void AddParams(params object?[]? args)
        {
            if (args == null)
                return;
            if (args.Length % 2 != 0)
            {
                Log.Error("Params must contain pair of Key-Value!");
                return;
            }

            // Every key is read first: one that is no text must not leave half an object behind for the next build.
            var pairs = args.Chunk(2).Where(pair => pair[1] != null).Select(pair => ((string?)pair[0], pair[1])).ToList();
            foreach (var (key, value) in pairs)
                AddByType(key ?? "", value);
        }

        public static string GetJsonAndClear()
        {
            var json = $"{{{string.Join(',', builder)}}}";
            builder.Clear();
            return json;
        }

        public static T FromJson<T>(string json, T defaultValue) => Wire.Try(() => Json.Read<T>(json), defaultValue);

        /// <summary>One whole build from keys and values that alternate.</summary>
        internal static string Build(params object?[]? args)
        {
            AddParams(args);
            return GetJsonAndClear();
        }

        private static void AddByType(string key, object? value)
        {
            switch (value)
            {
                case string text: Add(key, text); break;
                case float single: Add(key, single); break;
                case double real: Add(key, real); break;
                case int integer: Add(key, integer); break;
                case long wide: Add(key, wide); break;
                case bool truth: Add(key, truth); break;
            }
        }

        // JSON has no way to write an infinity or a NaN.
        private static void AddNumber<T>(string key, T value) where T : INumber<T> =>
            AddJson(key, T.IsFinite(value) ? value.ToString(null, CultureInfo.InvariantCulture) : "null");

        [StartUp(StartUpPhase.Reset)]
        private static void Reset() => builder.Clear();
    }
}
