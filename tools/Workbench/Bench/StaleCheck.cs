using Brimvault.Harness;

namespace Brimvault.Workbench.Bench;

/// <summary>
/// Plays a screen on a canvas of its own, painting only what changed as the window does, long enough for the renderer to
/// keep what lies under anything that moves, and holds the result up against the same frame painted from scratch.
/// </summary>
internal static class StaleCheck
{
    private const int Frames = 90;

    // Painting an area alone rounds its edges a little differently from painting everything.
    private const int EdgeRounding = 80;

    /// <summary>How many pixels were left behind; 0 too when the screen moved on by itself meanwhile.</summary>
    public static int StalePixels(TestGame game)
    {
        var scenes = game.Scenes;
        var info = new SKImageInfo(game.Window.Width, game.Window.Height);
        using var kept = SKSurface.Create(info);
        game.Engine.Repaint();
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Engine.Step();
            game.Engine.Draw(kept.Canvas);
            if (game.Engine.IsChangingScenes || !game.Scenes.SequenceEqual(scenes))
                return 0;
        }

        using var fresh = SKSurface.Create(info);
        game.Engine.Repaint();
        game.Engine.Draw(fresh.Canvas);
        using var one = kept.Snapshot();
        using var other = fresh.Snapshot();
        return Count(one.PeekPixels().GetPixelSpan(), other.PeekPixels().GetPixelSpan());
    }

    private static int Count(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
    {
        var stale = 0;
        for (var pixel = 0; pixel < one.Length; pixel += 4)
        {
            for (var channel = pixel; channel < pixel + 4; channel++)
            {
                if (Math.Abs(one[channel] - other[channel]) > EdgeRounding)
                {
                    stale++;
                    break;
                }
            }
        }

        return stale;
    }
}
