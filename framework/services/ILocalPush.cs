namespace Mervix.Services;

public interface ILocalPush
{
    /// <summary>The user data of the notification that opened the app.</summary>
    string? LastNotificationUserdata { get; }

    void Schedule(int delaySeconds, string title, string message, string userdata, string largIcon);
}
