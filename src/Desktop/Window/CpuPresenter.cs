using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>Draws in memory and sends the window just the areas that changed.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private readonly SDL_Window* _window;

    // Pixels of our own, because SDL frees the window's whenever it is resized and their format is the display's.
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public CpuPresenter(SDL_Window* window)
    {
        _window = window;

        // SDL would otherwise send the pixels through the very GL that was just turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas Canvas => _surface!.Canvas;

    public void Resize(SKSizeI size)
    {
        Dispose();
        _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        _surface =
            SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), _pixels->pixels, _pixels->pitch);
    }

    public void Present(IReadOnlyList<SKRectI> changed, bool verticalSync)
    {
        var target = SDL_GetWindowSurface(_window);
        if (target is null)
            return;

        var areas = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            areas[i] = changed[i].ToSdl();
            SDL_BlitSurface(_pixels, &areas[i], target, &areas[i]);
        }

        SDL_UpdateWindowSurfaceRects(_window, areas, changed.Count);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
