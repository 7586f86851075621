/*
 * Maps one SDL event to at most one engine event, keeping no state of its own. GameWindow passes
 * on the events that it does not handle itself, with the window's pixel density, and sends what is
 * not null to the run's input.
 */
using SDL;

namespace Grovara.Desktop;

/// <summary>Turns SDL's mouse and keyboard events into the engine's. SDL reports touches as the mouse.</summary>
internal static class InputTranslator
{
    /// <returns>Null for an event that the game does not listen to.</returns>
    public static InputEvent? Translate(in SDL_Event happening, float pixelsPerPoint)
    {
        // A failed guard falls through to null, which drops other mouse buttons and keys that
        // KeyAt does not list. GameWindow takes the key-down of Alt+Enter first, so Enter's
        // release can arrive here without its press.
        return happening.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMoved(Pixel(happening.motion.x, happening.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                InputEvent.PointerDown(Pixel(happening.button.x, happening.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                InputEvent.PointerUp(Pixel(happening.button.x, happening.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(happening.wheel.y),
            SDL_EventType.SDL_EVENT_KEY_DOWN when KeyAt(happening.key.scancode) is { } key => InputEvent.KeyDown(key),
            SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(happening.key.scancode) is { } key => InputEvent.KeyUp(key),
            SDL_EventType.SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text => InputEvent.Typed(text),
            _ => null,
        };

        // Scales points to pixels and flips y, which SDL counts from the top: at density 2 and a
        // height of 960, y = 100 becomes 760.
        Vector2 Pixel(float x, float y) => new(x * pixelsPerPoint, Screen.Height - y * pixelsPerPoint);
    }

    /// <summary>
    /// Scancodes name places on the keyboard, so steering stays under the same fingers in every
    /// layout; typed letters come as text input instead.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_U => Key.U,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };
}
