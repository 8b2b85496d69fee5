namespace Mervix;

/// <summary>A configuration asset that is loaded on first use from "Configs/" and the name of its class.</summary>
/// <typeparam name="T">The configuration class itself.</typeparam>
/// <typeparam name="D">The data that it saves.</typeparam>
public abstract class StaticConfig<T, D> : StaticConfigBase where T : StaticConfigBase
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            instance = Load<T>();
            Outdated += static () => instance = null;
            instance.Initialize();
            return instance;
        }
    }

    private static string SaveKey => Instance.Name + Instance.version;

    protected static D LoadData(D defauleObj) => PlayerPrefsEx.GetObject(SaveKey, defauleObj);
    protected static bool SaveData(D data) => PlayerPrefsEx.SetObject(SaveKey, data);
}

/// <inheritdoc cref="StaticConfig{T, D}"/>
public abstract class StaticConfig<T> : StaticConfig<T, T> where T : StaticConfigBase;
