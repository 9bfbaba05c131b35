/*
 * Finds the engine's key for an SDL keyboard event in two steps: KeyOf tries the character code,
 * which follows the user's layout, and KeyAt falls back to the physical place.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Quarv.Engine.Desktop;

/// <summary>Names the key of a keyboard event: by its character where it types one, else by its place.</summary>
internal static class KeyMap
{
    /// <summary>
    /// A code is taken as it stands only up to Key.Delete and only if Key defines that value; the
    /// limit keeps larger codes from matching later members by chance.
    /// </summary>
    public static Key KeyOf(in SDL_KeyboardEvent e) =>
        (uint)e.key <= (uint)Key.Delete && Enum.IsDefined((Key)e.key) ? (Key)e.key : KeyAt(e.scancode);

    /// <summary>
    /// The ranges rely on Key listing F1 to F12 and Pad1 to Pad9 in SDL's order: F3 is Key.F1 + 2.
    /// Pad0 needs its own line because SDL places it after 9.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (place - SDL_SCANCODE_F1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Pad1 + (place - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_KP_0 => Key.Pad0,
        SDL_SCANCODE_KP_ENTER => Key.PadEnter,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_SCANCODE_LGUI => Key.LeftCommand,
        SDL_SCANCODE_RGUI => Key.RightCommand,
        _ => Key.None,
    };
}
