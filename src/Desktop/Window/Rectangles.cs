using SDL;

namespace Brimvault.Desktop.Window;

/// <summary>Skia's rectangles as SDL takes them.</summary>
internal static class Rectangles
{
    public static SDL_Rect ToSdl(this SKRectI area) => new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
}
