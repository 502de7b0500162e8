/*
 * Turns SDL key codes and held modifiers into the engine's keys and flags, keeping no state.
 * GameLoop asks Meaning about each key press and calls Modifiers only when a key came back. Both
 * rest on IsShortcut, so they agree on what counts as a shortcut.
 */
using SDL;
using Tavrolin.Engine.Input;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Tavrolin.Desktop.Windowing;

/// <summary>What a key press means. Characters do not come this way: they arrive as text.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Control stands for the Command key on macOS, and Alt suppresses it: Ctrl+Alt+Left gives Left
    /// with no modifiers.
    /// </summary>
    public static KeyModifiers Modifiers(SDL_Keymod held) =>
        ((held & SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0) | (IsShortcut(held) ? KeyModifiers.Control : 0);

    /// <summary>
    /// Null leaves the press without effect. Escape held down counts once, since its repeats fail
    /// the guard and fall through to null, while Backspace and the arrows repeat.
    /// </summary>
    public static Key? Meaning(SDL_Keycode key, SDL_Keymod held, bool isRepeat) => key switch
    {
        SDLK_ESCAPE when !isRepeat => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER when !isRepeat => Key.Enter,
        SDLK_F12 when !isRepeat => Key.F12,
        SDLK_TAB when (held & SDL_KMOD_ALT) == 0 => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A when IsShortcut(held) => Key.SelectAll,
        SDLK_C when IsShortcut(held) => Key.Copy,
        SDLK_X when IsShortcut(held) => Key.Cut,
        SDLK_V when IsShortcut(held) => Key.Paste,
        _ => null,
    };

    // Windows reports AltGr as Control with Alt, and that types a character.
    private static bool IsShortcut(SDL_Keymod held) =>
        (held & (OperatingSystem.IsMacOS() ? SDL_KMOD_GUI : SDL_KMOD_CTRL)) != 0 && (held & (SDL_KMOD_ALT | SDL_KMOD_MODE)) == 0;
}
