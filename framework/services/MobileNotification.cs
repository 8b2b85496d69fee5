namespace Mervix;

/// <summary>Keeps reminders scheduled only while the game is not in front: it asks for them at each pause and at quit.</summary>
public sealed class MobileNotification : Behaviour
{
    /// <summary>Seconds. A notification that is due sooner is dropped.</summary>
    public const int minDelay = 10;

    /// <summary>The payload of the notification that opened the game, or null.</summary>
    public static UserData? receivedUserData;

    private static bool localPushScheduled;

    /// <summary>The moment to send reminders. Raised once for each absence of the player.</summary>
    public static event Action? OnScheduleNotification;

    [StartUp(StartUpPhase.AfterFirstScene)]
    public static void Initialize()
    {
        if (Scene.Find<MobileNotification>() == null)
            Hosts.Create<MobileNotification>(nameof(MobileNotification));
    }

    /// <summary>Takes a text of the form "title|message"; any other is dropped.</summary>
    public static void SendNotification(int delaySeconds, string? text, string largIcon)
    {
        if (text?.Split('|') is [{ Length: > 0 } title, { Length: > 0 } message, ..])
            SendNotification(delaySeconds, title, message, largIcon);
    }

    public static void SendNotification(int delaySeconds, string title, string message, string largIcon)
    {
        if (delaySeconds < minDelay)
            return;
        LocalNotifications.Send(new Notification
        {
            channelId = Application.Identifier,
            title = title,
            text = message,
            fireTime = Clock.UtcNow.AddSeconds(delaySeconds).ToLocalTime(),
            largeIcon = largIcon,
            payload = Json.Write(new UserData { delayTime = delaySeconds, title = title, body = message }),
        });
        Log.Info($"[LocalPush] Scheduled notification delay {delaySeconds}:{title}|{message}");
    }

    [Console("game", "notif", "(delayInSeconds) : Test local notification system")]
    public static void TestNotif(int delayInSeconds)
    {
        if (delayInSeconds >= minDelay)
            SendNotification(delayInSeconds, "Test", "This is a test!", "app_icon");
        else
            Log.Info($"Delay must be greater that {minDelay} !");
    }

    protected override void OnFirstFrame()
    {
        Guard.Run(ReadOpeningNotification);
        LocalNotifications.CancelAll();
        LocalNotifications.AddChannel(new NotificationChannel
        {
            id = Application.Identifier,
            name = Application.ProductName,
            description = "Generic notifications",
            importance = NotificationChannel.HighImportance,
        });
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            ScheduleOnce();
            return;
        }
        LocalNotifications.CancelAll();
        localPushScheduled = false;
    }

    protected override void OnQuit() => ScheduleOnce();

    private static void ReadOpeningNotification()
    {
        var opening = LocalNotifications.Opening;
        Log.Info(opening == null ? "[LocalPush] recievedData is NULL" : "[LocalPush] recievedData is not NULL" + opening.payload);
        if (opening != null && opening.payload.HasContent())
            receivedUserData = Json.Read<UserData>(opening.payload);
    }

    private static void ScheduleOnce()
    {
        if (localPushScheduled)
            return;
        localPushScheduled = true;
        OnScheduleNotification?.Invoke();
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (receivedUserData, localPushScheduled, OnScheduleNotification) = (null, false, null);

    public sealed class UserData
    {
        public int delayTime;
        public string title = "";
        public string body = "";
    }
}
