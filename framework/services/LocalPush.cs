namespace Mervix.Services;

/// <summary>The installed push service. Without one nothing is scheduled.</summary>
public static class LocalPush
{
    private static ILocalPush? localPush;

    public static string? LastNotificationUserdata => localPush?.LastNotificationUserdata;

    public static void InjectService(ILocalPush? instance) => localPush = instance;

    public static void Schedule(int delaySeconds, string title, string message, string userdata, string largIcon) =>
        localPush?.Schedule(delaySeconds, title, message, userdata, largIcon);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => localPush = null;
}
