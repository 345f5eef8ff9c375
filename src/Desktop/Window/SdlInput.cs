/*
 * Translates SDL events into the engine's input events, keeping no state between calls. MainLoop
 * offers a key press to SwitchesFullScreen first and sends what is left to Translate, where null
 * means that the engine has no use for the event. Key presses become editing commands only; typed
 * characters arrive separately, as text events.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Brimvault.Desktop.Window;

/// <summary>Turns SDL's pointer and keyboard events into the engine's.</summary>
internal static class SdlInput
{
    private static readonly bool IsMac = OperatingSystem.IsMacOS();

    /// <summary>
    /// Read from the keyboard's current state, because SDL's mouse button events carry no
    /// modifiers.
    /// </summary>
    private static bool IsShiftDown => Holds(SDL3.SDL_GetModState(), SDL_Keymod.SDL_KMOD_SHIFT);

    public static InputEvent? Translate(in SDL_Event input, float pixelDensity)
    {
        // Buttons other than the left fail their guard and end as null. For the wheel, only the
        // pointer's position is scaled, not the amount turned.
        return input.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new PointerMoved(At(input.motion.x, input.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new PointerPressed(At(input.button.x, input.button.y), input.button.clicks, IsShiftDown),
            SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new PointerReleased(At(input.button.x, input.button.y)),
            SDL_EVENT_MOUSE_WHEEL =>
                new WheelTurned(At(input.wheel.mouse_x, input.wheel.mouse_y), new Vector2(input.wheel.x, input.wheel.y)),
            SDL_EVENT_WINDOW_MOUSE_LEAVE => new PointerLeft(),
            SDL_EVENT_TEXT_INPUT => new TextTyped(input.text.GetText() ?? ""),
            SDL_EVENT_TEXT_EDITING => new TextComposing(input.edit.GetText() ?? ""),
            SDL_EVENT_KEY_DOWN => Translate(input.key.key, input.key.mod),
            _ => null,
        };

        // Turns window coordinates into canvas pixels: at a density of 2, (100, 50) becomes (200,
        // 100).
        SKPoint At(float x, float y) => new(x * pixelDensity, y * pixelDensity);
    }

    /// <summary>F11 and Alt+Enter, as in most desktop games; held down, they switch once.</summary>
    public static bool SwitchesFullScreen(in SDL_KeyboardEvent key) =>
        !key.repeat
        && (key.key == SDLK_F11 || (key.key is SDLK_RETURN or SDLK_KP_ENTER && Holds(key.mod, SDL_Keymod.SDL_KMOD_ALT)));

    private static KeyPressed? Translate(SDL_Keycode code, SDL_Keymod modifiers)
    {
        var shift = Holds(modifiers, SDL_Keymod.SDL_KMOD_SHIFT);
        var alt = Holds(modifiers, SDL_Keymod.SDL_KMOD_ALT);

        // AltGr arrives as Ctrl with Alt on some desktops, and types a character.
        var command = !alt && Holds(modifiers, IsMac ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL);
        // The first matching arm wins, and a guard covers both keys of an "or" pattern. Insert
        // with command and Shift held is thus Copy, with Shift alone Paste, and by itself null. A
        // plain A, C, X or V is also null, and reaches the engine as typed text.
        EditKey? key = code switch
        {
            SDLK_A when command => EditKey.SelectAll,
            SDLK_C or SDLK_INSERT when command => EditKey.Copy,
            SDLK_X when command => EditKey.Cut,
            SDLK_V when command => EditKey.Paste,
            SDLK_INSERT when shift => EditKey.Paste,
            SDLK_LEFT => IsMac && command ? EditKey.Home : EditKey.Left,
            SDLK_RIGHT => IsMac && command ? EditKey.End : EditKey.Right,
            SDLK_UP => EditKey.Up,
            SDLK_DOWN => EditKey.Down,
            SDLK_HOME => EditKey.Home,
            SDLK_END => EditKey.End,
            SDLK_BACKSPACE => EditKey.Backspace,
            SDLK_DELETE => EditKey.Delete,
            SDLK_RETURN or SDLK_KP_ENTER => EditKey.Enter,
            SDLK_ESCAPE => EditKey.Escape,
            SDLK_TAB when !alt => EditKey.Tab,
            _ => null,
        };
        // Word is Option on a Mac and Ctrl elsewhere: Ctrl+Left on Windows gives Left with Word
        // set, while Command+Left on a Mac has already become Home.
        return key is null ? null : new KeyPressed(key.Value, shift, Word: IsMac ? alt : command);
    }

    /// <summary>
    /// SDL's Shift, Ctrl, Alt and GUI masks each combine the left and right keys, so any overlap
    /// counts; testing for equality would demand both.
    /// </summary>
    private static bool Holds(SDL_Keymod held, SDL_Keymod either) => (held & either) != 0;
}
