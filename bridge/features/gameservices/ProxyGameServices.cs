/*
 * Forwards sign-in, sign-out, load and save to the Java play services object collected when the
 * proxy is made. Nothing is returned: GameServices gets the answers through the CorvaneMono
 * callbacks it sets beforehand. Without the object, a call writes its log line and does nothing
 * more.
 */
namespace Corvane.Proxy;

public sealed class ProxyGameServices : Proxy
{
    private const string logName = "[Corvane] [PlayServices]";

    private readonly JavaObject? objectPlayServices = CollectFeature("getPlayServices", logName);

    public void SignIn(bool forceInteractive, string serverClientId)
    {
        Log.Info($"{logName} calling SignIn forceInteractive:{forceInteractive} serverClientId:{serverClientId}");
        // The Java method takes the client id first, the reverse of this method's own order.
        objectPlayServices?.Call("signIn", serverClientId, forceInteractive);
    }

    public void SignOut()
    {
        Log.Info($"{logName} calling SignOut");
        objectPlayServices?.Call("signOut");
    }

    public void Load(string fileName)
    {
        Log.Info($"{logName} calling Load filename:{fileName}");
        objectPlayServices?.Call("load", fileName);
    }

    public void Save(string fileName, string data, string description)
    {
        Log.Info($"{logName} calling Save filename:{fileName} data:{data} description:{description}");
        objectPlayServices?.Call("save", fileName, data, description);
    }
}
