using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>The native side's end of the bridge: the classes it offers, and its messages to the scene.</summary>
public static class JavaBridge
{
    private static readonly ConcurrentDictionary<string, (Func<object?[], object>? Create, object? Statics)> Classes = [];
    private static readonly ConcurrentQueue<(string ObjectName, string Method, string? Text)> Sent = [];

    /// <summary>
    /// A call is about to reach the native side: its target, method and arguments. A listener's failure is the
    /// call's.
    /// </summary>
    public static event Action<object, string, object?[]>? Calling;

    /// <summary>The activity that shows the game, where the device has one.</summary>
    public static JavaObject? Activity { get; private set; }

    /// <summary>Offers a class. The members of <paramref name="statics"/> stand for its static members.</summary>
    public static void Define(string className, Func<object?[], object>? create = null, object? statics = null) =>
        Classes[className] = (create, statics);

    public static void SetActivity(object? activity) => Activity = activity == null ? null : new JavaObject(activity);

    /// <summary>Calls a public method on the components of a named object, in the next frame. Any thread may send.</summary>
    public static void Send(string objectName, string method, string? text)
    {
        Sent.Enqueue((objectName, method, text));
        MainThread.Post(DeliverNext);
    }

    /// <summary>Delivers at once what has been sent and not yet delivered, for a run that will have no next frame.</summary>
    internal static void DeliverSent()
    {
        while (Sent.TryDequeue(out var message))
            Guard.Run(message, Deliver);
    }

    internal static void Announce(object target, string method, object?[] arguments) =>
        Calling?.Invoke(target, method, arguments);

    internal static (Func<object?[], object>? Create, object? Statics) Find(string className) =>
        Classes.TryGetValue(className, out var found) ? found : throw new JavaException($"Class not found: {className}");

    // Each post delivers the oldest message, so that a message delivered early leaves its post nothing to do.
    private static void DeliverNext()
    {
        if (Sent.TryDequeue(out var message))
            Deliver(message);
    }

    private static void Deliver((string ObjectName, string MethodName, string? Text) message)
    {
        var (objectName, methodName, text) = message;
        var isDelivered = false;
        foreach (var component in Scene.Find(objectName)?.GetAll<Behaviour>() ?? [])
        {
            var type = component.GetType();
            if ((type.GetMethod(methodName, [typeof(string)]) ?? type.GetMethod(methodName, [])) is not { } method)
                continue;
            isDelivered = true;
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, method.GetParameters() is [] ? [] : [text], null);
        }
        if (!isDelivered)
            Log.Warning($"The message {methodName} found no receiver on \"{objectName}\".");
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Classes.Clear();
        Sent.Clear();
        (Activity, Calling) = (null, null);
    }
}
