namespace Platform;

/// <summary>The drawable area in pixels, counted from the bottom left. A run without a window has one too.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>A window of no size keeps the last layout and is not drawn.</summary>
    public static bool IsVisible { get; private set; } = true;

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public static bool KeepsAwake { get; set; }

    /// <summary>Called by the host.</summary>
    public static void Resize(int width, int height)
    {
        IsVisible = width > 0 && height > 0;
        if (IsVisible)
            (Width, Height) = (width, height);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        KeepsAwake = false;
        Resize(1280, 720);
    }
}
