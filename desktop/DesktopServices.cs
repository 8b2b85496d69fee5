using static SDL.SDL3;

namespace Ravok.Desktop;

/// <summary>The desktop's clipboard, browser and mail program. A link never passes through a shell.</summary>
public sealed class DesktopServices : IHostServices
{
    public void SetClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link}: {SDL_GetError()}");
    }
}
