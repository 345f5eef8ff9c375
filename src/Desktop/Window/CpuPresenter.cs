using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>Draws in memory and sends the window just the areas that changed.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private readonly SDL_Window* _window;

    // The window's own pixels where their format is the canvas's, which spares copying every change into them; pixels of
    // our own otherwise. SDL makes the window's afresh when it is resized, so the canvas follows them.
    private SDL_Surface* _pixels;
    private SDL_Surface* _drawnOn;
    private nint _drawnPixels;
    private SKSurface? _surface;
    private SKSizeI _size;
    private bool _isLost;

    public CpuPresenter(SDL_Window* window)
    {
        _window = window;

        // SDL would otherwise send the pixels through the very GL that was just turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas Canvas
    {
        get
        {
            if (_pixels is null && !IsCurrent(SDL_GetWindowSurface(_window)))
            {
                Resize(_size);
                _isLost = true;
            }

            return _surface!.Canvas;
        }
    }

    public void Resize(SKSizeI size)
    {
        Dispose();
        var window = SDL_GetWindowSurface(_window);
        _size = size;
        if (window is not null && window->w == size.Width && window->h == size.Height
            && window->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            _drawnOn = window;
        else
            _drawnOn = _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);

        _surface = SKSurface.Create(
            new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), _drawnOn->pixels, _drawnOn->pitch);
        _drawnPixels = (nint)_drawnOn->pixels;
    }

    /// <summary>True once after SDL replaced the window's pixels of its own accord, which left the canvas blank.</summary>
    public bool TakeLostPixels()
    {
        _ = Canvas;
        (var wasLost, _isLost) = (_isLost, false);
        return wasLost;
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
            if (_pixels is not null)
                SDL_BlitSurface(_pixels, &areas[i], target, &areas[i]);
        }

        SDL_UpdateWindowSurfaceRects(_window, areas, changed.Count);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        _surface = null;
        _pixels = null;
    }

    private bool IsCurrent(SDL_Surface* window) =>
        window == _drawnOn && window is not null && (nint)window->pixels == _drawnPixels;
}
