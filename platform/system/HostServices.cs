namespace Platform;

/// <summary>What only the host's native side can do.</summary>
public interface IHostServices
{
    void SetClipboard(string text);

    /// <summary>Hands a checked address to the user's browser or mail program.</summary>
    void OpenLink(Uri link);
}

/// <summary>The clipboard and links. A run without a window has neither.</summary>
public static class HostServices
{
    /// <summary>Installed by the host at each start.</summary>
    public static IHostServices? Host { get; set; }

    public static void SetClipboard(string text) => Host?.SetClipboard(text);

    /// <summary>Opens web and mail addresses. Any other scheme could start a program, and is refused with a warning.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            Host?.OpenLink(link);
        else
            Log.Warning($"Only http, https and mailto links are opened, not \"{address}\".");
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Host = null;
}
