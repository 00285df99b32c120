using Code = SDL.SDL_Keycode;
using Held = SDL.SDL_Keymod;

namespace Ladrune.Desktop;

/// <summary>What the keyboard's keys and shortcuts mean.</summary>
static class Keys
{
    static readonly Held Command = OperatingSystem.IsMacOS() ? Held.SDL_KMOD_GUI : Held.SDL_KMOD_CTRL;

    public static Key? Translate(Code code, Held held)
    {
        // Control with Alt is how Windows reports AltGr, which types characters.
        var command = (held & Command) != 0 && (held & Held.SDL_KMOD_ALT) == 0;
        var shift = (held & Held.SDL_KMOD_SHIFT) != 0;
        return code switch
        {
            Code.SDLK_A when command => Key.SelectAll,
            Code.SDLK_C or Code.SDLK_INSERT when command => Key.Copy,
            Code.SDLK_X when command => Key.Cut,
            Code.SDLK_V when command => Key.Paste,
            Code.SDLK_INSERT when shift => Key.Paste,
            Code.SDLK_RETURN or Code.SDLK_KP_ENTER => Key.Enter,
            Code.SDLK_ESCAPE => Key.Escape,
            Code.SDLK_TAB or Code.SDLK_LEFT_TAB when (held & (Held.SDL_KMOD_ALT | Held.SDL_KMOD_GUI)) == 0 => Key.Tab,
            Code.SDLK_SPACE => Key.Space,
            Code.SDLK_BACKSPACE => Key.Backspace,
            Code.SDLK_DELETE => Key.Delete,
            Code.SDLK_LEFT => Key.Left,
            Code.SDLK_RIGHT => Key.Right,
            Code.SDLK_UP => Key.Up,
            Code.SDLK_DOWN => Key.Down,
            Code.SDLK_HOME => Key.Home,
            Code.SDLK_END => Key.End,
            _ => null,
        };
    }

    /// <summary>A key that answers a question must not, by being held, answer the next one too.</summary>
    public static bool Repeats(Key key) => key is not (Key.Enter or Key.Escape or Key.Space);
}
