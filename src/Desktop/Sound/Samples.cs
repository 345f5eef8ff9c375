using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Sound;

/// <summary>A decoded WAV file, in memory that is never freed, so that any number of streams can play it in place.</summary>
internal sealed record Samples(SDL_AudioSpec Format, nint Bytes, int Length)
{
    public static unsafe Samples? Read(string path)
    {
        SDL_AudioSpec format;
        byte* bytes;
        uint length;
        if (!SDL_LoadWAV(path, &format, &bytes, &length))
        {
            Log.Error($"{Path.GetFileName(path)} could not be decoded: {SDL_GetError()}");
            return null;
        }

        return new Samples(format, (nint)bytes, (int)length);
    }
}
