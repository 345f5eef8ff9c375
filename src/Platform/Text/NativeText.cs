using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Brimvault.Platform.Text;

/// <summary>
/// The few calls of text that a count-up makes every frame, made straight into the native libraries that the bindings
/// wrap. Through the bindings, each blob would be a managed object entered in their table of live objects, and each
/// shaping would copy its features into a new array: garbage on every new number.
/// </summary>
internal static unsafe partial class NativeText
{
    private const string Skia = "libSkiaSharp";
    private const string Shaper = "libHarfBuzzSharp";

    /// <summary>Shapes the buffer's text with the font, as the binding's own call does.</summary>
    public static void Shape(Font font, HarfBuzzSharp.Buffer buffer, Feature[] features)
    {
        fixed (Feature* first = features)
            hb_shape(font.Handle, buffer.Handle, first, (uint)features.Length);

        GC.KeepAlive(font);
        GC.KeepAlive(buffer);
    }

    /// <summary>The blob of the runs added to the builder since the last, which empties it; zero when there were none.</summary>
    public static nint Build(SKTextBlobBuilder builder)
    {
        var blob = sk_textblob_builder_make(builder.Handle);
        GC.KeepAlive(builder);
        return blob;
    }

    public static void Draw(SKCanvas canvas, nint blob, float x, float y, SKPaint paint)
    {
        sk_canvas_draw_text_blob(canvas.Handle, blob, x, y, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    public static void Free(nint blob) => sk_textblob_unref(blob);

    [LibraryImport(Shaper)]
    private static partial void hb_shape(nint font, nint buffer, Feature* features, uint count);

    [LibraryImport(Skia)]
    private static partial nint sk_textblob_builder_make(nint builder);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_draw_text_blob(nint canvas, nint blob, float x, float y, nint paint);

    [LibraryImport(Skia)]
    private static partial void sk_textblob_unref(nint blob);
}
