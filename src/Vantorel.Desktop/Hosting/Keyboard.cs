/*
 * Translates SDL key and text events into engine input. Handle finds the engine key with KeyOf and
 * remembers it in held under its physical key, so that the release names the same key as the press
 * even if a modifier changed in between. ReleaseAll empties held, after which a late key-up finds
 * nothing and is ignored.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Vantorel.Desktop.Hosting;

/// <summary>
/// Keys and typed text. A letter goes by its place on the keyboard, so that W, A, S and D steer on any layout, but in a
/// shortcut by what is printed on it.
/// </summary>
sealed class Keyboard
{
    const SDL_Keymod ShortcutModifiers = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    readonly Dictionary<SDL_Scancode, Key> held = [];

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                // A repeat keeps the first key: if Ctrl goes down while a letter is held, its
                // repeats still go out as before.
                held.TryAdd(happening.key.scancode, key);
                Input.Send(new InputEvent.KeyDown(held[happening.key.scancode]));
                break;
            // Two physical keys can share one engine key: with both Shifts down, letting go of the
            // first sends nothing and the second sends KeyUp.
            case SDL_EVENT_KEY_UP when held.Remove(happening.key.scancode, out var key) && !held.ContainsValue(key):
                Input.Send(new InputEvent.KeyUp(key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Send(new InputEvent.TextTyped(happening.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Send(new InputEvent.TextComposed(happening.edit.GetText() ?? ""));
                break;
        }
    }

    public void ReleaseAll()
    {
        foreach (var key in held.Values)
            Input.Send(new InputEvent.KeyUp(key));
        held.Clear();
    }

    /// <summary>
    /// On a French layout the key printed A lies at SDL_SCANCODE_Q, so it gives Key.A with Ctrl and
    /// Key.Q without.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent press) =>
        (press.mod & ShortcutModifiers) != 0 && press.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z
            ? Key.A + (int)(press.key - SDL_Keycode.SDLK_A)
            : KeyAt(press.scancode);

    static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
            SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI when OperatingSystem.IsMacOS() => Key.Control,
            _ => null,
        };
}
