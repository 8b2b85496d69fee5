namespace Mervix;

/// <summary>Makes the objects that carry a service through the whole run.</summary>
public static class Hosts
{
    public static T Create<T>(string name) where T : Component, new()
    {
        var host = new SceneObject(name);
        host.KeepAcrossLoads();
        return host.Add<T>();
    }
}
