/*
 * Maps one SDL event to at most one input event; null means that the game has no use for it, and
 * the event pump then posts nothing. SDL counts y downwards from the top in window units, while
 * the game counts pixels upwards from the bottom: at density 2 and a screen 1440 pixels high, a
 * mouse y of 100 becomes 1440 - 200 = 1240. Movement of a captured pointer is not scaled by the
 * density. Fingers arrive as fractions of the window, so they are flipped within 0 to 1 and
 * multiplied by the screen's size.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Ravok.Desktop;

/// <summary>Turns the window's events into the platform's.</summary>
internal static class InputTranslation
{
    /// <param name="density">Pixels for each unit of the window's own coordinates.</param>
    public static InputEvent? Translate(in SDL_Event source, float density) => source.Type switch
    {
        SDL_EVENT_KEY_DOWN => InputEvent.Down(KeyOf(source.key.scancode)) with { IsRepeat = source.key.repeat },
        SDL_EVENT_KEY_UP => InputEvent.Up(KeyOf(source.key.scancode)),
        SDL_EVENT_MOUSE_BUTTON_DOWN => InputEvent.Down(KeyOf(source.button.Button)) with { Clicks = source.button.clicks },
        SDL_EVENT_MOUSE_BUTTON_UP => InputEvent.Up(KeyOf(source.button.Button)),
        SDL_EVENT_MOUSE_MOTION => InputEvent.MouseMove(
            new Vector2(source.motion.x * density, Screen.Height - source.motion.y * density),
            new Vector2(source.motion.xrel, -source.motion.yrel) * (Input.IsPointerCaptured ? 1 : density)),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(source.wheel.y),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(source.text.GetText() ?? ""),
        SDL_EVENT_FINGER_DOWN => Touch(InputEventKind.TouchDown, source.tfinger),
        SDL_EVENT_FINGER_MOTION => Touch(InputEventKind.TouchMove, source.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touch(InputEventKind.TouchUp, source.tfinger),
        _ => null,
    };

    // A laptop's touch pad reports fingers too, but they are not on the screen.
    private static InputEvent? Touch(InputEventKind kind, in SDL_TouchFingerEvent finger) =>
        SDL3.SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? InputEvent.Touch(kind, (long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * Screen.Size)
            : null;

    /// <summary>
    /// Further buttons, such as those on the side of a mouse, give Key.None, so their events are
    /// still posted, but without a key of their own.
    /// </summary>
    private static Key KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => Key.None,
    };

    /// <summary>
    /// Goes by the key's place on the keyboard, not by the letter printed on it. The two ranges
    /// need Key.A onwards and Key.Digit1 onwards to be declared in unbroken order: C is two past A
    /// in both enums. SDL puts 0 after 9, so it has its own case. Left and right modifiers become
    /// one key, and the GUI keys count as Control.
    /// </summary>
    private static Key KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
        _ => Key.None,
    };
}
