using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ravok.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private bool capturesPointer;
    private bool takesText;
    private int? swapInterval;

    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
    {
        NativeHeap.KeepSmall();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("there is no display.");
        ButtonCopies.Install();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(Application.ProductName, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
            throw new DisplayException($"it needs OpenGL 3.3 ({SDL_GetError()}).");

        Renderer = new GlRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GlRenderer Renderer { get; }

    /// <summary>Pixels to a unit of the window's size, which is what the desktop counts in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Makes this the window of the run that is starting.</summary>
    public void Attach()
    {
        Drawing.Device = Renderer;
        HostServices.Host = new DesktopServices();
        ReportSize();
    }

    /// <summary>Hands the platform all that has happened since the last call.</summary>
    public void PumpEvents()
    {
        FollowTheGame();
        var isExposed = false;
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            switch (received.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Application.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    Application.SetPaused(received.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    ReportSize();
                    isExposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    isExposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when received.key is { key: SDL_Keycode.SDLK_F11 } key && !key.repeat:
                    SDL_SetWindowFullscreen(handle, !SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                    break;
                default:
                    if (!Application.IsPaused
                        && InputTranslation.Translate(received, SDL_GetWindowPixelDensity(handle)) is { } input)
                        Input.Post(input);
                    break;
            }
        }

        // A paused game runs no frames, and a window that is uncovered or resized has lost its picture.
        if (isExposed && Application.IsPaused && Screen.IsVisible)
        {
            Application.Redraw();
            Show();
        }
    }

    /// <summary>Shows the frame that was just drawn.</summary>
    public void Show()
    {
        var interval = Renderer.Quality.IsSoftware ? 0 : PictureSettings.SyncInterval;
        if (interval != swapInterval)
            SDL_GL_SetSwapInterval(interval);
        swapInterval = interval;
        SDL_GL_SwapWindow(handle);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(handle, width, height);
        SDL_SyncWindow(handle);
        Show();
        ReportSize();
    }

    public void Dispose()
    {
        Drawing.Device = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Screen.Resize(width, height);
    }

    /// <summary>
    /// The window keeps a captured pointer only if it holds it already: one that was left over another window, as after
    /// a key brings the player back, would stay free there and click whatever lies under it.
    /// </summary>
    private void BringThePointerIn()
    {
        float x, y;
        int left, top, width, height;
        SDL_GetGlobalMouseState(&x, &y);
        SDL_GetWindowPosition(handle, &left, &top);
        SDL_GetWindowSize(handle, &width, &height);
        if (x < left || y < top || x >= left + width || y >= top + height)
            SDL_WarpMouseInWindow(handle, width / 2f, height / 2f);
    }

    private void FollowTheGame()
    {
        var captures = Input.IsPointerCaptured && !Application.IsPaused;
        if (captures != capturesPointer)
        {
            if (captures)
                BringThePointerIn();
            SDL_SetWindowRelativeMouseMode(handle, capturesPointer = captures);
        }
        if (Screen.KeepsAwake == SDL_ScreenSaverEnabled())
            _ = Screen.KeepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (Input.WantsText != takesText)
            _ = (takesText = Input.WantsText) ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }
}
