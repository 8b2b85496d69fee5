/*
 * Calls the Java objects for rating and sharing, both fetched once in the constructor. They are
 * separate, so one may be missing while the other works; a call on a missing one is logged and
 * otherwise ignored. The rating result is not returned here, as Utils takes it from
 * CorvaneMono.onRateAppResult.
 */
namespace Corvane.Proxy;

public sealed class ProxyUtils : Proxy
{
    private const string logName = "[Corvane] [Utils]";

    private readonly JavaObject? objectRateApp;
    private readonly JavaObject? objectSharing;

    public ProxyUtils()
    {
        Log.Info($"{logName} getting android objects...");
        objectRateApp = GetAndroidObject("getRateApp");
        objectSharing = GetAndroidObject("getSharing");
        Log.Info($"{logName} Collected android objects rateApp:{objectRateApp} sharing:{objectSharing}");
    }

    public void ShowRateus()
    {
        Log.Info($"{logName} calling ShowRateus");
        Log.Info($"objectRateApp: {objectRateApp?.ToString() ?? "null"}");
        objectRateApp?.Call("show");
    }

    public void ShareText(string text)
    {
        Log.Info($"{logName} calling ShareText");
        objectSharing?.Call("shareText", text);
    }

    public void ShareFile(string path, string text)
    {
        Log.Info($"{logName} calling ShareFile");
        objectSharing?.Call("shareFile", path, text);
    }
}
