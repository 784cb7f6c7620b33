using static SDL.SDL_EventType;

namespace LadleLane.Desktop;

/// <summary>Passes the mouse, fingers and keys on to the game's <see cref="Input"/>.</summary>
static class Controls
{
    public static void Queue(in SDL_Event happened, float density)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueuePress(Pixel(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueueRelease(Pixel(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION: Input.QueueMove(Pixel(happened.motion.x, happened.motion.y)); break;
            case SDL_EVENT_MOUSE_WHEEL: QueueWheel(happened.wheel, Pixel(happened.wheel.mouse_x, happened.wheel.mouse_y)); break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                QueueTouch(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN: QueueKey(happened.key); break;
            case SDL_EVENT_TEXT_INPUT: Input.QueueText(happened.text.GetText() ?? ""); break;
        }

        Vector2 Pixel(float x, float y) => new Vector2(x, y) * density;
    }

    /// <summary>A swipe to the right counts as one downwards, so that a touchpad scrolls the map the way it lies.</summary>
    static void QueueWheel(in SDL_MouseWheelEvent wheel, Vector2 pixel) =>
        Input.QueueWheel(pixel, MathF.Abs(wheel.x) > MathF.Abs(wheel.y) ? -wheel.x : wheel.y);

    static void QueueTouch(in SDL_TouchFingerEvent touch)
    {
        // A touchpad reports its fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        var (pixel, finger) = (new Vector2(touch.x, touch.y) * Screen.Pixels, (long)touch.fingerID);
        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN: Input.QueuePress(pixel, finger); break;
            case SDL_EVENT_FINGER_MOTION: Input.QueueMove(pixel, finger); break;
            case SDL_EVENT_FINGER_UP: Input.QueueRelease(pixel, finger); break;
            default: Input.QueueCancel(finger); break;
        }
    }

    static void QueueKey(in SDL_KeyboardEvent press)
    {
        // A held key repeats only in a text field: a held Escape would otherwise open and close popups in turn.
        if (KeyOf((uint)press.key) is not { } key || (press.repeat && Input.Focus is null)) return;
        var shift = (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None;
        var control = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : KeyModifiers.None;
        Input.QueueKey(key, shift | control);
    }

    static Key? KeyOf(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => null,
    };
}
