/*
 * Opens a hidden SDL window with a GL presenter on it and passes drawing and presenting through to
 * that presenter. Open is the only way to get one: it starts SDL's video, and Dispose shuts SDL
 * down again, so two of these should not be alive at once.
 */
using Brimvault.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Brimvault.Workbench.Bench;

/// <summary>
/// The game window's GL presenter, on a window that is never shown, so that a frame costs what it does in play.
/// </summary>
internal sealed unsafe class HiddenGlWindow : IPresenter
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly GlPresenter _presenter;

    private HiddenGlWindow(SDL_Window* window, GlPresenter presenter)
    {
        _window = window;
        _presenter = presenter;
    }

    public SKCanvas Canvas => _presenter.Canvas;

    public static HiddenGlWindow Open(SKSizeI size)
    {
        // SDL picks its video driver during SDL_Init, so the hint has to be set before that call.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new InvalidOperationException($"GL needs a display: {SDL_GetError()}");

        GlPresenter.AskForBackBuffer();
        var window = SDL_CreateWindow("bench", size.Width, size.Height, Flags);
        if (window is not null && GlPresenter.TryCreate(window, acceptSoftware: true) is { } presenter)
            return new HiddenGlWindow(window, presenter);

        // Read first, because the clean-up calls below can replace SDL's last error.
        var error = SDL_GetError();
        SDL_DestroyWindow(window);
        SDL_Quit();
        throw new InvalidOperationException($"There is no GL: {error}");
    }

    public void Resize(SKSizeI size)
    {
        int width, height;
        SDL_SetWindowSize(_window, size.Width, size.Height);
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        // Compared in pixels, not window units: at a display scale of 2, a window asked for as 540
        // wide could be 1080 pixels and would be refused.
        if (new SKSizeI(width, height) != size)
            throw new InvalidOperationException(
                $"The display gave a window of {width}×{height}, not {size.Width}×{size.Height}.");

        _presenter.Resize(size);
    }

    public void Present(IReadOnlyList<SKRectI> changed, bool verticalSync) => _presenter.Present(changed, verticalSync);

    public void Dispose()
    {
        // The presenter goes while its window still exists, and SDL is shut down last.
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }
}
