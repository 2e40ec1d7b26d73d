/*
 * Routes SDL events by type while a typing area is set: finished text and an input method's
 * unfinished text go straight to Keyboard, while key presses go through Press, which acts only on
 * pasting and editing keys.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Zimo.Desktop;

/// <summary>Passes the desktop's keyboard, input method and clipboard on to whatever takes typing.</summary>
internal static class Typing
{
    public static void Handle(in SDL_Event next)
    {
        if (Keyboard.TypingArea is null)
        {
            return;
        }

        switch (next.Type)
        {
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportText(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                // Empty text is passed on too, unlike an empty paste.
                Keyboard.ReportComposition(next.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(next.key);
                break;
        }
    }

    private static void Press(in SDL_KeyboardEvent press)
    {
        bool shift = (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

        // Control with Alt is how some layouts type a third character on a key.
        bool command = (press.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Ctrl+V pastes but Ctrl+Alt+V does not, as Alt makes command false; Shift+Insert pastes
        // on macOS too.
        if ((command && press.key == SDLK_V) || (shift && press.key == SDLK_INSERT))
        {
            // With a null or empty clipboard nothing is reported.
            if (SDL3.SDL_GetClipboardText() is { Length: > 0 } pasted)
            {
                Keyboard.ReportText(pasted);
            }
        }
        else if (EditingKey(press.key, command) is { } key)
        {
            Keyboard.ReportKey(key, shift);
        }
    }

    /// <summary>
    /// Null leaves the press unreported: a plain A gives null because its letter arrives as text
    /// input, and reporting both would handle it twice.
    /// </summary>
    private static Key? EditingKey(SDL_Keycode code, bool command) => code switch
    {
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A when command => Key.SelectAll,
        _ => null,
    };
}
