using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brimvault.Desktop.Window;

/// <summary>
/// Keeps a window that is already gone from ending the game. As the window closes, the window manager takes down the
/// frame around it while SDL may still be asking where it is, and Xlib's own handler exits on the refusal, mid-farewell.
/// Every other error goes on to the handler that was there before.
/// </summary>
internal static unsafe partial class X11Errors
{
    private const byte BadWindow = 3;

    private static nint _previous;

    public static void Install()
    {
        if (_previous == 0)
            _previous = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>)&OnError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->ErrorCode != BadWindow)
            return ((delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>)_previous)(display, error);

        Log.Warning($"The display had no window {error->ResourceId:x} left for request {error->RequestCode}.");
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
