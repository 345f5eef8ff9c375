using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>
/// Draws on the graphics card. A swap loses the window's pixels, so the picture is kept off screen and copied whole. An
/// emulated GL, where every copy is the processor's work, paints straight into a back buffer that it never swaps, and
/// sends out just the rectangle that holds what changed.
/// </summary>
internal sealed unsafe class GlPresenter(
    SDL_Window* window, SDL_GLContextState* context, GRContext skia, SubBufferCopy? subBuffer) : IPresenter
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic"];

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _picture;
    private SKSurface? _backBuffer;
    private bool? _verticalSync;
    private int _height;

    public SKCanvas Canvas => (_picture ?? _backBuffer)!.Canvas;

    /// <summary>
    /// Asks, before a window is made for GL, for a back buffer with the alpha and the stencil of the texture that Skia
    /// would otherwise paint in, so that the picture can be painted there and come out as it would in the texture, but
    /// for a level of rounding here and there in a gradient.
    /// </summary>
    public static void AskForBackBuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    /// <summary>Null when there is no usable GL, or when it is only an emulation and that was not asked for.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool acceptSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        var isSoftware = IsSoftware();
        if ((acceptSoftware || !isSoftware) && GRGlInterface.Create(FindFunction) is { } gl
            && GRContext.CreateGl(gl) is { } skia)
            return new GlPresenter(window, context, skia, isSoftware ? SubBufferCopy.TryCreate(window) : null);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Resize(SKSizeI size)
    {
        _picture?.Dispose();
        _backBuffer?.Dispose();
        _height = size.Height;
        // Copying the picture into the back buffer costs an emulated GL as much again as painting what changed.
        var isPaintedThere =
            subBuffer is not null && HasBits(SDL_GLAttr.SDL_GL_ALPHA_SIZE) && HasBits(SDL_GLAttr.SDL_GL_STENCIL_SIZE);
        var info = new GRGlFramebufferInfo(0, GlRgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, isPaintedThere ? 8 : 0, info);
        _backBuffer = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _picture = isPaintedThere
            ? null
            : SKSurface.Create(skia, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
    }

    public void Present(IReadOnlyList<SKRectI> changed, bool verticalSync)
    {
        if (subBuffer is not null)
        {
            var back = _backBuffer!.Canvas;
            for (var i = 0; i < changed.Count && _picture is not null; i++)
            {
                back.Save();
                back.ClipRect(changed[i]);
                back.DrawSurface(_picture, 0, 0, _copy);
                back.Restore();
            }

            skia.Flush();
            subBuffer.Copy(changed, _height);
            return;
        }

        if (_verticalSync != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);

        _verticalSync = verticalSync;
        _backBuffer!.Canvas.DrawSurface(_picture, 0, 0, _copy);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _backBuffer?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool HasBits(SDL_GLAttr attribute)
    {
        int bits;
        return SDL_GL_GetAttribute(attribute, &bits) && bits >= 8;
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        return SoftwareRenderers.Any(renderer.Contains);
    }

    // GLX answers any name at all with a stub, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
