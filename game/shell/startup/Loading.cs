using Mervix;
using Mervix.Services;

/// <summary>Keeps the loading popup open for as long as any request wants it.</summary>
public static class Loading
{
    private static int count;
    private static Popup_Loading? instance;

    /// <summary>Shows the popup for its duration, and then calls back.</summary>
    public static async Task Show(Action? onLoaded)
    {
        if (!instance.Exists())
        {
            count = 0;
            instance = GameManager.OpenPopup<Popup_Loading>();
            Analytics.Event("app_loading_open");
        }
        count++;
        await Clock.Delay(instance?.LoadingDuration ?? throw new InvalidOperationException("There is no loading popup."));
        Hide();
        onLoaded?.Invoke();
    }

    public static void Hide()
    {
        if (!instance.Exists() || --count > 0)
            return;
        GameManager.Back(instance);
        instance = null;
        Analytics.Event("app_loading_closed");
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (count, instance) = (0, null);
}
