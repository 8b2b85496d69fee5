/*
 * Passes the ad facade's requests by method name to the Java object that getAd returns, and falls
 * back to defaults when there is none.
 */
namespace Corvane.Proxy;

public sealed class ProxyAd : Proxy
{
    private const string logName = "[Corvane] [Ad]";

    /// <summary>
    /// Fetched once: if it is null, it stays so for this proxy's life, and Show and Hide only log.
    /// </summary>
    private readonly JavaObject? objectAdProvider;

    public ProxyAd(string json)
    {
        Log.Info($"{logName} Initializing with json:{json}");
        objectAdProvider = StartFeature("getAd", json, logName, nameof(objectAdProvider));
    }

    /// <summary>
    /// Ad.ShowFullScreen asks this before it freezes time: without an object, Show would return
    /// quietly and no close answer would come to unfreeze it.
    /// </summary>
    public bool HasProvider => objectAdProvider != null;

    public void Show(string type, string placement)
    {
        Log.Info($"{logName} Show type:{type} placement:{placement}");
        objectAdProvider?.Call("show", type, placement);
    }

    public void Hide(string type)
    {
        Log.Info($"{logName} Hide type:{type}");
        objectAdProvider?.Call("hide", type);
    }

    /// <summary>
    /// With no object, no ad is ready, yet the device counts as online.
    /// </summary>
    public bool IsReady(string type) => objectAdProvider?.Call<bool>("isReady", type) ?? false;
    public bool IsOnline() => objectAdProvider?.Call<bool>("isOnline") ?? true;

    public void TestAdMob() => OpenDebugger(nameof(TestAdMob), "showAdMobDebugger");
    public void TestMax() => OpenDebugger(nameof(TestMax), "showMaxDebugger");
    public void TestLevelPlay() => OpenDebugger(nameof(TestLevelPlay), "showLevelPlayDebugger");

    public string? GetAndroidAdId()
    {
        var id = objectAdProvider?.Call<string>("getAndroidAdId");
        Log.Info($"{logName} Getting Android AdID: {id}");
        return id;
    }

    private void OpenDebugger(string operation, string method)
    {
        Log.Info($"{logName} {operation}");
        objectAdProvider?.Call(method);
    }
}
