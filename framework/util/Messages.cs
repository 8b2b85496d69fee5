namespace Mervix;

/// <summary>Typed messages to the components of an object, of its descendants or of its ancestors.</summary>
public static class Messages
{
    public const string MethodName = nameof(IReceiver.OnMessage);

    /// <summary>A component that takes messages. It gets them while its object is active, even when it is disabled.</summary>
    public interface IReceiver
    {
        void OnMessage(Param message);
    }

    public static void SendMessage(this Component sender, IComparable type, object? parameter = null) =>
        Deliver(sender.SceneObject.GetAll<IReceiver>(), type, parameter);

    public static void Message(this Component sender, IComparable type, object? parameter = null) =>
        sender.SendMessage(type, parameter);

    public static void Message(this SceneObject sender, IComparable type, object? parameter = null) =>
        sender.Transform.SendMessage(type, parameter);

    public static void BroadcastMessage(this Component sender, IComparable type, object? parameter = null) =>
        Deliver(sender.GetAllInChildren<IReceiver>(), type, parameter);

    public static void Broadcast(this Component sender, IComparable type, object? parameter = null) =>
        sender.BroadcastMessage(type, parameter);

    public static void Broadcast(this SceneObject sender, IComparable type, object? parameter = null) =>
        sender.Transform.BroadcastMessage(type, parameter);

    public static void SendMessageUpward(this SceneObject sender, IComparable type, object? parameter = null)
    {
        var receivers = new List<IReceiver>();
        for (var node = sender.Transform; node != null; node = node.Parent)
            receivers.AddRange(node.SceneObject.GetAll<IReceiver>());
        Deliver(receivers, type, parameter);
    }

    private static void Deliver(List<IReceiver> receivers, IComparable type, object? parameter)
    {
        var message = new Param { type = type, value = parameter };
        foreach (var receiver in receivers.Where(receiver => ((Component)receiver).SceneObject.IsActive))
            Guard.Run(message, receiver.OnMessage);
    }

    public sealed class Param
    {
        /// <summary>The kind of message, usually a member of one of the sender's enumerations.</summary>
        public IComparable type = 0;

        public object? value;

        /// <summary>False for a kind of another type, which cannot be compared.</summary>
        public bool Is(IComparable expected) => type.GetType() == expected.GetType() && type.CompareTo(expected) == 0;

        public bool Is<T>() => value is T;
        public T As<T>() => (T)value!;
        public T AsEnum<T>() => (T)type;
    }
}
