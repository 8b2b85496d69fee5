using static SDL.SDL3;

namespace Ravok.Desktop;

/// <summary>Tells a player who started the game from a menu, and so sees no terminal, why it did not open.</summary>
public static unsafe class Notice
{
    /// <summary>Waits until the player closes the box. Without a display there is no box, and it returns at once.</summary>
    public static void Show(string line) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.ProductName, line, null);
}
