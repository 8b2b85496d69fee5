namespace Corvane.Proxy;

/// <summary>
/// The base of the classes that speak to the SDK's Java objects. A proxy fetches its objects once; where the SDK handed
/// out none, its calls do nothing and its questions get a default.
/// </summary>
public abstract class Proxy
{
    public const string Version = "3.4.1";

    private const string logName = "[Corvane]";
    private const string EntryClass = "com.ostrand.corvane.Corvane";

    private static JavaObject? objectCorvane;

    protected static JavaObject? GetAndroidObject(string methodName)
    {
        try
        {
            if (objectCorvane == null)
            {
                Log.Info($"{logName} Initializing Corvane Version {Version}");
                objectCorvane = JavaObject.Create(EntryClass);
                Log.Info($"{logName} Initialized Corvane.");
            }
            return objectCorvane.Call<JavaObject>(methodName);
        }
        catch (Exception exception)
        {
            Log.Warning($"{logName} Error! Can't find field name {objectCorvane}->{methodName}");
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>Fetches a feature object and sends it its configuration.</summary>
    protected static JavaObject? StartFeature(string getter, string json, string tag, string fieldName)
    {
        if (GetAndroidObject(getter) is not { } feature)
        {
            Log.Warning($"{tag} {fieldName} is null!");
            return null;
        }
        feature.Call("initialize", json);
        Log.Info($"{tag} Called initialization");
        return feature;
    }

    /// <summary>Fetches a feature object that needs no configuration.</summary>
    protected static JavaObject? CollectFeature(string getter, string tag)
    {
        Log.Info($"{tag} getting android object...");
        var feature = GetAndroidObject(getter);
        Log.Info($"{tag} android object is {feature}");
        return feature;
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => objectCorvane = null;
}
