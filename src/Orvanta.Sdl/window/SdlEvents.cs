/*
 * Turns one polled SDL event into one engine event, or null, which WindowHost.Step then doesn't
 * post. Mouse positions arrive in window coordinates and go through the window's ToPixels, while
 * finger positions arrive as fractions of the window and are multiplied by Screen.Size. Keys pass
 * through KeyOf, and one that maps to Key.None gives no event.
 */
using System.Numerics;
using Orvanta.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Orvanta.Sdl;

/// <summary>Translates SDL's events into the engine's.</summary>
internal static class SdlEvents
{
    /// <summary>
    /// Lies left of and above every pixel, so a move to it takes the pointer off whatever it was
    /// over.
    /// </summary>
    private static readonly Vector2 Outside = new(-1, -1);

    /// <summary>None for an event that the game has no use for.</summary>
    public static InputEvent? Translate(in SDL_Event e, SdlWindow window) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new PointerEvent(PointerAction.Move, window.ToPixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerEvent(
                e.button.down ? PointerAction.Down : PointerAction.Up, window.ToPixels(e.button.x, e.button.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !IsMouseHeld() => new PointerEvent(PointerAction.Move, Outside),
        SDL_EVENT_MOUSE_WHEEL => new WheelEvent(e.wheel.y),
        SDL_EVENT_FINGER_DOWN => Finger(PointerAction.Down, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(PointerAction.Move, e.tfinger),
        SDL_EVENT_FINGER_UP => Finger(PointerAction.Up, e.tfinger),
        SDL_EVENT_FINGER_CANCELED => Finger(PointerAction.Cancel, e.tfinger),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.key) is not Key.None and var key =>
            new KeyEvent(key, e.key.down, ModifiersOf(e.key.mod), e.key.repeat),
        SDL_EVENT_TEXT_INPUT => new TextEvent(e.text.GetText() ?? ""),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new FocusEvent(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new FocusEvent(false),
        _ => null,
    };

    /// <summary>
    /// The nulls skip the position; the result is a mask of the buttons held, so any button counts,
    /// not only the left. While one is held, leaving the window sends no move to Outside, which
    /// would make a drag jump to the corner.
    /// </summary>
    private static unsafe bool IsMouseHeld() => SDL3.SDL_GetMouseState(null, null) != 0;

    // A touchpad reports its fingers too, but they are not on the screen: it moves the mouse.
    private static PointerEvent? Finger(PointerAction action, SDL_TouchFingerEvent finger) =>
        SDL3.SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? new PointerEvent(action, new Vector2(finger.x, finger.y) * Screen.Size, (long)finger.fingerID)
            : null;

    /// <summary>
    /// SDL's masks cover the left and right keys together. Ctrl and the GUI key both give Control,
    /// so a shortcut works with either: Shift with GUI gives Shift | Control. KeyOf still tells the
    /// two apart as keys.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : 0)
        | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : 0);

    /// <summary>
    /// The ranges map by offset, so the engine's letters, digits and function keys must stay
    /// consecutive and in this order: SDLK_C is 2 past SDLK_A and gives Key.A + 2. Keypad 0 has its
    /// own case because SDL numbers it after keypad 9, not before keypad 1. The equals key counts
    /// as Plus, so that no Shift is needed for it.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_KP_0 => Key.Digit0,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_INSERT => Key.Insert,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_GRAVE => Key.Backquote,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_LGUI or SDLK_RGUI => Key.Command,
        _ => Key.None,
    };
}
