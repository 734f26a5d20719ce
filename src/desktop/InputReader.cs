using static SDL.SDL_EventType;

namespace Ranvesh.Desktop;

/// <summary>Turns the window's events into the engine's. SDL reports the first finger as the mouse.</summary>
internal static class InputReader
{
    private const SDL_Keymod CommandKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>Null for an event that means nothing to the game.</summary>
    public static InputEvent? Read(in SDL_Event e, float pixelDensity)
    {
        return e.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => InputEvent.Move(At(e.motion.x, e.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(e.button) => InputEvent.Down(At(e.button.x, e.button.y)),
            SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(e.button) => InputEvent.Up(At(e.button.x, e.button.y)),
            SDL_EVENT_MOUSE_WHEEL => InputEvent.Scroll(
                At(e.wheel.mouse_x, e.wheel.mouse_y),
                e.wheel.y != 0 ? e.wheel.y : -e.wheel.x
            ),
            SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => InputEvent.Type(text),
            SDL_EVENT_KEY_DOWN when KeyOf(e.key) is not Key.None and var key => InputEvent.Press(key),
            _ => null,
        };

        Vector2 At(float x, float y) => new Vector2(x, y) * pixelDensity;
    }

    private static bool IsLeft(SDL_MouseButtonEvent e) => e.Button == SDLButton.SDL_BUTTON_LEFT;

    /// <summary>Only the editing keys repeat: a held Escape must not close one window after another.</summary>
    private static Key KeyOf(SDL_KeyboardEvent e) =>
        (uint)e.key switch
        {
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            _ when e.repeat => Key.None,
            SDLK_ESCAPE => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_SPACE => Key.Space,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_V when (e.mod & CommandKeys) != 0 => Key.Paste,
            SDLK_A => Key.A,
            SDLK_INSERT when (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
            _ => Key.None,
        };
}
