namespace Platform;

/// <summary>Asks, while it runs, for the mouse to be captured. Any <see cref="PointerRelease"/> overrules it.</summary>
public sealed class PointerCapture : Component
{
    private static int running;

    internal static bool IsWanted => running > 0;

    protected override void OnEnable() => running++;
    protected override void OnDisable() => running--;

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => running = 0;
}
