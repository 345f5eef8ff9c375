using Brimvault.Desktop.Composition;
using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>The native window, and what draws into it. It stays hidden until there is a picture to show.</summary>
internal sealed unsafe class GameWindow(SDL_Window* handle, IPresenter presenter, string dataFolder) : IDisposable
{
    public const string Title = "Brimvault";

    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly SKSizeI Smallest = new(270, 480);
    private static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SKRectI[] _everything = [default];
    private bool _isShown;

    public SDL_Window* Handle => handle;

    /// <summary>Pixels to one unit of the desktop's coordinates, in which the pointer is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Set when the desktop has lost the window's pixels, so that the next frame sends them all.</summary>
    public bool IsExposed { get; set; }

    private bool IsFullScreen => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Opens where the last game in the data folder closed its window, as far as the display allows.</summary>
    public static GameWindow Open(string dataFolder)
    {
        var place = WindowPlace.ToOpen(WindowPlace.Read(dataFolder), Smallest);
        var wanted = Environment.GetEnvironmentVariable("BRIMVAULT_Renderer");
        var window = wanted == "gl" || (wanted != "cpu" && MayHaveGraphicsCard()) ? CreateForGl(place) : null;
        if (window is not null && GlPresenter.TryCreate(window, acceptSoftware: wanted == "gl") is { } gl)
            return new GameWindow(window, gl, dataFolder);

        SDL_DestroyWindow(window);
        window = Create(place, 0);
        if (window is null)
            throw new StartupException($"The window could not be opened: {SDL_GetError()}");

        return new GameWindow(window, new CpuPresenter(window), dataFolder);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(handle, !IsFullScreen);

    /// <summary>Set when SDL reports that the window's size in pixels may have changed, so that the next frame asks it.</summary>
    public bool MayHaveResized { get; set; } = true;

    /// <summary>
    /// Gives the engine, and the canvas, the size that the window has now. SDL is asked only after it said the size
    /// changed, since asking it costs more than a frame at rest should.
    /// </summary>
    public void Fit(Engine engine)
    {
        if (!MayHaveResized)
            return;

        MayHaveResized = false;
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        var size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        if (size == _everything[0].Size)
            return;

        _everything[0] = SKRectI.Create(size);
        presenter.Resize(size);
        engine.Resize(size.Width, size.Height);
    }

    public void Draw(Engine engine)
    {
        if (presenter.TakeLostPixels())
            engine.Repaint();

        var changed = engine.Draw(presenter.Canvas);
        if (!_isShown && changed.Count > 0)
            _isShown = SDL_ShowWindow(handle);

        if (changed.Count > 0 || IsExposed)
            presenter.Present(IsExposed ? _everything : changed, engine.VerticalSync);

        IsExposed = false;
    }

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        KeepPlace();
        presenter.Dispose();
        SDL_DestroyWindow(handle);
    }

    /// <summary>Spares a machine without one the time that it takes to load an emulated GL only to turn it down.</summary>
    private static bool MayHaveGraphicsCard() => !OperatingSystem.IsLinux() || LinuxGraphicsDevices.Any(Path.Exists);

    /// <summary>A display without the back buffer that the GL presenter asks for may still have a plainer one.</summary>
    private static SDL_Window* CreateForGl(WindowPlace? place)
    {
        GlPresenter.AskForBackBuffer();
        var window = Create(place, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null)
            return window;

        SDL_GL_ResetAttributes();
        return Create(place, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    }

    private static SDL_Window* Create(WindowPlace? place, SDL_WindowFlags flags)
    {
        place ??= new WindowPlace(0, 0, 9 * 80, 16 * 80);
        var window = SDL_CreateWindow(Title, place.Width, place.Height, flags | CommonFlags);
        if (window is null)
            return null;

        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
        SDL_SetWindowPosition(window, place.X, place.Y);
        return window;
    }

    /// <summary>Only a plain window's place is kept: a full-screen or maximised one would come back the same size.</summary>
    private void KeepPlace()
    {
        const SDL_WindowFlags NotPlain =
            SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        int x, y, width, height;
        if ((SDL_GetWindowFlags(handle) & NotPlain) == 0 && _isShown && SDL_GetWindowPosition(handle, &x, &y)
            && SDL_GetWindowSize(handle, &width, &height))
            new WindowPlace(x, y, width, height).Save(dataFolder);
    }
}
