namespace Platform;

public sealed class Notification
{
    public string channelId = "";
    public string title = "";
    public string text = "";

    /// <summary>Local time.</summary>
    public DateTime fireTime;

    public string largeIcon = "";

    /// <summary>Handed back to the game when a tap on the notification opens it.</summary>
    public string payload = "";
}

/// <summary>A kind of notification, which the user can silence as a whole.</summary>
public sealed class NotificationChannel
{
    public const int HighImportance = 4;

    public string id = "";
    public string name = "";
    public string description = "";
    public int importance;
}
