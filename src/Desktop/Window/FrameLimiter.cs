using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>Keeps an even frame rate by sleeping. A late frame is not made up for by hurrying the next ones.</summary>
internal sealed class FrameLimiter
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _due;

    public void SleepUntilNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond));
        if (_due > now)
            SDL_DelayNS(_due - now);
    }
}
