namespace Mervix.Localization;

/// <summary>The string tables, and the current language with its reading direction.</summary>
public static class LocalKit
{
    private const string Folder = "LocalKit";
    private const string IndexKey = "LocalKit.Index";
    private const string RtlKey = "LocalKit.Rtl";

    private static readonly Dictionary<string, List<string?>?> strings = new(64);

    public static bool IsRtl { get; private set; }
    public static int LanguageIndex { get; private set; }

    private static int SavedLanguageIndex
    {
        get => Preferences.GetInt(IndexKey);
        set => Preferences.SetInt(IndexKey, value);
    }

    private static bool SavedLanguageRtl
    {
        get => Preferences.GetInt(RtlKey) > 0;
        set => Preferences.SetInt(RtlKey, value ? 1 : 0);
    }

    /// <summary>The key's text in the current language, else the key itself.</summary>
    public static string Get(string key) => strings.GetValueOrDefault(key)?.ElementAtOrDefault(LanguageIndex) ?? key;

    public static bool Exist(string key) => strings.ContainsKey(key);

    public static void SetLanguageIndex(int languageIndex, bool rtl)
    {
        SavedLanguageRtl = IsRtl = rtl;
        SavedLanguageIndex = LanguageIndex = languageIndex;
        LocalText.LanguageChanged();
    }

    /// <summary>
    /// Merges a table of the form <c>{ "key": ["text in language 0", ...] }</c>. A known key is replaced whole.
    /// </summary>
    public static void LoadFromJson(string json) => Merge(Folder, json);

    [StartUp(StartUpPhase.AfterModules)]
    public static void OnRuntimeInitialize()
    {
        strings.Clear();
        (IsRtl, LanguageIndex) = (SavedLanguageRtl, SavedLanguageIndex);
        foreach (var file in ResourceFiles.FindAll(Folder, subfolders: true))
        {
            if (Resources.Load<TextAsset>(file.path) is { } table)
                Merge(file.path, table.Text);
        }
    }

    private static void Merge(string source, string json)
    {
        foreach (var (key, texts) in Json.ReadTable<Dictionary<string, List<string?>?>>(source, json))
            strings[key] = texts;
    }
}
