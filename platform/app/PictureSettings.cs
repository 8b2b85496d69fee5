namespace Platform;

/// <summary>The player's wishes for the picture, which the host reads as it draws.</summary>
public static class PictureSettings
{
    public const int HighestLevel = 5;

    /// <summary>From 0, the cheapest picture, to <see cref="HighestLevel"/>.</summary>
    public static int Level { get; set => field = Maths.Clamp(value, 0, HighestLevel); } = HighestLevel;

    /// <summary>The refreshes of the display that a frame waits for; 0 does not wait.</summary>
    public static int SyncInterval { get; set; } = 1;

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => (Level, SyncInterval) = (HighestLevel, 1);
}
