/*
 * Keeps channels and scheduled notifications in memory and rewrites one JSON file at each Send.
 * Install makes an instance the device behind LocalNotifications at start-up.
 */
using System.Text;

namespace Ravok.Device;

/// <summary>A closed desktop game can show no reminder, so the scheduled ones are only written to a file.</summary>
public sealed class NotificationRecord : INotificationCentre
{
    public List<NotificationChannel> channels = [];
    public List<Notification> scheduled = [];

    public static string FilePath => Path.Combine(AppFolders.Root, "notifications.json");

    public Notification? Opening => null;

    public void AddChannel(NotificationChannel channel)
    {
        // A channel with a known id replaces the earlier one, so AddChannel leaves each id in the
        // list once.
        channels.RemoveAll(known => known.id == channel.id);
        channels.Add(channel);
    }

    public void Send(Notification notification)
    {
        scheduled.Add(notification);
        // The whole object is written, not just the new entry.
        SafeFile.Write(FilePath, Encoding.UTF8.GetBytes(Json.Write(this, indented: true)));
    }

    public void CancelAll()
    {
        scheduled.Clear();
        SafeFile.Try(() => File.Delete(FilePath));
    }

    [StartUp(StartUpPhase.Register)]
    private static void Install() => LocalNotifications.Device = new NotificationRecord();
}
