using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Sound;

/// <summary>A decoded WAV file.</summary>
internal sealed record Samples(SDL_AudioSpec Format, byte[] Bytes)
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

        var samples = new Samples(format, new ReadOnlySpan<byte>(bytes, (int)length).ToArray());
        SDL_free(bytes);
        return samples;
    }
}
