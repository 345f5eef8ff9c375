using System.Diagnostics;
using Brimvault.Desktop.Window;
using Brimvault.Harness;

namespace Brimvault.Workbench.Bench;

/// <summary>What one frame, stepped, drawn and sent to the window as the main loop does, took from the main thread.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes)
{
    public static FrameCost Run(TestGame game, IPresenter target)
    {
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Engine.Step();
        Draw(game, target);
        return new(Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>Steps and draws as the window would, on the game's own canvas.</summary>
    public static void Draw(TestGame game)
    {
        game.Engine.Step();
        game.Draw();
    }

    public static void Draw(TestGame game, IPresenter target)
    {
        var changed = game.Engine.Draw(target.Canvas);
        if (changed.Count > 0)
            target.Present(changed, verticalSync: false);
    }
}

/// <summary>A screen's frames while it is left alone, and the longest of those that led to it.</summary>
internal sealed record ScreenCost(double MedianMs, double P99Ms, long BytesPerFrame, double OpeningMs)
{
    public static ScreenCost Of(List<FrameCost> frames, double openingMs)
    {
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        var bytes = (long)frames.Average(frame => frame.Bytes);
        return new(times.Percentile(50), times.Percentile(99), bytes, Math.Round(openingMs, 1));
    }
}

internal static class Percentiles
{
    public static double Percentile(this List<double> milliseconds, int percent) =>
        Math.Round(milliseconds.Order().ElementAt((milliseconds.Count * percent + 99) / 100 - 1), 3);
}
