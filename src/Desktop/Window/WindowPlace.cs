using System.Text;
using Brimvault.Platform.Http;
using Brimvault.Platform.Storage;
using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>Where the window stood and how large it was, in desktop units, kept in the data folder for the next game.</summary>
internal sealed record WindowPlace(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    private const float ShareOfScreenHeight = 0.9f;

    /// <summary>Null when no game has closed its window in the folder yet, or when the file cannot be read.</summary>
    public static WindowPlace? Read(string dataFolder)
    {
        try
        {
            return Json.ReadOrNull<WindowPlace>(File.ReadAllText(Path.Combine(dataFolder, FileName)));
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Save(string dataFolder)
    {
        try
        {
            AtomicFile.Write(Path.Combine(dataFolder, FileName), Encoding.UTF8.GetBytes(Json.Write(this)));
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept: {unwritable.Message}");
        }
    }

    /// <summary>The place kept, fitted to the display nearest to it; failing that, 9:16 in the middle of the main one.</summary>
    public static unsafe WindowPlace? ToOpen(WindowPlace? kept, SKSizeI smallest)
    {
        var wanted = kept is null ? default : new SDL_Rect { x = kept.X, y = kept.Y, w = kept.Width, h = kept.Height };
        var display = kept is null ? SDL_GetPrimaryDisplay() : SDL_GetDisplayForRect(&wanted);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return null;

        if (kept is not null)
            return kept.Within(room, smallest);

        var unit = (int)Math.Min(room.h * ShareOfScreenHeight / 16, room.w / 9f);
        var (width, height) = (9 * unit, 16 * unit);
        return new(room.x + (room.w - width) / 2, room.y + (room.h - height) / 2, width, height);
    }

    /// <summary>
    /// Moved and shrunk as little as it takes to lie within a display's usable area, which another display, or another
    /// resolution, may have made smaller than the window.
    /// </summary>
    public WindowPlace Within(SDL_Rect room, SKSizeI smallest)
    {
        var width = Math.Clamp(Width, Math.Min(smallest.Width, room.w), room.w);
        var height = Math.Clamp(Height, Math.Min(smallest.Height, room.h), room.h);
        var (x, y) = (Math.Clamp(X, room.x, room.x + room.w - width), Math.Clamp(Y, room.y, room.y + room.h - height));
        return new(x, y, width, height);
    }
}
