/*
 * Subscribes to the notification schedule once loading has completed. Each item then picks a text
 * by a turn counter kept in Preferences, so the rotation survives restarts.
 */
using Mervix;
using Mervix.Localization;

namespace Qelvarn;

/// <summary>Schedules the reminders whenever the game is left, each with the next of its texts.</summary>
public static class LocalPush
{
    private const char TitleSeparator = '|';
    private const string Icon = "app_icon";

    [StartUp(StartUpPhase.AfterFirstScene)]
    public static void Initialize() => Loader.OnLoadCompleted += () =>
    {
        MobileNotification.OnScheduleNotification += ScheduleNotifications;
        Log.Info("[LocalPush] Initialized Notifications.");
    };

    public static void ScheduleNotifications()
    {
        foreach (var (index, item) in InfrastructureConfig.Notifications.items.Index())
        {
            if (item.texts.Count == 0)
                continue;
            var text = item.texts[TakeTurn(index, item.texts.Count)];
            // Text without the separator is taken as a localisation key; an unknown key sends
            // nothing, though its turn is used up.
            if (text.Contains(TitleSeparator))
                MobileNotification.SendNotification(item.delaySeconds, text, Icon);
            else if (LocalKit.Exist(text))
                MobileNotification.SendNotification(item.delaySeconds, LocalKit.Get(text), Icon);
        }
    }

    private static int TakeTurn(int itemIndex, int textCount)
    {
        var key = $"LocalPush.Notif.{itemIndex}.Index";
        // With 3 texts and a stored 4, the pick is 4 % 3 = 1 and 5 is stored. Max brings a
        // negative counter back to 0, since a negative remainder could not index the list.
        var turn = Math.Max(Preferences.GetInt(key), 0);
        Preferences.SetInt(key, turn + 1);
        return turn % textCount;
    }
}
