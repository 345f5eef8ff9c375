using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>
/// Mesa's GLX way of putting only part of the back buffer on screen. It leaves the back buffer as it was, so what did not
/// change need be neither copied there again nor sent to the display.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint _display;
    private readonly nuint _window;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> _copy;

    private SubBufferCopy(nint display, nuint window, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        (_display, _window) = (display, window);
        _copy = copy;
    }

    /// <summary>Null unless the window is drawn through GLX and its GLX has the extension.</summary>
    public static SubBufferCopy? TryCreate(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0 || SDL_GetCurrentVideoDriver() != "x11")
            return null;

        // SDL may have chosen EGL, which hands out stubs for GLX's names as GLX does for any name at all. The library's own
        // exports and the current context tell whether this is GLX, and only its list of extensions what is real.
        if (!NativeLibrary.TryLoad("libGL.so.1", out var library)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentContext", out var current)
            || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var query)
            || ((delegate* unmanaged<nint>)current)() == 0)
            return null;

        var names = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)query)(display, screen));
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return names?.Split(' ').Contains(Extension) == true && copy is not null ? new SubBufferCopy(display, id, copy) : null;
    }

    /// <summary>
    /// Puts areas of the back buffer, in pixels from the top left of a picture of a height, on screen. Each copy waits for
    /// the painting to finish and for the display to answer, which costs far more than the pixels do, so one copy takes
    /// the rectangle that holds them all: the back buffer holds the whole picture, so what lies between them is what the
    /// screen already shows.
    /// </summary>
    public void Copy(IReadOnlyList<SKRectI> areas, int height)
    {
        if (areas.Count == 0)
            return;

        var all = areas[0];
        for (var i = 1; i < areas.Count; i++)
            all = SKRectI.Union(all, areas[i]);

        _copy(_display, _window, all.Left, height - all.Bottom, all.Width, all.Height);
    }
}
