using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>The desktop's clipboard and browser.</summary>
internal sealed class SdlShell : IDesktopShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>SDL hands the address to the desktop's opener as a single argument; no command line is built from it.</summary>
    public bool OpenInBrowser(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning($"The browser could not be opened: {SDL_GetError()}");
        return false;
    }
}
