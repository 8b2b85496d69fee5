namespace Platform;

/// <summary>Reminders that the system shows while the game is not in front. Without a device they are dropped.</summary>
public static class LocalNotifications
{
    /// <summary>Installed by the device layer at each start.</summary>
    public static INotificationCentre? Device { get; set; }

    /// <summary>The notification whose tap opened the game, or null.</summary>
    public static Notification? Opening => Device?.Opening;

    public static void AddChannel(NotificationChannel channel) => Device?.AddChannel(channel);
    public static void Send(Notification notification) => Device?.Send(notification);
    public static void CancelAll() => Device?.CancelAll();

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Device = null;
}

public interface INotificationCentre
{
    Notification? Opening { get; }

    void AddChannel(NotificationChannel channel);
    void Send(Notification notification);
    void CancelAll();
}
