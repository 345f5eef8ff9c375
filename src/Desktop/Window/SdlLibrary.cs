using System.Runtime.InteropServices;
using Brimvault.Desktop.Composition;
using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>
/// SDL, connected to a display. While it lives, Ctrl+C and a termination signal close the game as its window's button does.
/// </summary>
internal sealed class SdlLibrary : IDisposable
{
    private readonly PosixSignalRegistration[] _signals =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit),
    ];

    public static SdlLibrary Start()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Under a window manager that replays clicks, XInput2 reports a quick one (a touchpad's tap) twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        ChooseVideoDriver();

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");

        if (SDL_GetCurrentVideoDriver() == "x11")
            X11Errors.Install();

        return new SdlLibrary();
    }

    /// <summary>A box that waits for its OK button. Without a display there is none, and it returns at once.</summary>
    public static unsafe void ShowStartupFailure(string message)
    {
        ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{GameWindow.Title} cannot start", message, null);
    }

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        SDL_Quit();
    }

    // Looking for a Wayland that is not there fills the console with its library's complaints.
    private static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
