namespace Platform;

/// <summary>Carried by popups and menus: while it runs the mouse is free and no key reaches an input action.</summary>
public sealed class PointerRelease : Component
{
    private static int running;

    internal static bool IsWanted => running > 0;

    protected override void OnEnable() => running++;
    protected override void OnDisable() => running--;

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => running = 0;
}
