/*
 * Translates SDL's events into calls on InputFeed and Touches. GameWindow hands Pass the events
 * that it does not handle itself, and Pass chooses by type, with ButtonOf and KeyOf turning SDL's
 * codes into the engine's. A code without a counterpart yields null or Key.None, which fails the
 * case's guard, so the event is dropped. Mouse and finger positions both leave here in pixels,
 * though they arrive in different units.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace KVR.Desktop;

/// <summary>Passes the window's mouse and keyboard events on to the engine.</summary>
static class InputReports
{
    /// <param name="density">Pixels for each unit in which the system measures the window.</param>
    public static void Pass(in SDL_Event report, float density)
    {
        switch (report.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // At a density of 2, the window position (100, 50) becomes pixel (200, 100).
                InputFeed.MouseMove(new Vector2(report.motion.x, report.motion.y) * density);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(report.button.Button) is { } button:
                // The position goes first, so that the click lands where it was made even if no
                // motion was reported before it.
                InputFeed.MouseMove(new Vector2(report.button.x, report.button.y) * density);
                InputFeed.Button(button, report.button.down);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(report.tfinger);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(new Vector2(report.wheel.x, report.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(report.key.scancode) is not Key.None and var key:
                // A held key repeats as further downs, which are passed on too.
                InputFeed.Key(key, report.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT when report.text.GetText() is { } text:
                InputFeed.Text(text);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys let go while another window has the focus are not reported here, and would
                // otherwise seem held for good.
                InputFeed.ReleaseAll();
                break;
        }
    }

    static void ReportFinger(SDL_TouchFingerEvent finger)
    {
        // A touchpad reports its fingers too, but they only steer the mouse.
        if (SDL3.SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Canceled,
        };
        // SDL gives finger positions as shares of the window, from 0 to 1, so they are scaled by
        // the screen and not by the density: (0.5, 0.25) on 1280 x 720 is (640, 180).
        Touches.Report((long)finger.fingerID, phase, new Vector2(finger.x, finger.y) * Screen.Size);
    }

    static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The ranges count from their first member, so C becomes Key.A + 2, and both enums must keep
    /// those runs unbroken and in the same order. SDL places 0 after 9, hence its own arm.
    /// Scancodes name positions on the keyboard, not the letters of the player's layout.
    /// </summary>
    static Key KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_GRAVE => Key.BackQuote,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => Key.None,
    };
}
