/*
 * Carries the state of the engine's input back to SDL at the end of each drawn frame. Follow
 * compares the cursor shape, the focused field and its caret with what was last sent, and calls
 * SDL for what differs. The fields therefore mirror SDL's state and must change together with it.
 */
using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>
/// Tells the desktop what the interface expects: the shape of the cursor, and whether and where text is being typed.
/// </summary>
internal sealed unsafe class InputFeedback(GameWindow window) : IDisposable
{
    private Cursor _shape = Cursor.Arrow;
    private SDL_Cursor* _cursor;
    private TextField? _field;
    private SKRectI _caret;

    public void Follow(InputRouter input)
    {
        if (input.Cursor != _shape)
            Show(input.Cursor);

        // Focus on anything but a text field becomes null here, which ends text input.
        if (input.Focused != _field)
            TypeInto(input.Focused as TextField);

        if (_field is not null)
            PlaceCandidates(_field.CaretBounds);
    }

    public void Dispose() => SDL_DestroyCursor(_cursor);

    private void Show(Cursor shape)
    {
        var previous = _cursor;
        _shape = shape;
        _cursor = SDL_CreateSystemCursor(shape switch
        {
            Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        });
        // The new cursor is set before the old one is destroyed, so the one in use is never the
        // one being freed. On the first change the old one is null, which SDL ignores.
        SDL_SetCursor(_cursor);
        SDL_DestroyCursor(previous);
    }

    private void TypeInto(TextField? field)
    {
        // Stopping also drops a half-composed character, which must not follow the player into the next field.
        SDL_StopTextInput(window.Handle);
        (_field, _caret) = (field, default);
        if (field is null)
            return;

        var type = field.IsMasked
            ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN
            : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT;
        // The properties only carry the input type into the start call, so they are destroyed
        // right after it.
        var properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)type);
        SDL_StartTextInputWithProperties(window.Handle, properties);
        SDL_DestroyProperties(properties);
    }

    private void PlaceCandidates(SKRect caretPixels)
    {
        // The caret comes in canvas pixels, but SDL wants window coordinates: at a density of 2, a
        // caret at x = 300 is sent as 150.
        var toDesktop = 1 / window.PixelDensity;
        var caret = SKRectI.Round(SKMatrix.CreateScale(toDesktop, toDesktop).MapRect(caretPixels));
        // Compared after rounding, so a shift too small to change the rounded rectangle costs no
        // call.
        if (caret == _caret)
            return;

        _caret = caret;
        var area = caret.ToSdl();
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }
}
